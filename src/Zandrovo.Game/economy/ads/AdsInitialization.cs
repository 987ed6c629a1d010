namespace Zandrovo.Game;

/// <summary>Initialises the advertising service when its scene starts.</summary>
public sealed class AdsInitialization(IAdService service) : Component
{
    public static void Report() => Log.Info("The advertising service is initialised.");

    protected override void OnStart() => service.Initialize(Report);
}
