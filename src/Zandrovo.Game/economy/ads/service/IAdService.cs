namespace Zandrovo.Game;

/// <summary>
/// Where adverts come from. Every callback and event arrives on the game's thread and in a later frame than the call that
/// caused it, so a listener may answer a failure with the next request at once.
/// </summary>
public interface IAdService
{
    /// <summary>Whether the network that the service needs, if any, is there.</summary>
    bool IsReachable { get; }

    void Initialize(Action onComplete);

    void SetTestDevices(IReadOnlyList<string> deviceIds);

    /// <param name="onLoaded">Gets an advert or the text of an error.</param>
    void Load(AdRequest request, Action<IAd?, string?> onLoaded);
}
