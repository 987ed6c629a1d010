namespace Scripts.EnterName;

/// <summary>Types into one label, in a routine that its caller runs.</summary>
public sealed class TypeWriterEffect : Component
{
    public required Label textUI;
    public float typeWaitTime = 0.2f;

    public IEnumerator<Wait> Execute(string text, Action? actionAfterEffect = null)
    {
        yield return Wait.For(Typewriter.Type(textUI, text, typeWaitTime));
        actionAfterEffect?.Invoke();
    }
}
