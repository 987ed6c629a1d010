using System.Globalization;

namespace Zandrovo.Runtime;

/// <summary>One line of editable text. A click gives it the keyboard; Enter submits, and Esc or a click elsewhere leaves it.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 0.5f;

    private string text = "";
    private int caret;
    private double lastEditTime;

    /// <summary>Shows the text, left-aligned. It slides within its parent, which should clip it, to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A sibling of the label, pinned to the left like it.</summary>
    public required Image Caret { get; init; }

    public required Image Background { get; init; }

    public required Sprite RestingFace { get; init; }

    public required Sprite FocusedFace { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>Raised at every edit by the player, but not when <see cref="Text"/> is set.</summary>
    public UiEvent<string> OnChanged { get; } = new();

    public UiEvent<string> OnSubmit { get; } = new();

    public string Text
    {
        get => text;
        set => (text, caret) = (value, value.Length);
    }

    public bool IsFocused => Stage.Ui.Focused == this;

    public void Focus() => (Stage.Ui.Focused, caret, lastEditTime) = (this, text.Length, Clock.RealTime);

    internal override void PointerDown()
    {
        if (!IsUsable)
            return;

        Focus();
        var offset = Stage.Input.PointerPosition.X - Label.Rect.ScreenArea.Min.X;
        caret = Label.Font.CountFitting(text, (int)(offset / Screen.UnitsPerPixel) + 2);
    }

    internal void Insert(string typed)
    {
        var line = string.Concat(typed.Where(character => !char.IsControl(character)));
        Edit(text.Insert(caret, line), caret + line.Length);
    }

    internal void TakeKey(Key key)
    {
        // Whole characters as a reader sees them, so that no edit splits a surrogate pair.
        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case Key.LeftArrow: Edit(text, before); break;
            case Key.RightArrow: Edit(text, after); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
            case Key.Backspace: Edit(text[..before] + text[caret..], before); break;
            case Key.Delete: Edit(text[..caret] + text[after..], caret); break;
            case Key.Enter: OnSubmit.Raise(text); break;
        }
    }

    protected override void OnLateFrame()
    {
        if (IsFocused && !IsUsable)
            Stage.Ui.Focused = null;

        Label.Text = text;
        Placeholder?.Enabled = text.Length == 0;
        Background.Sprite = IsFocused ? FocusedFace : RestingFace;
        Caret.Enabled = IsFocused && (Clock.RealTime - lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds;

        var room = Label.Owner.Parent!.Rect!.Size.X - Screen.UnitsPerPixel;
        var caretX = Label.Font.Measure(text.AsSpan(0, caret)) * Screen.UnitsPerPixel;
        var slide = IsFocused ? Math.Clamp(Label.Owner.Position.X, -caretX, Math.Min(0, room - caretX)) : 0;
        slide = Math.Max(slide, Math.Min(0, room - Label.UnwrappedWidth));
        Label.Rect.SizeDelta = Label.Rect.SizeDelta with { X = Label.UnwrappedWidth };
        Label.Owner.Position = Label.Owner.Position with { X = slide };
        Caret.Owner.Position = Caret.Owner.Position with { X = slide + caretX };
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Stage.Ui.Focused = null;
    }

    private void Edit(string newText, int newCaret)
    {
        var hasChanged = newText != text;
        (text, caret, lastEditTime) = (newText, newCaret, Clock.RealTime);
        if (hasChanged)
            OnChanged.Raise(text);
    }
}
