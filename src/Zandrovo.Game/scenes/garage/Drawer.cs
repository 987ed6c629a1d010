/*
 * Builds a hidden frame with a header, a note and a scrolling list, and leaves its owner to fill
 * and show it. The constructor reserves no space for buttons: whoever adds a ButtonRow or
 * ChoiceRow must also call MakeRoom, which moves the edges of the list's window clear of them.
 * DrawerFit receives the list, the window, the notice for an empty list and the greatest height.
 */
using Scripts.Garage;

namespace Zandrovo.Game;

/// <summary>A titled panel with a note, a list of parts and room for buttons under it. It is hidden at first.</summary>
internal sealed class Drawer
{
    /// <summary>Between the top bar and the tabs.</summary>
    public const float Top = 64;
    public const float Padding = 16;
    /// <summary>
    /// 596 - 8 - 64 = 524, so a drawer of full height ends 8 units above the tabs.
    /// </summary>
    private const float MaxHeight = KindTabs.Top - 8 - Top;
    private const float HeaderBottom = 64;
    private const float NoteHeight = 56;
    private const float RowPitch = Theme.ButtonHeight + 8;

    private readonly Image header;
    private readonly bool hasNote;

    /// <summary>
    /// The note's label is made even when hasNote is false; the flag decides whether MakeRoom keeps
    /// space for it.
    /// </summary>
    public Drawer(ISceneNode hud, string name, float left, float width, Vector2 cell, bool hasNote = true)
    {
        this.hasNote = hasNote;
        Frame = hud.Panel().Named(name).At(left, Top, width, MaxHeight).PivotAt(Anchor.Top).Hidden().Owner;
        header = Frame.Panel("Header").Dock(Anchor.Top, width - 16, 48, 0, 8);
        Title = header.Text(name, TextStyle.Bold).Inset(56, 4, 56, 4);
        Note = Frame.Text("").Dock(Anchor.Top, width - 2 * Padding, 48, 0, HeaderBottom).Tinted(Theme.Cyan);

        Window = Frame.Group("Window");
        var grid = new GridLayout { CellSize = cell, Spacing = 6 };
        Entries = Window.ScrollList(grid);
        var notice = Window.Text("You have none yet.\nThe Speed Shop gives them away: press Get Parts.").Tinted(Theme.Silver);
        Frame.Add(new DrawerFit { entries = grid, window = Window, emptyNotice = notice, maxHeight = MaxHeight });
        MakeRoom(forButtons: false);
    }

    public SceneObject Frame { get; }

    public Label Title { get; }

    public Label Note { get; }

    public SceneObject Window { get; }

    public SceneObject Entries { get; }

    public Button CloseButton(Action close) => header.IconButton("Close", "Close").Dock(Anchor.Right, 40, 40, 4).AsWayBack().Does(close);

    /// <summary>A row for buttons under the list.</summary>
    public StackLayout ButtonRow() => Frame.Row(8).Dock(Anchor.Bottom, Frame.Rect!.Size.X - 2 * Padding, Theme.ButtonHeight, 0, Padding);

    /// <summary>A row for buttons between the note and the list.</summary>
    public StackLayout ChoiceRow() =>
        Frame.Row(8).Dock(Anchor.Top, Frame.Rect!.Size.X - 2 * Padding, Theme.ButtonHeight, 0, HeaderBottom + NoteHeight);

    public void MakeRoom(bool forButtons, bool forChoice = false)
    {
        // The list starts at 64 without a note, at 64 + 56 = 120 with one, and one RowPitch lower
        // when a choice row stands between them.
        var above = HeaderBottom + (hasNote ? NoteHeight : 0) + (forChoice ? RowPitch : 0);
        Window.Inset(Padding + 4, above, Padding - 4, Padding + (forButtons ? RowPitch : 0));
    }
}
