namespace Zandrovo.Game;

/// <summary>The pieces that the world of a screen is built from.</summary>
public static class Scenery
{
    public const int BackdropOrder = -100;

    extension(ISceneNode parent)
    {
        /// <summary>A camera at the origin that shows one art pixel as one pixel.</summary>
        public Camera MainCamera() => parent.Owner.AddChild("Main Camera").Add(new Camera());

        /// <summary>A sprite of the world, placed by its pivot.</summary>
        public SpriteRenderer Prop(Sprite sprite, int order = 0) =>
            parent.Owner.AddChild(sprite.Name).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

        public SpriteRenderer Prop(string spriteId, int order = 0) => parent.Prop(Assets.Sprite(spriteId), order);

        /// <summary>A sprite of the world that loops through the frames "id 0", "id 1" and so on.</summary>
        public SpriteRenderer AnimatedProp(string framesId, float framesPerSecond, int order = 0) =>
            parent.Prop($"{framesId} 0", order).With(new Flipbook { Frames = Assets.Frames(framesId), FramesPerSecond = framesPerSecond });

        /// <summary>A picture of the whole screen, behind everything.</summary>
        public SpriteRenderer Backdrop(string spriteId) => parent.Prop(spriteId, BackdropOrder).CornerAtPixel(0, 0);

        /// <summary>A source with one of the sound effects in it, ready to play.</summary>
        public AudioSource Sound(string effect, bool loops = false) =>
            parent.Owner.AddChild(effect).Add(new AudioSource { Clip = Assets.Effect(effect), Loop = loops });
    }

    /// <summary>Puts the sprite's top left corner, wherever its pivot is, on a pixel of the picture.</summary>
    public static SpriteRenderer CornerAtPixel(this SpriteRenderer prop, float x, float y) =>
        prop.AtPixel(x + prop.Sprite!.Pivot.X, y + prop.Sprite.Pivot.Y);
}
