namespace Zandrovo.Desktop;

/// <summary>The queue that a sound device plays from, as the thread that fills it sees it.</summary>
internal interface ISoundQueue : IDisposable
{
    /// <summary>Stereo frames waiting to be played, or a negative number when the device cannot say.</summary>
    int QueuedFrames { get; }

    /// <summary>Why the last call made on this thread failed.</summary>
    string Failure { get; }

    /// <summary>False when the device refuses them.</summary>
    bool Put(ReadOnlySpan<float> samples);
}
