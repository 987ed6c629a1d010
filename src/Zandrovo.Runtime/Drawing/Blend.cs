namespace Zandrovo.Runtime;

public enum Blend
{
    /// <summary>Covers what is below, as far as the alpha says.</summary>
    Normal,

    /// <summary>Adds light to what is below.</summary>
    Additive,
}
