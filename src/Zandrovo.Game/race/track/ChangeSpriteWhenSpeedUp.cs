/*
 * Swaps the pines' sprite and switches the fast road objects when the speed given to
 * ChangeToFastSprites crosses roadChangeSpeed. The last road object's active state is the only
 * record of the current look, so repeated calls on one side of the limit change nothing.
 */
namespace Scripts.Race;

/// <summary>Gives the road and the pines their blurred look above a speed.</summary>
public sealed class ChangeSpriteWhenSpeedUp : Component
{
    public required SpriteRenderer[] fastRoadSpriteRenderers;
    public required SpriteRenderer[] fastPineTreeSpriteRenderers;
    public required Sprite slowPineSprite;
    public required Sprite fastPineSprite;
    public float roadChangeSpeed = 30;

    public void ChangeToFastSprites(float speed)
    {
        // With the limit at 30, a speed of 30 still counts as slow.
        if (speed > roadChangeSpeed && !IsFastRoadEnabled())
            EnableFastSprites();
        else if (speed <= roadChangeSpeed && IsFastRoadEnabled())
            DisableFastSprites();
    }

    /// <summary>
    /// Needs at least one road renderer, as [^1] throws on an empty array.
    /// </summary>
    public bool IsFastRoadEnabled() => fastRoadSpriteRenderers[^1].Owner.IsActive;

    public void EnableFastSprites() => Show(fastPineSprite, isFast: true);

    public void DisableFastSprites() => Show(slowPineSprite, isFast: false);

    public IEnumerator<Wait> Home()
    {
        yield return Wait.Seconds(4);
        Scenes.Load(SceneList.MenuName);
    }

    private void Show(Sprite pines, bool isFast)
    {
        foreach (var tree in fastPineTreeSpriteRenderers)
            tree.Sprite = pines;
        foreach (var road in fastRoadSpriteRenderers)
            road.Owner.SetActive(isFast);
    }
}
