/*
 * Tests effects that change a label over time: typing, scrolling, blinking, colouring. LabelWith,
 * or a scene built in the test, sets up one label with one effect; then game time is run and the
 * label's text, colour, position or pixels are compared with what that moment calls for.
 */
namespace Zandrovo.Tests.Ui;

public sealed class TextEffectTests
{
    private Label label = null!;

    [Fact]
    public void A_tip_is_typed_letter_by_letter_and_stays()
    {
        using var game = LabelWith("", () => new DisplayTextFromArray { text = label });

        game.Seconds(0.5);
        Assert.Equal(11, label.Text.Length);
        game.Seconds(5);
        Assert.Contains(label.Text, game.Find<DisplayTextFromArray>().tips);
    }

    [Fact]
    public void A_text_that_was_hidden_half_typed_is_typed_whole_the_next_time()
    {
        using var game = LabelWith("Green light", () => new TypewriterEffect2 { textToAnimate = label });
        game.Seconds(0.25);
        Assert.Equal("Green", label.Text);

        // The label reads Green when it is hidden. Showing it must start from nothing and type the
        // whole text, so the effect cannot take its text from the label as it stands.
        label.Owner.SetActive(false);
        label.Owner.SetActive(true);
        Assert.Equal("", label.Text);
        game.Seconds(1);
        Assert.Equal("Green light", label.Text);
    }

    /// <summary>
    /// Centred or right-aligned text would shift as it grows, and at a width of 160 a word begun on
    /// one line could jump to the next.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 600, "What does the alternator do?")]
    [InlineData(1, 600, "What does the alternator do?")]
    [InlineData(0.5f, 160, "Shift up when the revs are in the green band.")]
    public void A_typed_text_shows_each_letter_where_it_will_stay(float alignment, float width, string text)
    {
        using var game = TestGame.WithScene(scene =>
        {
            label = scene.Canvas("Hud").Text(text).At(100, 100, width, 200);
            (label.Alignment, label.EdgeColor) = (new Vector2(alignment, 0.5f), Color.Clear);
            label.Owner.Add(new TypewriterEffect2 { textToAnimate = label });
        });

        var steps = new List<HashSet<int>>();
        for (var frame = 0; frame < 200 && label.Text != text; frame++)
            steps.Add(Inked(game.Frames(1).Screenshot()));
        var whole = Inked(game.Screenshot());

        // Makes sure that a half-typed picture was caught, as otherwise the subset check would
        // prove nothing.
        Assert.Contains(steps, step => step.Count > 0 && step.Count < whole.Count);
        Assert.All(steps, step => Assert.Subset(whole, step));

        static HashSet<int> Inked(Picture screen) =>
            [.. screen.Pixels.Index().Where(pixel => pixel.Item == Theme.White.ToPixel()).Select(pixel => pixel.Index)];
    }

    [Fact]
    public void Credits_roll_past_rest_and_come_back_from_below()
    {
        using var game = LabelWith("Credits", () => new AboutTextScroller());

        game.Seconds(1);
        Assert.Equal(30, label.Owner.Position.Y, 0.01);
        game.Seconds(2.9);
        // At an unbroken 30 a second the text would stand at 117 after 3.9 seconds; 60 means that
        // it rests there.
        Assert.Equal(60, label.Owner.Position.Y, 1.0);
        game.Seconds(0.2);
        Assert.Equal(-720, label.Owner.Position.Y, 4.0);
    }

    /// <summary>
    /// The figures 10 and 0 are red and blink, 50 is orange, 100 green. White is for 11 and also
    /// for -3, which does not blink. 5% is not a plain number, so the label keeps the black it was
    /// given.
    /// </summary>
    [Theory]
    [InlineData("10", 1, 0, 0, true)]
    [InlineData(" +0 ", 1, 0, 0, true)]
    [InlineData("11", 1, 1, 1, false)]
    [InlineData("50", 1, 0.5f, 0, false)]
    [InlineData("100", 0, 1, 0, false)]
    [InlineData("-3", 1, 1, 1, false)]
    [InlineData("5%", 0, 0, 0, false)]
    public void A_figure_is_coloured_by_its_value_and_blinks_its_lamp_when_low(string text, float red, float green, float blue, bool blinks)
    {
        using var game = LabelWith(text, () => new MicroElements { textView = label.Tinted(Color.Black), panel = label.Box(Color.Red) });

        game.Seconds(0.6);

        Assert.Equal((new Color(red, green, blue), blinks), (label.Color, !game.Find<MicroElements>().panel!.Enabled));
    }

    [Theory]
    [InlineData(nameof(BlinkingText), 0.5, 1)]
    [InlineData(nameof(DisplayTextOnce), 2, 7)]
    [InlineData(nameof(DisplayTextForDuration), 2, 12)]
    public void A_timed_label_comes_and_goes(string effect, double comes, double goes)
    {
        using var game = LabelWith("Hint", () => effect switch
        {
            nameof(BlinkingText) => new BlinkingText { blinkingText = label },
            nameof(DisplayTextOnce) => new DisplayTextOnce { displayText = label },
            _ => new DisplayTextForDuration { displayText = label },
        });

        // The clock is read once the text is in view, and below once it is gone again.
        Assert.Equal(comes, game.WaitFor("Hint").Stage.Clock.Time, 0.05);
        Assert.Equal(goes, game.WaitUntil(() => !game.Sees("Hint")).Stage.Clock.Time, 0.05);
    }

    [Fact]
    public void The_colour_cycle_eases_from_hue_to_hue_and_stops_when_disabled()
    {
        // A third of the circle for each transition.
        using var game = LabelWith("Neon", () => new SmoothColorChanger { targetImage = label, hueShiftSpeed = 20 });

        game.WaitUntil(() => label.Color.ToPixel() == Color.Green.ToPixel(), mostSeconds: 1.1);
        game.WaitUntil(() => label.Color.ToPixel() == Color.Blue.ToPixel(), mostSeconds: 1.2);
        // Stopped at blue, the label must still be blue a second later, by which time a running
        // cycle would have moved on.
        game.Find<SmoothColorChanger>().Enabled = false;
        game.Seconds(1);
        Assert.Equal(Color.Blue.ToPixel(), label.Color.ToPixel());
    }

    /// <summary>
    /// The effect comes as a function because it refers to the label field, which is set just
    /// before the call; built sooner, it would hold no label.
    /// </summary>
    private TestGame LabelWith(string text, Func<Component> effect) => TestGame.WithScene(scene =>
    {
        label = scene.Canvas("Hud").Text(text).PivotAt(Anchor.Top).Dock(Anchor.Top, 400, 60);
        label.Owner.Add(effect());
    });
}
