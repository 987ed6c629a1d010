namespace Scripts.Race;

/// <summary>A timed race has no minimap, so this shows the time that is left and who leads.</summary>
public sealed class TimeLimitClock : Component
{
    public required CountDown countDown;
    public required SceneObject plate;
    public required Label timeLeft;
    public required Label standing;

    protected override void OnLateFrame()
    {
        plate.SetActive(countDown.HasTimeLimit);
        if (!countDown.HasTimeLimit)
            return;

        var lead = PlayerCarController.instance!.GetCarTravelDistance() - (EnemyCarController.instance?.GetCarTravelDistance() ?? 0);
        timeLeft.ShowClock(MathF.Ceiling(Math.Max(0, countDown.TimerInteger - countDown.timer)));
        (standing.Text, standing.Color) =
            lead > 0 ? ("You lead", Theme.Green) : lead < 0 ? ("Rival leads", Theme.Pink) : ("Level", Theme.Silver);
    }
}
