namespace Zandrovo.Runtime;

/// <summary>A static value that lasts for one run of the game, even when a process, such as a test, has many.</summary>
public sealed class PerRun<T> where T : struct
{
    private Stage? run;

    public T Value
    {
        get => run == Stage.Current ? field : default;
        set => (field, run) = (value, Stage.Current);
    }
}
