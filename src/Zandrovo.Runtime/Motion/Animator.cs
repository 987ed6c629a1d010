namespace Zandrovo.Runtime;

/// <summary>Plays named states. A scene gives each state a length and a pose; a component only knows the names.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, State> states = [];
    private State? playing;
    private float progress;
    private float direction;

    /// <summary>The state played last, finished or not; null before the first.</summary>
    public string? CurrentState { get; private set; }

    /// <param name="name">The name of the state, which also serves as its trigger and its flag.</param>
    /// <param name="seconds">How long it takes.</param>
    /// <param name="pose">Poses the objects for a progress from 0 to 1.</param>
    /// <param name="loops">Whether it starts over at its end.</param>
    public Animator Define(string name, float seconds, Action<float> pose, bool loops = false)
    {
        states[name] = new State(seconds, pose, loops);
        return this;
    }

    /// <summary>Plays a state from its beginning.</summary>
    public void Play(string name)
    {
        (CurrentState, playing, progress, direction) = (name, states[name], 0, 1);
        if (Enabled)
            playing.Pose(0);
    }

    /// <summary>Runs a state on from where it stands: to its end while the flag is set, back to its beginning when cleared.</summary>
    public void SetFlag(string name, bool isSet)
    {
        if (CurrentState != name)
            Play(name);
        (playing, direction) = (states[name], isSet ? 1 : -1);
    }

    protected override void OnFrame()
    {
        if (playing is not { } state)
            return;

        progress += direction * Clock.Delta / state.Seconds;
        if (state.Loops)
            progress -= MathF.Floor(progress);
        else if (progress is < 0 or > 1)
            (progress, playing) = (Ease.Clamp01(progress), null);
        state.Pose(progress);
    }

    private sealed record State(float Seconds, Action<float> Pose, bool Loops);
}
