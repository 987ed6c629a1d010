namespace Scripts.Race;

/// <summary>Fills the result screen's time and distance.</summary>
public sealed class UpdateUI : Component
{
    public required Label time_Text;
    public required Label length_Text;

    /// <summary>Set once the car exists, which needs the result first.</summary>
    public PlayerCarController carController = null!;

    public void ChangeUI()
    {
        var span = TimeSpan.FromSeconds(carController.RaceTime);
        time_Text.Text = $"{(int)span.TotalMinutes}.{span.Seconds} Min";
        length_Text.Text = $"{carController.GetCarTravelDistance():00} Km";
    }
}
