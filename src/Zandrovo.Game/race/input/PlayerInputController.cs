/*
 * Owns an Input of its own and hands out its seven car-control actions for others to read or
 * subscribe to; enabling or disabling the component switches the CarControls map alone, and the
 * Sticker map is left as it was.
 */
namespace Scripts.InputSystem;

/// <summary>The car's controls, which are live exactly while this component is enabled.</summary>
public sealed class PlayerInputController : Component
{
    private readonly Input input = new();

    public InputAction GetAccelaratorInput() => input.CarControls.Forward;

    public InputAction GetBrakeInput() => input.CarControls.Brake;

    public InputAction GetGearUpInput() => input.CarControls.GearUp;

    public InputAction GetGearDownInput() => input.CarControls.GearDown;

    public InputAction GetNitroInput() => input.CarControls.Nitro;

    public InputAction GetClutchInput() => input.CarControls.Clutch;

    public InputAction GetStartInput() => input.CarControls.StartEngiene;

    protected override void OnEnable() => input.CarControls.Enable();

    protected override void OnDisable() => input.CarControls.Disable();
}
