namespace Zandrovo.Desktop;

/// <summary>
/// The default sound device. A thread of its own keeps its queue topped up, so the device's clock paces the mixer, and
/// a long frame, such as a scene change, does not let it run dry.
/// </summary>
internal sealed class Speakers(ISoundQueue queue) : IAudioOutput, IDisposable
{
    /// <summary>
    /// Enough to ride out a pause of the whole process, such as a garbage collection, and little enough that a click sounds
    /// at once.
    /// </summary>
    private const int QueuedFrames = Mixer.SampleRate * 70 / 1000;

    /// <summary>How much is mixed at a time: 3 ms.</summary>
    private const int StepFrames = 128;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(StepFrames / (double)Mixer.SampleRate);

    private readonly CancellationTokenSource stopping = new();
    private Thread? feeder;
    private bool isDisposed;

    /// <summary>Set on the feeding thread the first time that the device refuses sound, and reported on the game's.</summary>
    private string? refusal;
    private int hasRefused;

    /// <summary>Null on a machine without sound, with the reason; the game then runs silently.</summary>
    public static Speakers? TryOpen(out string? failure) =>
        DeviceStream.TryOpen(out failure) is { } stream ? new Speakers(stream) : null;

    public void Start(Mixer mixer)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (feeder is not null)
            throw new InvalidOperationException("The speakers are already fed by a mixer.");

        feeder = new Thread(() => Feed(mixer)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>Nothing: the feeding thread takes its sound straight from the mixer.</summary>
    public int FramesWanted(double elapsedSeconds) => 0;

    public void Write(ReadOnlySpan<float> samples)
    {
        if (!queue.Put(samples))
            NoteRefusal();
    }

    public void ReportFailures()
    {
        if (Interlocked.Exchange(ref refusal, null) is { } reason)
            Log.Warning($"The sound device takes no more sound, so the game goes on silently: {reason}");
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        stopping.Cancel();
        feeder?.Join();
        stopping.Dispose();
        queue.Dispose();
    }

    private void Feed(Mixer mixer)
    {
        var samples = new float[StepFrames * 2];
        for (var nap = Nap; !stopping.Token.WaitHandle.WaitOne(nap);)
        {
            nap = Nap;

            // As many steps as the queue wants now, however much the device takes of them, and none once the close has begun.
            for (var steps = StepsWanted(); steps != 0 && !stopping.IsCancellationRequested; steps--)
            {
                mixer.Render(samples);
                if (steps < 0 || !queue.Put(samples))
                {
                    // The step is lost. Waiting as long as it would have played keeps the sources on time meanwhile.
                    NoteRefusal();
                    nap = StepLength;
                    break;
                }
            }
        }
    }

    /// <summary>How many steps fill the queue again, or -1 when the device cannot say how full it is.</summary>
    private int StepsWanted() => queue.QueuedFrames is >= 0 and var queued ? Math.Max(0, QueuedFrames - queued - 1) / StepFrames : -1;

    private void NoteRefusal()
    {
        if (Interlocked.Exchange(ref hasRefused, 1) == 0)
            Volatile.Write(ref refusal, queue.Failure);
    }
}
