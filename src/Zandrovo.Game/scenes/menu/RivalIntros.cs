/*
 * Builds two full-screen canvases, one that presents a versus race and one that presents a boss
 * race, and returns them hidden for the caller to show. Both begin in Docks, which lays down the
 * shared scenery, puts the player's car in the near lane and ties a sound to the screen being
 * shown. The versus screen then gets two matching cards from Contender and hands their portraits
 * and names to MultiplayerLoading. The boss screen has fixed text, and its picture is returned
 * beside the screen because it is hidden separately.
 */
using Scripts.Multiplayer;
using Scripts.Race;

namespace Zandrovo.Game;

/// <summary>The two full screens that introduce a rival in the last seconds before the race at the docks.</summary>
internal static class RivalIntros
{
    private const string Taunt = "So you want my docks, rookie? Try to keep my tail lights in sight.";

    /// <summary>
    /// A name doubles as the file name of a portrait under "rivals/", so renaming a rival means
    /// renaming the sprite too. AddVersus builds the sprites from this array and passes both on in
    /// the same order, so index 3 is Whisper in either.
    /// </summary>
    private static readonly string[] Rivals = ["Sparkplug", "Redline", "Lugnut", "Whisper", "Bubblegum", "Tailpipe", "Rattle", "Duchess"];

    public static SceneObject AddVersus(Scene scene)
    {
        var screen = Docks(scene, "Versus", "Rival Found!", "chime");
        var (player, rival) = (Contender(screen, -280, Theme.Cyan), Contender(screen, 280, Theme.Pink));
        screen.Picture("rivals/Versus").With(new PopupEffect { duration = 0.4f, curve = Ease.OutBack, targetScale = 1 });
        return screen.With(new MultiplayerLoading
        {
            PlayerImage = player.Portrait,
            PlayerName = player.Name,
            OpponentImage = rival.Portrait,
            OpponentName = rival.Name,
            OppnenetReplaceIMages = [.. Rivals.Select(name => Assets.Sprite($"rivals/{name}"))],
            imageNames = Rivals,
        });
    }

    public static (SceneObject Screen, SceneObject Picture) AddBoss(Scene scene)
    {
        var screen = Docks(scene, "Boss", "Boss Race", "ignition");
        var panel = screen.Panel().Sized(880, 304);
        // The picture is 272 high in a panel of 304, which leaves 16 above and below to match the
        // 16 on its left. It ends at 320, and the texts start at 352.
        var picture = panel.Group("Boggey").Dock(Anchor.Left, 304, 272, 16).Clipping().Hidden();
        new Postcard(picture).Rays(Theme.Red).With("rivals/Boss", 0, 8);

        panel.Text(RaceMode.Boss, TextStyle.Display, Anchor.Left).At(352, 28, 496, 56).Tinted(Theme.Red);
        panel.Text("King of the Docks", alignment: Anchor.Left).At(352, 84, 496, 28).Tinted(Theme.Silver);
        var speech = panel.Panel("Inset").At(352, 132, 496, 140).Text(Taunt, TextStyle.Bold, Anchor.TopLeft).Inset(20);
        speech.With(new TypewriterEffect2 { textToAnimate = speech });
        return (screen, picture);
    }

    private static SceneObject Docks(Scene scene, string name, string headline, string effect)
    {
        // Built hidden, so the sound has to hang on WhenShown below; playing it here would sound
        // it while the scene is being set up.
        var screen = scene.Canvas(name, CanvasOrder.Dialog).Hidden().With(new Prompt { Rank = PromptRank.Asked }).Owner;
        screen.Box(Theme.Ink, blocksPointer: true);
        screen.Picture("places/rival/Sky").Dock(Anchor.Top);
        screen.Picture("places/rival/Far").Dock(Anchor.Bottom, new Vector2(0, 196));
        screen.Picture("places/rival/Middle").Dock(Anchor.Bottom, new Vector2(0, 196));
        screen.Picture("places/rival/Road").Dock(Anchor.BottomLeft);
        screen.Picture("places/rival/Road").Dock(Anchor.BottomRight);
        new Postcard(screen.Group("Near Lane").Inset(0, 0, 0, 32)).WithPlayersCar(-280);
        screen.Text(headline, TextStyle.Display).Dock(Anchor.Top, 640, 56, 0, 96).Tinted(Theme.Amber);
        return screen.With(new WhenShown(scene.Sound(effect).Play));
    }

    private static (Image Portrait, Label Name) Contender(SceneObject screen, float x, Color colour)
    {
        // With x at -280 and 280, the cards of 320 reach from 120 to 440 on either side of the
        // centre. The 240 between them is left for the Versus picture.
        var card = screen.Panel().Dock(Anchor.Center, 320, 240, x);
        var backdrop = card.Group("Backdrop").Inset(16, 16, 16, 64).Clipping();
        new Postcard(backdrop).Rays(colour);
        // Both sides start with the first rival's portrait and a blank name, and the caller passes
        // these two on to be filled in.
        return (backdrop.Picture($"rivals/{Rivals[0]}"), card.Text("", TextStyle.Bold).Dock(Anchor.Bottom, 296, 32, 0, 20).Tinted(colour));
    }
}
