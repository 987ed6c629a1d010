/*
 * Builds the pages that the Help wheel opens, from the entries of the guide book, on the page
 * object that the caller passes in. Driving, Story and Tour lay out pictures, words and buttons,
 * then hand them to a component that plays them; Credits adds up the height of its text and leaves
 * the movement to a scroller. Window, Words and MainButton keep the layouts alike, and Piece
 * places the parts of the tour's car. Story and Tour also take an action that leaves the page,
 * which their last button runs.
 */
namespace Zandrovo.Game;

/// <summary>The pages of Help. Each has a picture on top, its words under that, and its button at the bottom right.</summary>
internal static class HelpTopics
{
    private const float TypingSeconds = 0.05f;
    /// <summary>
    /// Feeds both the car's movement and the turning of its tyres, so changing it here keeps the
    /// two in step.
    /// </summary>
    private const float TourCarSpeed = 520;

    /// <summary>From the bottom of the tour's pictures up to their ground line.</summary>
    private const float TourGround = 36;

    /// <summary>A frame along the top of a page, and the opening in it that the pictures of the help sheet fill.</summary>
    public static SceneObject Window(SceneObject page) =>
        page.Panel("Inset").Dock(Anchor.Top, 768, 308).Group("Window").Inset(4).Clipping();

    public static SceneObject Driving(SceneObject page)
    {
        // The slide holds the picture and the words, so that one fade group covers both, while the
        // pause key stays outside it on the page. The guide needs at least one driving entry,
        // because the first picture is read here.
        var (pages, slide) = (GuideBook.Current.driving, page.Group("Slide"));
        var pause = page.Button("Pause", "Pause").Dock(Anchor.BottomRight, 184, Theme.ButtonHeight);
        var keyClick = page.Sound("key");
        keyClick.Volume = 0.5f;
        // The lists of images and texts come from the same entries in the same order, so one index
        // serves both.
        var guide = page.Add(new HelpGuide
        {
            panelImage = Window(slide).Picture(pages[0].image),
            panelText = Words(slide, ""),
            images = [.. pages.Select(entry => entry.image)],
            texts = [.. pages.Select(entry => entry.text)],
            successImage = Assets.Sprite("help/Finish"),
            typewriterSpeed = TypingSeconds,
            fadeDuration = 0.25f,
            panelDisplayDuration = 4,
            typewriterAudioSource = keyClick,
            canvasGroup = slide.Add(new FadeGroup()),
            pauseButton = pause,
            pauseButtonText = pause.Caption,
        });
        // The icon is found by its place: it has to be the first child of the pause key.
        var icon = pause.Owner.Children[0].Get<Image>()!;
        // The toggle runs first, so the icon reads the new state: once paused, the key offers
        // Play.
        pause.Does(guide.TogglePause).Does(() => icon.Sprite = Assets.Icon(guide.IsPaused ? "Play" : "Pause"));
        return page;
    }

    public static SceneObject Story(SceneObject page, Action leave)
    {
        var window = Window(page);
        // The pictures of all entries are created together in the one window, and each is paired
        // with its text. Both buttons take the same corner of the page.
        var story = page.Add(new IntroductionManager
        {
            introductionItems =
                [.. GuideBook.Current.story.Select(entry =>
                    new IntroductionManager.IntroductionItem(entry.text, window.Picture(entry.image)))],
            displayText = Words(page, ""),
            continueButton = MainButton(page, "Continue", "Right"),
            finalButton = MainButton(page, "The end", "Flag"),
            typingSpeed = TypingSeconds,
        });
        story.continueButton.Does(story.Continue);
        // The story's own ending comes before the page is left.
        story.finalButton.Does(story.FinalAction).Does(leave);
        return page;
    }

