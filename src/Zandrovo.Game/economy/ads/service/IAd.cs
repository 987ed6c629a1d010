namespace Zandrovo.Game;

/// <summary>A loaded advert, good for one showing.</summary>
public interface IAd
{
    /// <summary>The publisher's earnings, and their currency's code.</summary>
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    /// <summary>It could not be opened, for this reason.</summary>
    event Action<string>? Failed;

    bool CanShow { get; }

    string ResponseInfo { get; }

    /// <param name="onReward">Called once, and only if the advert is watched to its end.</param>
    void Show(Action<AdReward>? onReward = null);

    void Destroy();
}
