namespace Zandrovo.Game;

/// <summary>
/// The themed pieces that screens are built from. Each adds a child, which fills its parent unless it has a size of its own.
/// </summary>
public static class Widgets
{
    private const float IconSize = 28;
    private const float ButtonPadding = 12;

    extension(ISceneNode parent)
    {
        /// <summary>A canvas that covers the screen.</summary>
        public Canvas Canvas(string name, int order = CanvasOrder.Hud) => Runtime.Canvas.OnScreen(parent.Owner, name, order);

        /// <summary>An empty rectangle to put things in.</summary>
        public SceneObject Group(string name = "Group") => parent.Owner.AddUiChild(name);

        public StackLayout Row(float spacing, Vector2? alignment = null) =>
            parent.Group("Row").Add(new StackLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center });

        public StackLayout Column(float spacing, Vector2? alignment = null) =>
            parent.Group("Column").Add(new StackLayout { IsColumn = true, Spacing = spacing, Alignment = alignment ?? Anchor.Top });

        public GridLayout Grid(float cellWidth, float cellHeight, float spacing) =>
            parent.Group("Grid").Add(new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = spacing });

        /// <summary>A nine-slice of the theme ("Panel", "Card", "Inset", "Glass", "Bubble"...) that stops the pointer.</summary>
        public Image Panel(string look = "Panel") =>
            parent.Group(look).Add(new Image { Sprite = Theme.Sprite(look), BlocksPointer = true });

        /// <summary>A plain colour.</summary>
        public Image Box(Color colour, bool blocksPointer = false) =>
            parent.Group("Box").Add(new Image { Color = colour, BlocksPointer = blocksPointer });

        /// <summary>A sprite at its own size.</summary>
        public Image Picture(Sprite sprite) => parent.Group(sprite.Name).Add(new Image { Sprite = sprite })
            .Sized(sprite.Size.X * Screen.UnitsPerPixel, sprite.Size.Y * Screen.UnitsPerPixel);

        public Image Picture(string spriteId) => parent.Picture(Assets.Sprite(spriteId));

        /// <summary>White, wrapping and centred unless told otherwise.</summary>
        public Label Text(string text, TextStyle style = TextStyle.Body, Vector2? alignment = null) => parent.Group("Text").Add(new Label
        {
            Font = Theme.Font(style),
            Text = text,
            Alignment = alignment ?? Anchor.Center,
            Color = Theme.White,
            EdgeColor = Theme.Ink,
            IsOutlined = style == TextStyle.Display,
        });

        /// <summary>
        /// A button named after its caption and just large enough for it. Its children are the icon, if any, and the caption.
        /// </summary>
        public Button Button(string caption, string? icon = null, ButtonStyle style = ButtonStyle.Plain)
        {
            var button = parent.BlankButton(caption, style);
            if (icon is not null)
                button.Picture(Assets.Icon(icon)).Dock(Anchor.Left, new Vector2(ButtonPadding, -2));

            var left = icon is null ? 6 : ButtonPadding + IconSize;
            var label = button.Text(caption, TextStyle.Bold).Inset(left, 2, 6, 6);
            return button.Sized(left + label.UnwrappedWidth + 2 * ButtonPadding + 6, Theme.ButtonHeight);
        }

        /// <summary>A square button with only an icon, for the few actions that need no word.</summary>
        public Button IconButton(string name, string icon, ButtonStyle style = ButtonStyle.Plain)
        {
            var button = parent.BlankButton(name, style).Sized(Theme.ButtonHeight, Theme.ButtonHeight);
            button.Picture(Assets.Icon(icon)).Dock(Anchor.Center, new Vector2(0, -2));
            return button;
        }

        /// <summary>A button's faces with nothing on them yet.</summary>
        public Button BlankButton(string name, ButtonStyle style)
        {
            var face = parent.Panel(style.ToString()).Named(name);
            return face.Owner.Add(new Button { Image = face, Faces = Theme.Faces(style) });
        }

        /// <summary>An invisible button, to lay over a piece of the scenery.</summary>
        public Button TapArea(string name)
        {
            var area = parent.Box(Color.Clear, blocksPointer: true).Named(name);
            return area.Owner.Add(new Button { Image = area });
        }

        public TextInput TextField(string name, string placeholder = "")
        {
            var background = parent.Panel("Field").Named(name).Sized(320, Theme.ButtonHeight);
            var window = background.Group("Window").Inset(12, 4, 12, 4).Clipping();
            var hint = window.Text(placeholder, alignment: Anchor.Left).Tinted(Theme.Steel);
            var label = window.Text("", alignment: Anchor.Left).PivotAt(Anchor.Left).Dock(Anchor.Left, 0, 24);
            label.Wraps = false;
            return background.Owner.Add(new TextInput
            {
                Label = label,
                Placeholder = hint,
                Caret = window.Box(Theme.Pink).PivotAt(Anchor.Left).Dock(Anchor.Left, 2, 22),
                Background = background,
                RestingFace = Theme.Sprite("Field"),
                FocusedFace = Theme.Sprite("Field Focused"),
            });
        }

        /// <summary>Fills the parent with a bar, and returns the image whose fill amount moves it.</summary>
        public Image Meter(Color colour) => parent.Panel("Bar Back").Panel("Bar Fill").Inset(4).Tinted(colour);

        /// <summary>Fills the parent with a list that scrolls, and returns the object that takes its entries.</summary>
        /// <param name="layout">A column or a grid.</param>
        public SceneObject ScrollList(Layout layout)
        {
            var list = parent.Box(Color.Clear, blocksPointer: true).Named("List");
            var content = list.Group("Viewport").Inset(0, 0, 14, 0).Clipping().Group("Content").PivotAt(Anchor.Top);
            content.Rect!.AnchorMin = Anchor.TopLeft;
            layout.FitsContent = true;
            content.Add(layout);

            var track = list.Panel("Scroll Track").PivotAt(Anchor.Right);
            (track.Rect.AnchorMin, track.Rect.SizeDelta) = (Anchor.BottomRight, new Vector2(8, 0));
            var thumb = track.Panel("Scroll Thumb").PivotAt(Anchor.Top).Dock(Anchor.Top, 8, 0);
            list.With(new ScrollView { Content = content, Thumb = thumb.Owner });
            return content;
        }
    }

    extension(Button button)
    {
        /// <summary>The first label on the button.</summary>
        public Label Caption => button.Owner.Find<Label>()!;

        /// <summary>Binds what a click does.</summary>
        public Button Does(Action action)
        {
            button.OnClick.Bind(action);
            return button;
        }

        /// <summary>Lets Esc press it.</summary>
        public Button AsWayBack()
        {
            button.IsWayBack = true;
            return button;
        }

        /// <summary>Lets Enter press it.</summary>
        public Button AsWayOn()
        {
            button.IsWayOn = true;
            return button;
        }
    }

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public static T Clipping<T>(this T node) where T : ISceneNode
    {
        node.Owner.Rect!.ClipsChildren = true;
        return node;
    }

    /// <summary>An ink line all round, for text that stands on the scenery.</summary>
    public static Label Outlined(this Label label)
    {
        label.IsOutlined = true;
        return label;
    }
}