    public static SceneObject Tour(SceneObject page, Action leave)
    {
        var stops = GuideBook.Current.tour;
        // This picture belongs to the page and not to a stop's panel, so it does not go when a
        // panel is switched off. The tour needs at least one stop, which is read here.
        Window(page).Picture(stops[0].image);
        var (panels, nextButtons) = (new List<SceneObject>(), new List<Button>());
        foreach (var stop in stops)
        {
            var panel = page.Group(stop.title);
            Window(panel).Picture(stop.image);
            panel.Text(stop.title, TextStyle.Bold).Tinted(Theme.Amber).Dock(Anchor.Top, 768, 28, 0, 320);
            Words(panel, stop.text, top: 352);
            // Only the last stop leads out; with three stops the first two get Next and the third
            // gets Done. Button and panel are added in the same pass, so equal indexes belong
            // together.
            nextButtons.Add(stop == stops[^1] ? MainButton(panel, "Done", "Check").Does(leave) : MainButton(panel, "Next", "Right"));
            panels.Add(panel);
        }

        var model = Catalogues.Current.CarData.cars[0].car;
        // The lane has the size and place of the window's opening: 768 by 308, less 4 on each
        // side, is 760 by 300. The car itself has no size; it is a point on the ground line from
        // which its pieces are placed.
        var car = page.Group("Lane").Dock(Anchor.Top, 760, 300, 0, 4).Clipping().Group("Car").Dock(Anchor.Bottom, 0, 0, 0, TourGround);
        var tyre = Catalogues.Current.Get<Wheel>().parts[0].previewImage!;
        Piece(car, Assets.Sprite($"cars/{model.Id}/Shadow"));
        // The turning speed is speed over radius, in degrees. The tyre's width in pixels serves as
        // its radius in units, which fits a scale of two units to a pixel. A tyre 40 pixels wide
        // would turn 520 / 40 = 13 radians, or about 745 degrees, a second.
        return page.With(new IntroductionExtent
        {
            carContainer = car,
            carBodyImage = Piece(car, Assets.Sprite($"cars/{model.Id}/Chili Red Body")),
            backTireImage = Piece(car, tyre, model.Shape.leftWheel),
            frontTireImage = Piece(car, tyre, model.Shape.rightWheel),
            startXPosition = -500,
            carSpeed = TourCarSpeed,
            tireRotationSpeed = float.RadiansToDegrees(TourCarSpeed / tyre.Size.X),
            panels = panels,
            nextButtons = nextButtons,
        });
    }

    public static SceneObject Credits(SceneObject page)
    {
        var view = page.Panel("Inset").Dock(Anchor.Top, 768, 412).Group("View").Inset(4).Clipping();
        var roll = view.Group("Roll").PivotAt(Anchor.Top);
        roll.Picture("logo/Logo Small").Dock(Anchor.Top, new Vector2(0, 48));
        // The offset of the next title from the top of the roll. It starts below the logo and ends
        // as the height of the whole roll.
        var height = 144f;
        foreach (var (title, text) in GuideBook.Current.credits)
        {
            // A text with one line break counts as 2 lines and is 48 high. Its entry then takes 64
            // + 48 = 112: 32 for the title, 48 for the text and 32 of space.
            var lines = text.Count('\n') + 1;
            roll.Text(title, TextStyle.Bold).Tinted(Theme.Amber).Dock(Anchor.Top, 720, 28, 0, height);
            roll.Text(text).Dock(Anchor.Top, 720, lines * 24, 0, height + 32);
            height += 64 + lines * 24;
        }
        // The roll is sized last, because its height is known only after the loop.
        roll.Dock(Anchor.Top, 760, height).Add(new AboutTextScroller { scrollSpeed = 40, pauseDuration = 0.5f });
        return page;
    }

    /// <summary>
    /// The default of 336 leaves 28 under the window, which is 308 high. The tour passes 352
    /// instead, to clear a title that runs from 320 to 348.
    /// </summary>
    private static Label Words(SceneObject page, string text, float top = 336) =>
        page.Text(text, alignment: Anchor.Top).Dock(Anchor.Top, 768, 72, 0, top);

    private static Button MainButton(SceneObject page, string caption, string icon) =>
        page.Button(caption, icon, ButtonStyle.Primary).Dock(Anchor.BottomRight, 184, Theme.ButtonHeight).AsWayOn();

    /// <summary>A sprite of a car, with its pivot some art pixels from the car's origin.</summary>
    private static Image Piece(SceneObject car, Sprite sprite, Vector2 pixels = default)
    {
        var piece = car.Picture(sprite);
        // The bracket measures from the sprite's pivot to its middle, and its y is turned over
        // while that of the given pixels is not. A sprite of 100 by 40 with its pivot at (50, 40)
        // gives (0, -20), turned to (0, 20), and the sum is then scaled to units.
        piece.Owner.Position = (pixels + (sprite.Size / 2 - sprite.Pivot) * new Vector2(1, -1)) * Screen.UnitsPerPixel;
        return piece;
    }
}
