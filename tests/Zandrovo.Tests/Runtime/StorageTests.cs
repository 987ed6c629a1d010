/*
 * Checks that what the player has stored survives quits, damage and failed writes, and that the
 * log stays short. Most tests here put a file into the data folder through `GameSetup.Files`
 * before the game starts, then look at the notice shown, the mended file and the untouched copy
 * kept beside it as ".kept-1". Many restart the game afterwards, to show that the mended file is
 * read without another notice. The replacing of files, the log and web addresses are tested below
 * that level, without a scene.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Zandrovo.Tests.Runtime;

public sealed class StorageTests
{
    [Fact]
    public void Preferences_that_were_never_flushed_survive_a_quit()
    {
        using var game = TestGame.Start();
        game.Stage.Preferences.SetInt("number", -7);
        game.Stage.Preferences.SetString("text", "é\n");

        var preferences = game.Restart().Stage.Preferences;

        // Asking for a number where a text is stored gives the fallback, here 3.
        Assert.Equal((-7, "é\n", 3), (preferences.GetInt("number"), preferences.GetString("text"), preferences.GetInt("text", 3)));
    }

    [Fact]
    public void The_real_program_writes_its_preferences_when_it_is_told_to_end()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There is no SIGTERM.");

        // Nobody plays, so what waits to be written is the replacement of a damaged file, which is obstructed at the start.
        var path = "";
        using var program = new RealProgram(RealProgram.Built, isHeadless: true, folder =>
        {
            File.WriteAllText(path = Path.Combine(folder, Preferences.FileName), "damaged");
            // A folder that has the name of the temporary file keeps the program from writing the
            // replacement at its start. It is removed once the first frame is shown, so the write
            // can succeed when the program ends.
            Directory.CreateDirectory(path + ".tmp");
        });
        program.WaitForLine("First frame shown.");
        Directory.Delete(path + ".tmp");

        using var signal = Process.Start("sh", ["-c", $"kill -TERM {program.Process.Id}"]);

        Assert.True(program.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        // The damaged text has become an empty object, which shows that the signal led to an
        // orderly end with a write and not to a plain kill.
        Assert.Equal((0, "{}"), (program.Process.ExitCode, File.ReadAllText(path)));
    }

    [Theory]
    [InlineData("{\"a\": 1")]
    [InlineData("[1]")]
    public void Unreadable_preferences_are_kept_aside_and_the_game_starts(string text)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Files = folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), text),
        });

        game.ExpectError("kept aside");
        Assert.Equal(text, File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName + ".kept-1")));
    }

    /// <summary>
    /// 2147483648 is one more than an `int` holds, and 1.5 and a list are no whole numbers, so
    /// these settings are dropped. The accented text is still usable and is mended instead.
    /// </summary>
    [Theory]
    [InlineData("{\"TutorialFinished\":1,\"big\":2147483648}", "the setting \"big\"")]
    [InlineData("{\"TutorialFinished\":1,\"big\":1.5,\"other\":[2]}", "the setting \"big\" and the setting \"other\"")]
    [InlineData("{\"TutorialFinished\":1,\"big\":\"caf\u00e9\"}", "letters that were not plain text")]
    public void A_setting_that_cannot_be_used_costs_that_setting_only_and_the_player_is_told(string text, string words)
    {
        // As Latin-1, an accented letter is no UTF-8 at all.
        var bytes = Encoding.Latin1.GetBytes(text);
        using var game = TestGame.Start(new GameSetup
        {
            Files = folder => File.WriteAllBytes(Path.Combine(folder, Preferences.FileName), bytes),
        });

        game.WaitFor(MendNotice.Title);
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(game.DataFolder, Preferences.FileName + ".kept-1")));
        // A dropped setting reads as an empty text. In the mended one the byte that was no UTF-8
        // has become the replacement character U+FFFD.
        Assert.Equal((1, words.Contains("big") ? "" : "caf\ufffd"), (game.Stage.Preferences.GetInt("TutorialFinished"), game.Stage.Preferences.GetString("big")));
        Assert.True(game.Sees($"Some of your settings in preferences.json could not be read. These were reset: {words}."));

        // The seconds after the intro give a second notice time to appear. That none does shows
        // that the mended file was saved.
        game.Click(MendNotice.Understood).Restart().WaitUntil(() => game.SceneIndex != SceneList.Intro).Seconds(3);
        Assert.Equal((1, false), (game.Stage.Preferences.GetInt("TutorialFinished"), game.Sees(MendNotice.Title)));
    }

    /// <summary>A list in a list, and so on, a million levels deep: past every reader's limit, and slow for some to reach.</summary>
    private const string Deep = "[deep]";

    /// <summary>
    /// Three items, so the damaged one in the middle has a neighbour on either side that must come
    /// through unchanged.
    /// </summary>
    private const string StoreFirst = """{"purchasedItems":[{"categoryName":"Skies","itemName":"Dusk","isActive":true},"""
        + """{"categoryName":"Weather","itemName":"Fireflies","isActive":true},"""
        + """{"categoryName":"Signs","itemName":"Signature","isActive":true}]}""";

    // Each of the player's files, with a value made one of the things that no reader takes as it stands: $ is the value as it
    // was, and the text is written as Latin-1, so that a letter past ASCII is a byte that is no UTF-8.
    [Theory]
    [InlineData("player.json", "name", "\"Ma\\uD800x\"", "letters that were not plain text")]
    [InlineData("player.json", "cars/1/name", "\"\\uDC00\\uD800\u00ff\"", "letters that were not plain text")]
    [InlineData("player.json", "coins", "$, \"coins\": \"x\"", "coins")]
    [InlineData("player.json", "coins", "\"x\", \"coins\": $", "coins")]
    [InlineData("player.json", "cars/1/petrol", "$, \"petrol\": 5", "the fuel of one car")]
    [InlineData("player.json", "cars/1/petrol", Deep, "the fuel of one car")]
    [InlineData("player.json", "luckyCoinTries", Deep, "the tries at the lucky coin")]
    [InlineData("player.json", "cars/1", "[1]", "one of your cars")]
    [InlineData("player.json", "coins", "1e400", "coins")]
    [InlineData("player.json", "lastDailyClaimTime", "123456789012345678901234567890", "the date of the daily reward")]
    [InlineData(StoreFile.Name, "purchasedItems/1/note", "\"\\uD800\"", "letters that were not plain text")]
    [InlineData(StoreFile.Name, "purchasedItems/1/isActive", "$, \"isActive\": 5", "the use of one store item")]
    [InlineData(StoreFile.Name, "purchasedItems/1/isActive", Deep, "the use of one store item")]
    [InlineData(StoreFile.Name, "purchasedItems/1/isActive", "1e400", "the use of one store item")]
    [InlineData(StoreFile.Name, "purchasedItems/1", "[1]", "one of your store items")]
    [InlineData(Preferences.FileName, "x", "\"\\uD800\"", "letters that were not plain text")]
    [InlineData(Preferences.FileName, "x", "\"caf\u00e9\"", "letters that were not plain text")]
    [InlineData(Preferences.FileName, "PanelJoined", "\"x\", \"PanelJoined\": $", "the setting \"PanelJoined\"")]
    [InlineData(Preferences.FileName, "x", Deep, "the setting \"x\"")]
    [InlineData(Preferences.FileName, "x", "{\"a\": 1}", "the setting \"x\"")]
    [InlineData(Preferences.FileName, "x", "-123456789012345678901234567890", "the setting \"x\"")]
    public void Whatever_a_file_holds_the_game_starts_and_a_value_that_cannot_be_read_costs_only_itself(
        string file, string path, string damage, string words)
    {
        var steps = path.Split('/');
        // Both are filled in by the `Files` callback while the game starts, and compared with what
        // is on disk afterwards.
        var (original, damaged) = ((JsonNode?)null, Array.Empty<byte>());
        using var game = TestGame.Start(new GameSetup
        {
            Files = folder =>
            {
                var at = Path.Combine(folder, file);
                original = JsonNode.Parse(file == StoreFile.Name ? StoreFirst : File.ReadAllText(at));
                var tree = original!.DeepClone();
                var value = Holder(tree, steps) is JsonArray list ? list[int.Parse(steps[^1])] : Holder(tree, steps)[steps[^1]];
                // A JSON tree cannot hold a doubled key or broken text, so a marker takes the
                // value's place and the written text is split there. With coins at 5, the damage
                // `$, "coins": "x"` then gives `"coins":5, "coins": "x"` between two untouched
                // halves.
                Set(tree, steps, "@");
                var around = tree.ToJsonString().Split("\"@\"");
                damaged = [.. Encoding.UTF8.GetBytes(around[0]),
                    .. Encoding.Latin1.GetBytes(damage.Replace("$", value?.ToJsonString() ?? "null")
                        .Replace(Deep, new string('[', 1_000_000) + new string(']', 1_000_000))),
                    .. Encoding.UTF8.GetBytes(around[1])];
                File.WriteAllBytes(at, damaged);
            },
        });

        game.WaitFor(MendNotice.Title);
        var saved = Path.Combine(game.DataFolder, file);
        Assert.Equal(SceneList.Title, game.SceneIndex);
        // The copy must match byte for byte, including what no reader could take.
        Assert.Equal(damaged, File.ReadAllBytes(saved + ".kept-1"));
        Assert.True(game.Sees($"These were reset: {words}. Everything else is kept."));

        // Everything but the damaged value is as it was.
        var after = JsonNode.Parse(File.ReadAllText(saved))!;
        // The damaged place is taken out of both trees, so the comparison covers just what had to
        // be kept.
        Set(after, steps, null);
        Set(original!, steps, null);
        Assert.True(JsonNode.DeepEquals(original, after), after.ToJsonString());

        game.Click(MendNotice.Understood).Restart().WaitUntil(() => game.SceneIndex != SceneList.Intro).Seconds(3);
        Assert.False(game.Sees(MendNotice.Title));
        // A second copy would mean that the restart found something to mend again.
        Assert.False(File.Exists(saved + ".kept-2"));
    }

    [Theory]
    [InlineData("TutorialFinished", "\"yes\"")]
    [InlineData("TutorialComplete", "\"1\"")]
    public void A_text_where_a_setting_holds_a_number_costs_that_setting_and_is_told_once(string key, string value)
    {
        var text = "";
        using var game = TestGame.InMenu(new GameSetup
        {
            Files = folder =>
            {
                var path = Path.Combine(folder, Preferences.FileName);
                // The replacement depends on the file being written with one space after the
                // colon. Without a match nothing would be damaged, and the wait for the notice
                // would fail.
                File.WriteAllText(path, text = File.ReadAllText(path).Replace($"\"{key}\": 1", $"\"{key}\": {value}"));
            },
        });

        game.WaitFor(MendNotice.Title);
        Assert.True(game.Sees($"These were reset: the setting \"{key}\"."));
        Assert.Equal(text, File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName + ".kept-1")));

        game.Click(MendNotice.Understood).Restart().Load(SceneList.Menu).Seconds(3);
        Assert.False(game.Sees(MendNotice.Title));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, Preferences.FileName + ".kept-2")));
    }

    /// <summary>
    /// Walks all steps but the last and gives the object or list that holds the value. For
    /// "cars/1/petrol" that is the second car, and for "coins" the tree itself. The places on the
    /// way have to exist.
    /// </summary>
    private static JsonNode Holder(JsonNode tree, string[] steps) =>
        steps[..^1].Aggregate(tree, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);

    /// <summary>Sets a value, or takes a member out for null, where an element becomes null.</summary>
    private static void Set(JsonNode tree, string[] steps, string? value)
    {
        // The list comes first, so that null empties an element and the indexes of those after it
        // stay the same.
        if (Holder(tree, steps) is JsonArray list)
            list[int.Parse(steps[^1])] = value;
        else if (value is null)
            Holder(tree, steps).AsObject().Remove(steps[^1]);
        else
            Holder(tree, steps)[steps[^1]] = value;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_replace_is_one_try_that_never_waits_and_a_failure_leaves_the_file_whole(int refusals, bool isReplaced)
    {
        var folder = Directory.CreateTempSubdirectory("zandrovo-").FullName;
        var path = Path.Combine(folder, "file.json");
        File.WriteAllText(path, "old");
        var disk = new HeldDisk("file.json", refusals);

        var failure = Record.Exception(() => SafeFile.Replace(path, "new"u8, disk));

        // The last number counts tries: a refused one is counted by the disk and a successful one
        // is added here, so 1 in both cases means that there was no second try.
        Assert.Equal((isReplaced, isReplaced ? "new" : "old", 1), (failure is null, File.ReadAllText(path), disk.Refused + (isReplaced ? 1 : 0)));
        // No temporary file may be left behind, whether the replacing succeeded or not.
        Assert.Equal([path], Directory.GetFiles(folder));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_log_file_stays_bounded_and_unwanted_information_is_never_built()
    {
        using var game = TestGame.Start();
        var (path, built) = (Path.Combine(game.DataFolder, "test.log"), 0);
        Log.WriteTo(new FileLog(path, TextWriter.Null, game.Time, verbose: false));

        // With `verbose` off the text is not even put together, so `built++` does not run.
        Log.Info($"{built++}");
        // The number makes each line different, because repeated ones are counted instead of
        // written out.
        for (var line = 0; line < 100; line++)
            Log.Warning($"{line} {new string('x', 10_000)}");

        Assert.Equal(0, built);
        // The pattern also takes in files whose names go on after "test.log", so the bound is on
        // their sum.
        Assert.InRange(Directory.GetFiles(game.DataFolder, "test.log*").Sum(file => new FileInfo(file).Length), 1, 2.1 * FileLog.MostBytes);
    }

    [Fact]
    public void An_error_that_comes_every_frame_is_written_once_and_then_counted_once_a_minute()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("zandrovo-").FullName, "test.log");
        var (console, time) = (new StringWriter(), new FakeTimeProvider());
        var log = new FileLog(path, console, time, verbose: false);

        // Two faults a frame for a minute and a frame, as a broken scene gives.
        for (var frame = 0; frame <= 600; frame++)
        {
            log.Write(LogLevel.Error, "Unhandled exception in Gauge: boom\n   at Gauge.OnFrame()");
            log.Write(LogLevel.Warning, "The save file has not been loaded yet.");
            time.Advance(TimeSpan.FromSeconds(0.1));
        }
        log.Write(LogLevel.Error, "Another fault");
        log.Write(LogLevel.Warning, "The save file has not been loaded yet.");
        // Closing writes the count still waiting, here "repeated once", so it has to happen before
        // the file is read.
        log.Dispose();

        string[] expected =
        [
            "error: Unhandled exception in Gauge: boom", "   at Gauge.OnFrame()", "warning: The save file has not been loaded yet.",
            "error: Unhandled exception in Gauge: boom ... repeated 600 times",
            "warning: The save file has not been loaded yet. ... repeated 600 times",
            "error: Another fault", "warning: The save file has not been loaded yet. ... repeated once",
        ];
        // The fake clock starts in the year 2000, and the date, the time and their spaces take 20
        // characters. The line of the stack trace has no time of its own and is compared as it is.
        Assert.Equal(expected, File.ReadAllLines(path).Select(line => line.StartsWith("2000-") ? line[20..] : line));
        Assert.Equal(expected, console.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n'));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    /// <summary>
    /// The text is trimmed and its inner space escaped. On Unix .NET reads "/usr/bin/calc" as an
    /// absolute file address, so it is the scheme that has to decide.
    /// </summary>
    [Theory]
    [InlineData(" https://example.org/a b ", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/calc", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void Only_web_addresses_can_be_opened(string text, string? expected) =>
        Assert.Equal(expected, WebAddress.Parse(text)?.ToString());
}
