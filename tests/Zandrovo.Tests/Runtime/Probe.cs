namespace Zandrovo.Tests.Runtime;

/// <summary>Writes its life into a shared list, and does what a test tells it to.</summary>
internal sealed class Probe(string name, List<string> story) : Component
{
    public Action? EveryFrame { get; set; }

    public int Frames { get; private set; }

    public int FixedSteps { get; private set; }

    protected override void OnCreate() => story.Add($"create {name}");

    protected override void OnStart() => story.Add($"start {name}");

    protected override void OnFixedStep() => FixedSteps++;

    protected override void OnFrame()
    {
        Frames++;
        EveryFrame?.Invoke();
    }

    protected override void OnDestroy() => story.Add($"destroy {name}");
}
