/// <summary>
/// Selects whether SimpleTransition drives its image's alpha or its object's position, scale or
/// angle.
/// </summary>
public enum TransitionStyle
{
    Fade,
    Slide,
    Scale,
    Rotate,
}
