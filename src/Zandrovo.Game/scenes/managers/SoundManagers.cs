/*
 * Builds the car radio: a music player, a panel of keys that slides in over the screen, a small
 * strip for the race, and the sounds of button presses. AddTo makes both canvases and the panel,
 * then the player, and only then the strip and the click sounds, which read the player's audio
 * source, title label and save key. AddPlayer ties the two sides together: the player holds the
 * labels, bars and keys to update, and the keys call the player. The radio's parts hang under one
 * root object, which also carries the components that slide and close the panel.
 */
namespace Zandrovo.Game;

/// <summary>The music with its panel and its strip for the race, and the switches of the sound.</summary>
internal static class SoundManagers
{
    private const float PanelWidth = 864;
    /// <summary>
    /// The panel's body is 864 less 28 on each side, so 808 wide. The display and the banks of keys
    /// take 464 + 320 = 784 of it, which leaves 24 between them.
    /// </summary>
    private const float DisplayWidth = 464;
    private const float KeysWidth = 320;
    private const float KeyHeight = 56;

    /// <summary>
    /// The choices handed to the player. The first also tints the panel and the keys as they are
    /// built, so the list must not be empty.
    /// </summary>
    private static readonly Color[] Colours =
        [Color.Hex(0x6a4fc8), Color.Hex(0xe0457c), Color.Hex(0x1f9fc4), Color.Hex(0x2fa864), Color.Hex(0xe08a2a)];

    public static void AddTo(Scene scene)
    {
        var root = scene.Add(new musicCanvas()).Owner;
        var canvas = root.AddChild("Outside the race").Canvas("Music", CanvasOrder.Drawer).Hidden().With(new Prompt
        {
            Rank = PromptRank.Asked,
        });
        var strip = root.Canvas("In the race").Hidden();
        canvas.Box(Theme.Ink.WithAlpha(0.45f), blocksPointer: true);

        // The panel waits just off the left edge, moved out by its own width.
        var panel = canvas.Panel("Panel Light").Tinted(Colours[0]).Dock(Anchor.Left, PanelWidth, 428, -PanelWidth, 12);
        // A centred panel has its left edge at (screen - 864) / 2, and it starts at -864, so the
        // way there is (screen + 864) / 2. On a screen of 1920 units that is 1392, which leaves
        // the left edge at 528.
        var toTheMiddle = (Screen.UnitsWide + PanelWidth) / 2;
        root.Add(new PanelSlider
        {
            panelToSlide = panel.Owner,
            backdrop = canvas.Owner,
            slideDistance = toTheMiddle,
            animationDuration = 0.25f,
        });
        var player = AddPlayer(root, panel);
        AddStrip(strip, player);

        // The key that saves the colours gets a chime in place of the common click. The player
        // must exist by now, because the key is reached through it.
        var clicks = new ButtonSoundManager
        {
            defaultSound = Assets.Effect("click"),
            buttonSounds = [new(player.saveColorButton, Assets.Effect("chime"))],
        };
        scene.Add(new AudioManager { buttonSoundManager = clicks }).With(clicks);

        // The intro has a sound of its own, so the first track waits for the scene after it.
        player.Enabled = false;
        // The handler stays subscribed, so the player is switched on or off anew at each load and
        // not just at the first.
        Stage.Current.Scenes.SceneLoaded += loaded => player.Enabled = loaded.BuildIndex != SceneList.Intro;
    }

