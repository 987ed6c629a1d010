/*
 * Identifies controls by path, and builds the paths for keys and for mouse or touch pointers.
 */
namespace Zandrovo.Runtime;

/// <summary>The path of a control, such as "&lt;Keyboard&gt;/enter" or "&lt;Mouse&gt;/press". Case does not matter.</summary>
public readonly record struct InputBinding(string Path)
{
    /// <summary>
    /// For indexes this by the key's number, so the values of Key must run from 0 without gaps or
    /// duplicates.
    /// </summary>
    private static readonly InputBinding[] Keys = [.. Enum.GetNames<Key>().Select(key => new InputBinding($"<Keyboard>/{key}"))];

    public bool Equals(InputBinding other) => string.Equals(Path, other.Path, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Must ignore case as Equals does, or equal bindings could miss each other in a hash table.
    /// </summary>
    public override int GetHashCode() => Path.GetHashCode(StringComparison.OrdinalIgnoreCase);

    internal static InputBinding For(Key key) => Keys[(int)key];

    internal static InputBinding PressOf(long pointer) => new(pointer == InputEvent.Mouse ? "<Mouse>/press" : "<Touchscreen>/press");

    internal static InputBinding PositionOf(long pointer) =>
        new(pointer == InputEvent.Mouse ? "<Mouse>/position" : "<Touchscreen>/position");
}
