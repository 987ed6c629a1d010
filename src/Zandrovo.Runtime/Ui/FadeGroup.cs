namespace Zandrovo.Runtime;

/// <summary>Fades or locks its object and everything under it. What has faded out entirely takes no clicks.</summary>
public sealed class FadeGroup : Component
{
    public float Opacity { get; set => field = Ease.Clamp01(value); } = 1;

    public bool BlocksPointer { get; set; } = true;

    public bool Interactable { get; set; } = true;
}
