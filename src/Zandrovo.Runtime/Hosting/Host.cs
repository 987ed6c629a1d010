namespace Zandrovo.Runtime;

/// <summary>Everything the game takes from the machine. A test supplies each, so a seeded run repeats exactly.</summary>
public sealed record Host
{
    public required ContentLibrary Content { get; init; }

    /// <summary>The writable folder that holds the player's files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>How the saves in the data folder replace their files.</summary>
    public IDisk Disk { get; init; } = IDisk.Real;

    public required TimeProvider Time { get; init; }

    public required Random Random { get; init; }

    public required ILogSink Log { get; init; }

    public required ISystemShell Shell { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The sound device, or null to run silently.</summary>
    public IAudioOutput? Audio { get; init; }

    public Display Display { get; init; } = new();

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);
}
