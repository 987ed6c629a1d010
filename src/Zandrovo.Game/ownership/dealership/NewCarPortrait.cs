namespace Zandrovo.Game;

/// <summary>
/// A picture of the car that the player has just bought, dressed as the player's own copy: a car in a studio out of
/// every other camera's sight, and a camera of its own that draws it for as long as the picture is in view.
/// </summary>
public sealed class NewCarPortrait : Component
{
    public required SpawnCar studio;
    public required Camera camera;
    public required Image portrait;

    protected override void OnStart()
    {
        camera.Enabled = false;
        portrait.Sprite = new Sprite("New car", camera.Target!);
    }

    protected override void OnEnable() => CarDealer.OnCarBought += Take;

    protected override void OnDisable() => CarDealer.OnCarBought -= Take;

    protected override void OnLateFrame() => camera.Enabled = studio.car is not null && portrait.Owner.IsActiveInScene;

    private void Take(int carIndex) => studio.Spawn(carIndex);
}
