namespace Zandrovo.Tests;

/// <summary>A file of the game's own content that is damaged or missing: one line that names it, or the game goes on without it.</summary>
public sealed class ContentDamageTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("zandrovo-").FullName;

    [Theory]
    [InlineData("catalogues/store.json", "cut", false)]
    [InlineData("catalogues/store.json", "missing", false)]
    [InlineData("catalogues/quiz.json", "cut", false)] // read only in the quiz, and checked at the start
    [InlineData("art/theme.png", "cut", false)]
    [InlineData("art/fonts/bold.png", "cut", false)]
    [InlineData("art/theme.png", "4 x 4", false)] // whole, but smaller than its index, and its window icon with it
    [InlineData("catalogues/playlist.json", "cut", true)] // the radio is silent
    [InlineData("video/intro.gif", "cut", true)] // the intro is skipped
    [InlineData("video/intro.gif", "missing", true)]
    [InlineData("video/intro.gif", "1 pixel wide", true)] // its frames lie outside it
    [InlineData("art/places/name.png", "cut", true)] // the name entry has no backdrop
    [InlineData("art/places/name.png", "4 x 4", true)]
    [InlineData("audio/effects/intro.wav", "emptied", true)] // the intro is silent
    [InlineData("audio/effects/intro.wav", "missing", true)]
    public void A_damaged_or_missing_file_refuses_the_start_in_one_line_or_is_done_without(string file, string damage, bool goesOn)
    {
        CopyContent(file, damage);
        var setup = new GameSetup { IsFirstRun = true, Host = host => host with { Content = new ContentLibrary(content) } };
        if (!goesOn)
        {
            var refusal = Assert.Throws<ContentException>(() => TestGame.Start(setup));
            Assert.Contains(file, refusal.Message);
            Assert.DoesNotContain(refusal.Message, letter => char.IsControl(letter));
            return;
        }

        using var game = TestGame.Start(setup).WaitForScene(SceneList.Name);
        game.Screenshot();
        Assert.Single(game.Log.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).Distinct());
        game.ExpectError(file);
    }

    /// <summary>With a device that takes the mix, so that the damaged clip is played and faded as the player would hear it.</summary>
    [Theory]
    [InlineData("audio/effects/intro.wav", "cut to 20 bytes")]
    [InlineData("audio/effects/key.wav", "missing")]
    [InlineData("audio/effects/click.wav", "cut to 20 bytes")]
    [InlineData("audio/effects/click.wav", "rate 0")]
    [InlineData("audio/effects/intro.wav", "rate 0xFFFFFFFF")]
    public void A_damaged_or_missing_sound_costs_only_itself_with_a_device_too(string file, string damage)
    {
        CopyContent(file, damage);
        var speakers = new RecordingSpeakers();
        var setup = new GameSetup { Host = host => host with { Content = new ContentLibrary(content), Audio = speakers } };
        using var game = TestGame.Start(setup).WaitForScene(SceneList.Title).WaitFor("Play").Click("Play").WaitForScene(SceneList.Menu);
        game.Click("Help").Click("Driving").Seconds(2).Click("Close").Seconds(1);

        speakers.Samples.Clear();
        game.Seconds(1);
        Assert.InRange(speakers.Peak, 0.05f, 1);
        Assert.Single(game.Log.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).Distinct());
        game.ExpectError(file);
    }

    /// <summary>
    /// What the UI draws over the damaged pictures is drawn as in a clean game, on the menu and on the screen after it, which
    /// the desktop draws onto the same picture.
    /// </summary>
    [Theory]
    [InlineData("art/places/menu.png", SceneList.Menu, "Profile")]
    [InlineData("art/places/menu.png", SceneList.Menu, "Help")]
    [InlineData("art/places/menu.png", SceneList.Dealership, "Back")]
    public void A_sheet_that_cannot_be_decoded_is_drawn_as_nothing_and_covers_nothing_else(string file, int scene, string control)
    {
        CopyContent(file, "cut");
        var withDamage = new GameSetup { Host = host => host with { Content = new ContentLibrary(content) } };
        var (seen, area) = Shoot(withDamage, scene, control, file);
        var (expected, _) = Shoot(new GameSetup(), scene, control, damaged: null);

        var pixels = Enumerable.Range(area.Y, area.Height).SelectMany(y => Enumerable.Range(area.X, area.Width).Select(x => (x, y)));
        var alike = pixels.Count(pixel => seen[pixel.x, pixel.y] == expected[pixel.x, pixel.y]);
        Assert.InRange(alike, area.Width * area.Height * 9 / 10, area.Width * area.Height);
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    /// <summary>What a screen shows after a while, the menu having been drawn first, and the pixels of a control on it.</summary>
    /// <remarks>One game at a time: they share the stage.</remarks>
    private static (Picture Shot, PixelRect Area) Shoot(GameSetup setup, int scene, string control, string? damaged)
    {
        using var game = TestGame.InMenu(setup).Seconds(1);
        var shot = Screen.NewPicture();
        game.Stage.Compositor.Draw(shot);
        if (scene != SceneList.Menu)
            game.Load(scene).Seconds(1).Stage.Compositor.Draw(shot);
        if (damaged is not null)
            game.ExpectError(damaged);

        var area = game.Stage.Scenes.FindAll<Control>().First(found => found.Owner.Name == control).Owner.Rect!.ScreenArea;
        var corner = new Vector2(area.Min.X, Screen.UnitsHigh - area.Max.Y) / Screen.UnitsPerPixel;
        var size = area.Size / Screen.UnitsPerPixel;
        return (shot, new PixelRect((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y));
    }

    private void CopyContent(string damaged, string damage)
    {
        foreach (var source in Directory.EnumerateFiles(Checkout.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(Checkout.ContentFolder, source);
            var copy = Path.Combine(content, name);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (name.Replace('\\', '/') != damaged)
                File.Copy(source, copy);
            else if (damage != "missing")
                File.WriteAllBytes(copy, Damaged(File.ReadAllBytes(source), damage));
        }
    }

    /// <summary>What a damage leaves of a file: its first bytes, or a whole file whose header lies.</summary>
    private static byte[] Damaged(byte[] file, string damage) => damage switch
    {
        "cut" => file[..(file.Length / 2)],
        "cut to 20 bytes" => file[..20],
        "4 x 4" => new Picture(4, 4).EncodePng(),
        "1 pixel wide" => [.. file[..6], 1, 0, .. file[8..]],
        "rate 0" => [.. file[..24], 0, 0, 0, 0, .. file[28..]],
        "rate 0xFFFFFFFF" => [.. file[..24], 0xFF, 0xFF, 0xFF, 0xFF, .. file[28..]],
        _ => [],
    };
}
