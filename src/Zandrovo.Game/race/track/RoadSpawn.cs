/*
 * Three indices mark the rear, middle and front tile and step on together after each move, so the
 * array must start in left-to-right order with tiles of one width.
 */
namespace Scripts.Race;

/// <summary>Keeps a ring of tiles under the camera by moving the rearmost to the front.</summary>
public sealed class RoadSpawn : Component
{
    public required SpriteRenderer[] roadSpriteRenderers;
    public required Camera camera;

    private float roadBound;
    private int minRoadCounter;
    private int midRoadCounter;
    private int maxRoadCounter;

    protected override void OnStart()
    {
        roadBound = roadSpriteRenderers[0].WorldBounds.Size.X;
        (midRoadCounter, maxRoadCounter) = ((roadSpriteRenderers.Length - 1) / 2, roadSpriteRenderers.Length - 1);
    }

    protected override void OnFrame()
    {
        // With three tiles of width 10 at 0, 10 and 20, the move comes at camera X 15: tile 0 goes
        // to 30, and the indices become 1, 2, 0.
        if (camera.Owner.WorldPosition.X < Tile(midRoadCounter).WorldPosition.X + roadBound * 0.5f)
            return;

        Tile(minRoadCounter).WorldPosition = Tile(maxRoadCounter).WorldPosition + new Vector2(roadBound, 0);
        (minRoadCounter, midRoadCounter, maxRoadCounter) = (After(minRoadCounter), After(midRoadCounter), After(maxRoadCounter));
    }

    private SceneObject Tile(int index) => roadSpriteRenderers[index].Owner;

    private int After(int index) => (index + 1) % roadSpriteRenderers.Length;
}
