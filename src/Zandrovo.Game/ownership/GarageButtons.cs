/*
 * Holds two public flags, and OnCreate publishes the newest instance through Instance.
 */
namespace Scripts.Garage;

public sealed class GarageButtons : Component
{
    public bool isleft;
    public bool isright;

    public static GarageButtons? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}
