/*
 * Builds two prompts on canvases of their own: a welcome dialogue and a guided walk that dims the
 * screen around one spot. AddWalk returns the TutorialManager that AddWelcome takes as its second
 * argument, so the walk has to be made first. AddWelcome then holds the walk back until the player
 * skips or finishes the welcome. During the walk, Spotlight has charge of the hole that AddWalk
 * cuts in the shade.
 */
namespace Zandrovo.Game;

/// <summary>What a new player meets in the menu: a short welcome, and after it the guided walk.</summary>
internal static class FirstVisit
{
    /// <summary>
    /// How far the shades reach out from the hole: a full screen width, so they still cover the
    /// edges when the hole lies at one side.
    /// </summary>
    private const float FarEnough = Screen.UnitsWide;

    public static void AddWelcome(Scene scene, TutorialManager then)
    {
        var canvas = PromptCanvas(scene, "Welcome", PromptRank.Welcome);
        canvas.Box(Theme.Ink.WithAlpha(0.65f), blocksPointer: true);

        var dialogue = canvas.Panel().Sized(816, 492);
        dialogue.Picture("guide/Portrait").At(24, 340);
        // The closing message is a second panel on the same canvas, and WelcomeTutorial receives
        // both.
        var success = canvas.Panel().Sized(640, 192);
        var welcome = scene.Add(new WelcomeTutorial
        {
            mainTutorialUI = canvas.Owner,
            tutorialSteps = GuideBook.Current.welcome,
            tutorialDialogue = dialogue.Owner,
            tutorialImage = HelpTopics.Window(dialogue.Group().Inset(24)).Group("Picture").Add(new Image()),
            tutorialText = dialogue.Text("", alignment: Anchor.TopLeft).At(172, 346, 620, 72),
            skipButton = dialogue.Button("Skip", "Forward").Dock(Anchor.BottomRight, 152, Theme.ButtonHeight, 208, 24).AsWayBack(),
            nextButton = dialogue.Button("Next", "Right", ButtonStyle.Primary)
                .Dock(Anchor.BottomRight, 168, Theme.ButtonHeight, 24, 24).AsWayOn(),
            successDialogue = success.Owner,
            successImage = success.Picture("guide/Cheer").Dock(Anchor.Left, new Vector2(32, 0)),
            successText = success.Text("", TextStyle.Bold, Anchor.TopLeft).Tinted(Theme.Amber).At(184, 34, 424, 60),
            continueButton = success.Button("Continue", "Check", ButtonStyle.Primary)
                .At(184, 112, 200, Theme.ButtonHeight).AsWayOn().AsWayBack(),
        });

        // Until the welcome has gone, nothing behind it dims or pulses.
        then.Enabled = WelcomeTutorial.IsComplete;
        // The welcome has two ways out, Skip and Continue, and both must start the walk; if one
        // lacked this, the walk would stay disabled after it.
        welcome.skipButton!.Does(() => then.Enabled = true);
        welcome.continueButton!.Does(() => then.Enabled = true);
    }

    public static TutorialManager AddWalk(Scene scene, TutorialManager.TutorialStep[] steps)
    {
        var canvas = PromptCanvas(scene, "Guided Walk", PromptRank.GuidedWalk);
        var hole = ShadeWithHole(canvas);
        var speech = canvas.Panel().Dock(Anchor.Center, 640, 176, 0, -60);
        speech.Picture("guide/Portrait").At(24, 24);
        var walk = scene.Add(new TutorialManager
        {
            tutorialSteps = steps,
            confirmationPanel = canvas.Owner,
            instructionTextView = speech.Text("", alignment: Anchor.TopLeft).At(172, 28, 444, 76),
        });
        // Added after the walk because its handler, walk.Finish, is bound to that object at once.
        speech.Button("Skip", "Forward", ButtonStyle.Tile).Dock(Anchor.BottomRight, 136, Theme.ButtonHeight, 24, 24)
            .AsWayBack().Does(walk.Finish);
        hole.Add(new Spotlight { walk = walk, hand = hole.Picture("theme/Pointer Hand").Owner });
        return walk;
    }

    private static Canvas PromptCanvas(Scene scene, string name, PromptRank rank) =>
        scene.Canvas(name, CanvasOrder.Modal).With(new Prompt { Rank = rank });

    /// <summary>Four shades that hang on the sides of an empty rectangle, which is all that the pointer can get through.</summary>
    private static SceneObject ShadeWithHole(Canvas canvas)
    {
        // At size zero the four shades meet in one point and leave no gap, so nothing behind can
        // be clicked until the hole is given a size.
        var hole = canvas.Group("Hole").Sized(0, 0);
        // The size is added to the span between the anchors: over a hole 100 wide this shade is
        // 100 + 2 * FarEnough wide, and so covers the corners as well.
        Shade(Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom, new Vector2(2 * FarEnough, FarEnough));
        Shade(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top, new Vector2(2 * FarEnough, FarEnough));
        // A height of 0 beyond the anchors makes the side shades exactly as tall as the hole.
        // Anything more would overlap the upper and lower shades and show as darker bands.
        Shade(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Right, new Vector2(FarEnough, 0));
        Shade(Anchor.BottomRight, Anchor.TopRight, Anchor.Left, new Vector2(FarEnough, 0));
        // The highlight fills the hole, so it has to let the pointer through to what lies behind.
        hole.Panel("Highlight").BlocksPointer = false;
        return hole;

        // The two anchors pin the shade to one side of the hole, and the pivot on its near edge
        // makes it grow outwards, so it follows when the hole moves or changes size.
        void Shade(Vector2 from, Vector2 to, Vector2 pivot, Vector2 size)
        {
            var rect = hole.Box(Theme.Ink.WithAlpha(0.5f), blocksPointer: true).Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (from, to, pivot, size);
        }
    }
}
