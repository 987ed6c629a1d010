/*
 * Holds the sprites Button shows by state: Disabled outranks Pressed, which outranks Hover.
 */
namespace Zandrovo.Runtime;

public sealed record ButtonFaces(Sprite Normal, Sprite Hover, Sprite Pressed, Sprite Disabled);
