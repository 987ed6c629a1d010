namespace Zandrovo.Runtime;

/// <summary>The keys that the game knows, named as in a binding such as "&lt;Keyboard&gt;/rightArrow".</summary>
public enum Key
{
    LeftArrow,
    RightArrow,
    UpArrow,
    DownArrow,
    Shift,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
}
