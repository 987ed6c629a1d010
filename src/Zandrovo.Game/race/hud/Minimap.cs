namespace Scripts.Race;

/// <summary>Both cars' progress along a line, with the player's name and flag and a clock.</summary>
public sealed class Minimap : Component
{
    public required WinLose winLose;

    /// <summary>The two markers, measured from the middle of the line.</summary>
    public required SceneObject player_Transform;
    public required SceneObject enemy_Transform;
    public required SceneObject lineTransform;
    public required Label playerName_Text;
    public required Image playerFlag_Image;
    public required Label timer_Text;

    /// <summary>The scene says what these two show.</summary>
    public required Label enemyName_Text;
    public required Image enemyFlag_Image;

    private float lineXSize;
    private float startingPosition;
    private float time;

    public void UpdateMiniMapCarPosition(float travelDistance, bool isPlayerCar)
    {
        var marker = isPlayerCar ? player_Transform : enemy_Transform;
        if (travelDistance > 0)
            marker.Position = marker.Position with
            {
                X = travelDistance / winLose.GetTotalDistanceToTravel() * lineXSize - startingPosition,
            };
    }

    public void UpdateNameAndFlag()
    {
        var data = DataManager.Live;
        (playerName_Text.Text, playerFlag_Image.Sprite) = (data.Player.name, data.FlagData.flags[data.Player.flagIndex].flagImage);
    }

    public void UpdateTimer() => timer_Text.ShowClock(time += Clock.Delta);

    protected override void OnStart()
    {
        (lineXSize, startingPosition) = (lineTransform.Rect!.Size.X, Math.Abs(player_Transform.Position.X));
        UpdateNameAndFlag();
    }

    protected override void OnFrame() => UpdateTimer();
}