    private static MusicPlayer AddPlayer(SceneObject root, Image panel)
    {
        var body = panel.Group("Body").Inset(28);
        body.Picture(Assets.Icon("Music")).At(0, 6);
        body.Text("Car radio", TextStyle.Bold, Anchor.Left).At(40, 0, 160, 40);
        body.Text("A track plays once, unless Loop is on.", alignment: Anchor.Right).At(208, 0, 540, 40);
        body.IconButton("Close", "Close").Dock(Anchor.TopRight, 40, 40).AsWayBack()
            .Does(root.Add(new musicClose()).clickOnMusicCloseButton);

        var display = body.Panel("Inset").At(0, 52, DisplayWidth, 252);
        var record = display.Picture("theme/Disc").At(16, 16).With(new RotateButtons { rotationSpeed = 120 });
        record.BlocksPointer = true;

        var transport = body.Row(8).At(0, 316, DisplayWidth, KeyHeight);
        var (switches, themes) = (KeyBank(body, "Sound", top: 52), KeyBank(body, "Colours", top: 224));
        // The order matters twice: the actions below are matched to these keys by position, and
        // the slice for the lit keys counts on Play, Pause and Stop being third to fifth. Six keys
        // of 58, one of 68 and six gaps of 8 add up to 464, the width of the row.
        Button[] keys = [.. ((string[])["Previous", "Rewind", "Play", "Pause", "Stop", "Forward", "Next"])
            .Select(name => transport.IconButton($"{name} Track", name, ButtonStyle.Light).Sized(name == "Play" ? 68 : 58, KeyHeight))];
        var (mute, loop) = (Key(switches, 0, "Mute", "Music"), Key(switches, 1, "Loop", "Loop"));
        var all = Key(switches, 2, "All sound", "Sound");
        Button[] colourKeys = [Key(themes, 0, "Case", "Palette"), Key(themes, 1, "Keys", "Palette"), Key(themes, 2, "Keep", "Save")];
        // The end of a range is left out, so this takes the keys at 2, 3 and 4.
        var lit = keys[2..5];
        // The player gets its own pairs of pictures for these keys, so the button's set of faces
        // is taken off them.
        Array.ForEach(lit, key => key.Faces = null);

        // The two lists of button pictures have one entry for each lit key, in the same order. The
        // 18 bars at a pitch of 24 fill the 432 of their area.
        var player = root.AddChild("Player").Add(new MusicPlayer
        {
            playlist = Playlist(),
            currentTrackNameText = display.Text("", TextStyle.Bold, Anchor.Left).At(116, 24, 332, 28).Tinted(Theme.Amber),
            trackStatusText = display.Text("", alignment: Anchor.Left).At(116, 64, 56, 24),
            muteStateText = display.Text("", alignment: Anchor.Left).At(188, 64, 120, 24).Tinted(Theme.Green),
            loopStateText = display.Text("", alignment: Anchor.Left).At(324, 64, 124, 24).Tinted(Theme.Cyan),
            visualBars = Bars(display.Group("Bars").At(16, 116, 432, 120), count: 18, pitch: 24),
            maxHeight = 60,
            visualMultiplier = 40,
            controlButtons = lit,
            defaultButtonImages = [.. lit.Select(_ => Theme.Sprite("Light"))],
            clickedButtonImages = [.. lit.Select(_ => Theme.Sprite("Light Disabled"))],
            colorOptions = Colours,
            bodyImages = [panel],
            buttonImages = [.. ((Button[])[.. keys, mute, loop, all, .. colourKeys]).Select(key => key.Image.Tinted(Colours[0]))],
            bodyColorButton = colourKeys[0],
            buttonColorButton = colourKeys[1],
            saveColorButton = colourKeys[2],
        });
        // Zip pairs by position and stops at the shorter list, so a key added without its action
        // would do nothing and raise no error.
        Action[] actions = [player.Previous, player.SeekBackward, player.Play, player.Pause, player.Stop, player.SeekForward, player.Next];
        foreach (var (key, action) in keys.Zip(actions))
            key.Does(action);
        mute.Does(player.ToggleMute);
        loop.Does(player.ToggleLoop);
        root.Add(new Settings { toggleAudioButton = all, musicPlayer = player });
        return player;
    }

    /// <summary>The radio's tracks. Without them the game goes on, in silence.</summary>
    private static AudioClip[] Playlist()
    {
        // The list is filled inside the try, so a single track that fails with this exception
        // empties the whole playlist. The empty array still lets the player be built.
        try
        {
            return [.. CatalogueReader.Load<string[]>(Catalogues.PlaylistFile).Select(Assets.Content.Music)];
        }
        catch (ContentException damaged)
        {
            Log.Error($"{damaged.Message} The radio has no music.");
            return [];
        }
    }

    private static SceneObject KeyBank(SceneObject body, string heading, float top)
    {
        // Its height of 148 is the heading with two rows of keys: the second row starts at 92 and
        // is 56 high. The banks at 52 and 224 are therefore 24 apart.
        var bank = body.Group($"{heading} Keys").Dock(Anchor.TopRight, KeysWidth, 148, 0, top);
        bank.Text(heading, alignment: Anchor.Left).At(0, 0, KeysWidth, 24);
        return bank;
    }

    /// <summary>A bank has two keys side by side, and a wide third below them.</summary>
    private static Button Key(SceneObject bank, int place, string caption, string icon)
    {
        var key = bank.Button(caption, icon, ButtonStyle.Light);
        // Place 0 starts at 0 and place 1 at 164, each 156 wide, which leaves a gap of 8 and ends
        // at 320. Any place from 2 on gets the full width of the lower row, so a bank has room for
        // three keys.
        return place < 2 ? key.At(place * (KeysWidth / 2 + 4), 28, KeysWidth / 2 - 4, KeyHeight) : key.At(0, 92, KeysWidth, KeyHeight);
    }

    private static void AddStrip(Canvas canvas, MusicPlayer player)
    {
        var strip = canvas.Panel("Glass").Dock(Anchor.TopRight, 184, Theme.ButtonHeight, Theme.Margin, 8);
        // Six bars at a pitch of 6 fill the 36 of their area, and a bar 2 high scaled by 12
        // reaches its full 24.
        var bars = Bars(strip.Group("Bars").At(10, 12, 36, 24), count: 6, pitch: 6);
        strip.With(new AudioVisualizer { audioSource = player.audioSource, visualBars = bars, scaleMultiplier = 300, maxHeight = 12 });

        // The insets leave 184 - 52 - 8 = 124 for a title 176 wide, so the mask cuts it off and
        // the title has to scroll.
        var mask = strip.Group("Mask").Inset(52, 4, 8, 4).Clipping();
        // The title is read from the label on the radio's panel, so the strip needs no update of
        // its own when the track changes.
        var title = mask.Text("").Sized(176, 24).Tinted(Theme.Silver).With(new LiveLabel(() => player.currentTrackNameText.Text));
        strip.With(new ScrollableText { maskImageTransform = mask, textTransform = title.Owner, speed = 0.5f });
    }

    /// <summary>Bars one pixel high, standing on the bottom of their area, for a spectrum to scale.</summary>
    private static SceneObject[] Bars(SceneObject area, int count, float pitch) => [.. Enumerable.Range(0, count).Select(bar =>
        area.Box(Color.Lerp(Theme.Pink, Theme.Cyan, bar / (count - 1f))).PivotAt(Anchor.Bottom)
            .Dock(Anchor.BottomLeft, pitch - 2, 2, bar * pitch).Owner)];
}
