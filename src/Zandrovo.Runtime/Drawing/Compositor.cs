using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zandrovo.Runtime;

/// <summary>Makes the frame: the cameras' targets, then the cameras' views of the world, then the screen canvases.</summary>
public sealed class Compositor
{
    private static readonly Pixel Backdrop = Pixel.Hex(0x0d0b1a);

    private static readonly Matrix3x2 UnitsToPixels =
        Matrix3x2.CreateScale(1f / Screen.UnitsPerPixel, -1f / Screen.UnitsPerPixel) * Matrix3x2.CreateTranslation(0, Screen.PixelsHigh);

    // One list serves every sorted group: a group inside another takes the end of it and gives it back.
    private readonly List<Item> items = [];
    private readonly ConditionalWeakTable<Picture, Painter> painters = [];

    internal List<Camera> Cameras { get; } = [];

    public void Draw(Picture screen)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Target is { } target)
                Draw(camera, Cleared(target));
        }

        var painter = Cleared(screen);
        foreach (var camera in Cameras)
        {
            if (camera.Target is null)
                Draw(camera, painter);
        }
        foreach (var canvas in Stage.Current.Ui.Canvases)
            DrawUi(canvas.Owner, painter, canvas.Owner.LocalToParent * UnitsToPixels, 1);
    }

    internal void Draw(Camera camera, Painter painter)
    {
        var (scenes, view, first) = (Stage.Current.Scenes, camera.WorldToPixels(painter.Target), items.Count);
        Gather(scenes.Active.Root, view, camera.Layers);
        Gather(scenes.PersistentRoot, view, camera.Layers);
        DrawSorted(first, painter, 1);
    }

    private static void DrawOne(Renderer renderer, Painter painter, in Matrix3x2 toTarget, float opacity)
    {
        var clip = painter.Clip;
        try
        {
            renderer.Draw(painter, toTarget, renderer.Color.WithAlpha(renderer.Color.A * opacity));
        }
        catch (Exception failure)
        {
            // One that narrowed the clip, as a fill or the water does, may have failed before it widened it again. The
            // painter is kept from frame to frame, so all that is drawn after it would be cut to that area for good.
            painter.Clip = clip;

            // Switched off, or the same report would come sixty times a second. Every renderer of a damaged sheet fails
            // alike, and its one line is report enough: the game goes on without those pictures.
            if (failure is ContentException damaged)
                Log.Error(damaged.Message);
            else
                Log.Crash(renderer, failure);
            renderer.Enabled = false;
        }
    }

    private Painter Cleared(Picture picture)
    {
        picture.Fill(Backdrop);
        return painters.GetValue(picture, target => new Painter(target));
    }

    private void Gather(SceneObject node, in Matrix3x2 parentToTarget, LayerMask layers)
    {
        if (!node.IsActive || node.Rect is { IsScreen: true })
            return;

        var toTarget = node.LocalToParent * parentToTarget;
        var isSeen = layers.Contains(node.Layer);
        if (node.Rect is not null)
        {
            if (isSeen && node.Get<Canvas>() is { IsOn: true } canvas)
                items.Add(new Item(canvas, canvas.SortingOrder, items.Count, toTarget));
            return;
        }

        foreach (var component in node.Components)
        {
            if (isSeen && component is Renderer { IsOn: true } renderer)
                items.Add(new Item(renderer, renderer.SortingOrder, items.Count, toTarget));
        }
        foreach (var child in node.ChildList)
            Gather(child, toTarget, layers);
    }

    private void DrawSorted(int first, Painter painter, float opacity)
    {
        var count = items.Count - first;
        CollectionsMarshal.AsSpan(items)[first..].Sort();
        for (var i = first; i < first + count; i++)
        {
            var item = items[i];
            if (item.Source is Renderer renderer)
                DrawOne(renderer, painter, item.ToTarget, opacity);
            else
                DrawUi(item.Source.Owner, painter, item.ToTarget, opacity);
        }
        items.RemoveRange(first, count);
    }

    private void DrawUi(SceneObject node, Painter painter, in Matrix3x2 toTarget, float opacity)
    {
        var rect = node.Rect!;
        opacity *= rect.Opacity;
        if (opacity <= 0)
            return;

        foreach (var component in node.Components)
        {
            if (component is Renderer { IsOn: true } renderer)
                DrawOne(renderer, painter, toTarget, opacity);
        }

        var outerClip = painter.Clip;
        if (rect.ClipsChildren)
            painter.Clip = outerClip.Intersect(Painter.Cover(rect.PixelArea, rect.Place(toTarget)));

        var contentToTarget = Matrix3x2.CreateTranslation(rect.ContentShift) * toTarget;
        foreach (var child in node.ChildList)
        {
            if (child.Rect is null)
            {
                // A piece of the world, such as a car on a card, is sorted in itself and drawn at its place in the UI.
                var first = items.Count;
                Gather(child, contentToTarget, LayerMask.Everything);
                DrawSorted(first, painter, opacity * rect.ContentOpacity);
            }
            else if (child.IsActive && !child.Rect.IsScreen)
            {
                DrawUi(child, painter, child.LocalToParent * contentToTarget, opacity * rect.ContentOpacity);
            }
        }
        painter.Clip = outerClip;
    }

    private readonly record struct Item(Component Source, int Order, int Sequence, Matrix3x2 ToTarget) : IComparable<Item>
    {
        public int CompareTo(Item other) => Order != other.Order ? Order.CompareTo(other.Order) : Sequence.CompareTo(other.Sequence);
    }
}
