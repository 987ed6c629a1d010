/*
 * Writes the player's name into the garage's title once, at start.
 */
namespace Scripts.Parking_Scripts;

public sealed class ChangeGarageName : Component
{
    public required Label garageName_Text;

    protected override void OnStart() => garageName_Text.Text = $"{DataManager.Live.Player.name}'s Garage";
}
