/*
 * Tests that the player is told when a file had to be mended. Damaged files are put in the data
 * folder through the Files hook before the game starts, or mends are noted directly in FileMends.
 * The list of notices is a file in that folder; it outlives restarts and is gone once the player
 * has closed the notice or when nothing in it can be used. MendNotice shows the text, which the
 * tests read from its message label.
 */
namespace Zandrovo.Tests.UI;

/// <summary>The notice of a mended file reaches the player however the game that mended it ended.</summary>
public sealed class MendNoticeTests
{
    private const string CutSave =
        "Your progress in player.json could not be read, so play starts afresh. The file as it was is kept as player.json.kept-1.";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_that_ends_in_the_intro_leaves_the_notice_to_every_start_until_the_player_closes_it(bool isKilled)
    {
        // Damages two files: the save is cut off in the middle of a key, and one preference
        // becomes 1.5 where it was 1. The rest of the preferences is left as it was.
        var first = TestGame.Start(new GameSetup
        {
            Files = folder =>
            {
                File.WriteAllText(Path.Combine(folder, "player.json"), "{\"name\": \"Max\", \"coi");
                var settings = Path.Combine(folder, Preferences.FileName);
                File.WriteAllText(settings, File.ReadAllText(settings).Replace("\"TutorialFinished\": 1", "\"TutorialFinished\": 1.5"));
            },
        }).ExpectError("The save file cannot be read").Frames(3);
        Assert.Equal((SceneList.Intro, false), (first.SceneIndex, first.Sees(MendNotice.Title)));
        Assert.True(File.Exists(first.SavePath + ".kept-1") && File.Exists(Path.Combine(first.DataFolder, Preferences.FileName + ".kept-1")));

        // A kill leaves the folder as it was at that moment; a close lets the game write what waits to be written first.
        var game = first;
        if (isKilled)
        {
            var files = Directory.GetFiles(first.DataFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
            first.Dispose();
            game = TestGame.Start(new GameSetup { IsFirstRun = true, Files = folder => Put(folder, files) });
        }
        else
        {
            first.Restart();
        }

        using (game)
        {
            // Two starts without an answer: the notice must return and must not grow. Both times
            // it holds the save sentence once and the kept-as sentence twice, one for each file.
            for (var start = 0; start < 2; start++)
            {
                var said = game.WaitFor(MendNotice.Title).Find<MendNotice>().message.Text;
                Assert.Equal(SceneList.Name, game.SceneIndex);
                Assert.Equal((1, 2), (Count(said, CutSave), Count(said, "The file as it was is kept as")));
                Assert.Contains("The file as it was is kept as preferences.json.kept-1.", said);
                game.Restart();
            }

            // Closing the notice is what clears the list, so the next start shows nothing and the
            // file is gone.
            game.WaitFor(MendNotice.Title).Click(MendNotice.Understood).Restart().WaitForScene(SceneList.Name).Seconds(3);
            Assert.False(game.Sees(MendNotice.Title));
            Assert.False(File.Exists(Path.Combine(game.DataFolder, FileMends.FileName)));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"file\": \"player.json\"")]
    [InlineData("{\"file\": \"player.json\", \"keptAs\": \"player.json.kept-1\", \"faults\": null}")]
    [InlineData("[null, 5, [], {\"file\": \"player.json\"}, {\"file\": 5, \"keptAs\": \"x\"}]")]
    [InlineData("[{\"file\": \"player.json\", \"keptAs\": \"\\uD800\", \"faults\": null}]")]
    [InlineData("\u00ff\u00fe[")]
    public void A_damaged_list_of_notices_costs_only_itself(string text)
    {
        // Latin-1 writes a character as one byte, so the last case reaches the file as FF FE 5B,
        // which is not valid UTF-8.
        using var game = TestGame.Start(new GameSetup
        {
            Files = folder => File.WriteAllText(Path.Combine(folder, FileMends.FileName), text, System.Text.Encoding.Latin1),
        });

        game.WaitForScene(SceneList.Title).Seconds(3);
        Assert.False(game.Sees(MendNotice.Title));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, FileMends.FileName)));
    }

    [Fact]
    public void What_can_be_read_of_a_damaged_list_is_still_told()
    {
        // The middle entry is usable, with one readable fault. The 7 before it and the entry
        // without a file after it must be passed over without losing it.
        using var game = TestGame.Start(new GameSetup
        {
            Files = folder => File.WriteAllText(Path.Combine(folder, FileMends.FileName), """
                [7, {"file": "player.json", "keptAs": "player.json.kept-3", "faults": ["coins", 9]}, {"keptAs": "x"}]
                """),
        });

        var said = game.WaitFor(MendNotice.Title).Find<MendNotice>().message.Text;
        Assert.StartsWith("Some of your progress in player.json could not be read. These were reset: coins", said);
        Assert.Contains("The file as it was is kept as player.json.kept-3.", said);
    }

    [Fact]
    public void A_notice_with_a_fault_that_is_not_text_is_still_told_at_the_next_start()
    {
        using var game = TestGame.Start();
        // A lone surrogate cannot be encoded as UTF-8. The list has to survive it, and the second
        // mend shows that one bad fault does not spoil its neighbour.
        foreach (var (file, fault) in ((string, string)[])[(Preferences.FileName, "\uD800"), (StoreFile.Name, "purchasedItems")])
        {
            var mend = new FileMend(file, [fault]) { KeptAs = file + ".kept-1" };
            game.Stage.FileMends.Note(mend);
            game.Stage.FileMends.NoteKept(mend);
        }

        var said = game.Restart().WaitFor(MendNotice.Title).Find<MendNotice>().message.Text;
        Assert.Equal((1, 1), (Count(said, "kept as preferences.json.kept-1."), Count(said, "kept as store_items.json.kept-1.")));
    }

    /// <summary>
    /// Splitting gives one piece more than there are matches: a-b-c cut at the dashes has 3 pieces,
    /// so the count is 2.
    /// </summary>
    private static int Count(string text, string part) => text.Split(part).Length - 1;

    private static void Put(string folder, Dictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
