namespace Zandrovo.Runtime;

/// <summary>One draw call, as <see cref="Painter.Observer"/> hears of it.</summary>
public readonly record struct Stroke(
    Picture Target, PixelRect Clip, Picture Source, PixelRect From, PixelRect To, Matrix3x2 Placement, Pixel Tint, Blend Blend);
