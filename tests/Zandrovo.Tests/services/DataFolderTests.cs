/*
 * Exercises the "Your data" page of the settings against real files in the game's data folder:
 * backing up, sharing the backups folder and deleting the record. Each test reaches the page
 * through the menu, clicks its buttons and checks both the message shown and what is left on disk
 * or in the save.
 */
namespace Zandrovo.Tests.Services;

public sealed class DataFolderTests
{
    [Fact]
    public void A_backup_is_an_exact_copy_that_is_never_overwritten()
    {
        using var game = InDataPage().Click("Back up").WaitFor("Backup is successful");
        // The save is read before the record changes, so it holds what the first backup should
        // have copied.
        var (first, original) =
            (Path.Combine(game.DataFolder, "Backups", "backup_20270307_120000_player.json"), File.ReadAllBytes(game.SavePath));

        DataManager.Live.Change(player => player.coins = 1);
        // Backup names go down to the second. A second click within 12:00:00 would reuse the name
        // and must fail; one second later the name ends in 120001 and the backup is made.
        game.Click("Back up").WaitFor("Failed to create backup: ").Seconds(1).Click("Back up");

        Assert.Equal(original, File.ReadAllBytes(first));
        // The list runs from newest to oldest.
        Assert.Equal([first.Replace("120000", "120001"), first], game.Find<BackupManager>().GetBackupFiles());
    }

    [Fact]
    public void Sharing_opens_the_backups_folder_and_says_so_only_if_it_did()
    {
        using var game = InDataPage().Click("Share").WaitFor("No backups available to share.");

        game.Shell.Works = false;
        game.Click("Back up").Click("Share").WaitFor("could not be opened");
        game.Shell.Works = true;
        game.Click("Share").WaitFor("Opening share dialog...");

        // Only the successful opening is recorded, so the failed try leaves no second entry.
        Assert.Equal([Path.Combine(game.DataFolder, "Backups")], game.Shell.Opened);
    }

    [Fact]
    public void Deleting_the_data_starts_over_at_the_name_entry_and_nothing_writes_the_old_record_back()
    {
        using var game = InDataPage().Click("Delete data").Click("Keep my data");
        Assert.Equal("Max", game.Saved.name);

        game.Click("Delete data").WaitFor("We haven't stored").Click("Delete").WaitForScene(SceneList.Name);
        // Even an empty change saves the live record, so this would bring the old one back if it
        // were still held in memory.
        DataManager.Live.Change(_ => { });

        Assert.Equal(("", 0, -1, false), (game.Saved.name, game.Saved.coins, game.Saved.selectedCarIndex, game.Saved.cars[0].isBought));
    }

    private static TestGame InDataPage() => TestGame.InMenu().Click("Settings").Click("Your data");
}
