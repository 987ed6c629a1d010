namespace Zandrovo.Runtime;

/// <summary>A button or a text input.</summary>
public abstract class Control : PointerTarget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, on, and in no locked <see cref="FadeGroup"/>.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsOn;
        }
    }
}
