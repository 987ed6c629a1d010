namespace Zandrovo.Game;

/// <summary>
/// How scene files place what they build. Each returns what it was given. UI is measured in UI units with y downwards,
/// as on a 1280 x 720 screenshot; even numbers fall on whole pixels.
/// </summary>
public static class Placement
{
    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>By its top left corner, measured from its parent's.</summary>
        public T At(float left, float top, float width, float height) => node.Dock(Anchor.TopLeft, width, height, left, top);

        /// <summary>Likewise, at the size it has.</summary>
        public T At(float left, float top) => node.Dock(Anchor.TopLeft, new Vector2(left, top));

        /// <summary>
        /// Against an edge or a corner of its parent, the margins away from it. On a centred axis a margin shifts it right or down.
        /// </summary>
        public T Dock(Vector2 anchor, float width, float height, float marginX = 0, float marginY = 0)
        {
            var (rect, size) = (node.Owner.Rect!, new Vector2(width, height));
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (anchor, anchor, size);
            node.Owner.Position = new Vector2(anchor.X == 1 ? -marginX : marginX, anchor.Y == 0 ? marginY : -marginY)
                + (rect.Pivot - anchor) * size;
            return node;
        }

        /// <summary>Likewise, at the size it has.</summary>
        public T Dock(Vector2 anchor, Vector2 margins = default) =>
            node.Dock(anchor, node.Owner.Rect!.Size.X, node.Owner.Rect.Size.Y, margins.X, margins.Y);

        /// <summary>Only a size, for the child of a row or a column. Elsewhere it is centred.</summary>
        public T Sized(float width, float height) => node.Dock(Anchor.Center, width, height);

        /// <summary>Fills its parent but for the margins, and follows its size.</summary>
        public T Inset(float left, float top, float right, float bottom)
        {
            var rect = node.Owner.Rect!;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) =
                (Anchor.BottomLeft, Anchor.TopRight, -new Vector2(left + right, top + bottom));
            node.Owner.Position = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
            return node;
        }

        public T Inset(float margin) => node.Inset(margin, margin, margin, margin);

        /// <summary>Moves the point that it scales and turns about, and leaves the rectangle where it is.</summary>
        public T PivotAt(Vector2 pivot)
        {
            var rect = node.Owner.Rect!;
            node.Owner.Position += (pivot - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot;
            return node;
        }

        /// <summary>
        /// Puts an object of the world on a pixel of the 640 x 360 picture, y downwards, as a camera at the origin sees it.
        /// </summary>
        public T AtPixel(float x, float y)
        {
            node.Owner.Position = PixelToWorld(x, y);
            return node;
        }

        /// <summary>Sets the layer of the object and of everything under it.</summary>
        public T OnLayer(int layer)
        {
            node.Owner.Branch().ForEach(member => member.Layer = layer);
            return node;
        }

        public T Named(string name)
        {
            node.Owner.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Owner.SetActive(false);
            return node;
        }

        /// <summary>Adds one more component to the same object.</summary>
        public T With(Component component)
        {
            node.Owner.Add(component);
            return node;
        }
    }

    public static T Tinted<T>(this T renderer, Color colour) where T : Renderer
    {
        renderer.Color = colour;
        return renderer;
    }

    public static Vector2 PixelToWorld(float x, float y) =>
        new Vector2(x - Screen.PixelsWide / 2, Screen.PixelsHigh / 2 - y) / Screen.PixelsPerWorldUnit;
}
