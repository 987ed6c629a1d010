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
    [InlineData("catalogues/playlist.json", "cut", true)] // the radio is silent
    [InlineData("video/intro.gif", "cut", true)] // the intro is skipped
    [InlineData("video/intro.gif", "missing", true)]
    [InlineData("art/places/name.png", "cut", true)] // the name entry has no backdrop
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

    /// <summary>With a device that takes the mix, so that the damaged clip is played, faded and switched off as the player hears it.</summary>
    [Theory]
    [InlineData("audio/effects/intro.wav", "cut to 20 bytes")]
    [InlineData("audio/effects/key.wav", "missing")]
    [InlineData("audio/effects/click.wav", "cut to 20 bytes")]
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

    public void Dispose() => Directory.Delete(content, recursive: true);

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
                File.WriteAllBytes(copy, File.ReadAllBytes(source)[..Kept(damage, (int)new FileInfo(source).Length)]);
        }
    }

    /// <summary>How many of a file's first bytes a damage leaves.</summary>
    private static int Kept(string damage, int length) => damage switch
    {
        "cut" => length / 2,
        "cut to 20 bytes" => 20,
        _ => 0,
    };
}
