/*
 * Backs up one file of the data folder under a time-stamped name and helps the player find the
 * copies. CreateBackup writes them, BackupsIn finds them by the same name pattern, and
 * ShareLatestBackup passes the newest to ShareBackup, which opens its folder. Outcomes go through
 * SetStatus to the label and the log.
 */
using System.Globalization;

namespace Zandrovo.Game;

/// <summary>Copies the save file into a backup folder, and shows that folder in the system's file manager.</summary>
public sealed class BackupManager : Component
{
    public Label? statusText;
    public string sourceFileName = "player.json";
    public string backupFolderName = DefaultFolderName;

    private string BackupFolder => Path.Combine(Stage.Host.DataFolder, backupFolderName);

    public void CreateBackup()
    {
        var source = Path.Combine(Stage.Host.DataFolder, sourceFileName);
        if (!File.Exists(source))
        {
            SetStatus($"Error: {sourceFileName} not found");
            return;
        }

        try
        {
            Directory.CreateDirectory(BackupFolder);
            // The stamp goes down to the second and the culture is fixed, so names follow the time
            // under any system language. Another backup within the same second would meet an
            // existing name, and overwrite: false makes the copy throw rather than replace it.
            var name = string.Create(CultureInfo.InvariantCulture, $"backup_{Clock.Now:yyyyMMdd_HHmmss}_{sourceFileName}");
            File.Copy(source, Path.Combine(BackupFolder, name), overwrite: false);
            SetStatus("Backup is successful");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            SetStatus($"Failed to create backup: {failure.Message}");
        }
    }

    public const string DefaultFolderName = "Backups";

    /// <summary>Full paths, newest first.</summary>
    public string[] GetBackupFiles() => BackupsIn(BackupFolder, sourceFileName);

    /// <summary>The backups of a file in a backup folder, by full path, newest first; none when there is no such folder.</summary>
    public static string[] BackupsIn(string folder, string source)
    {
        try
        {
            // Files with equal creation times fall back on the path, where the fixed-width stamp
            // puts the later one first. The list is built inside the try, so a file failure while
            // sorting also ends in an empty list.
            return Directory.Exists(folder)
                ? [.. Directory.GetFiles(folder, $"backup_*_{source}").OrderByDescending(File.GetCreationTimeUtc).ThenByDescending(path => path)]
                : [];
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"The backups cannot be listed: {failure.Message}");
            return [];
        }
    }

    public void ShareLatestBackup()
    {
        if (GetBackupFiles() is [var newest, ..])
            ShareBackup(newest);
        else
            SetStatus("No backups available to share.");
    }

    public void ShareBackup(string backupFilePath)
    {
        // The path may come from another caller, or the file may have gone since it was listed.
        if (!File.Exists(backupFilePath))
            SetStatus("Backup file not found.");
        else if (Stage.Host.Shell.OpenInFileManager(Path.GetDirectoryName(backupFilePath)!))
            SetStatus("Opening share dialog...");
        else
            SetStatus($"The file manager could not be opened. Your backups are in the data folder, under {backupFolderName}.");
    }

    public void SetStatus(string message)
    {
        statusText?.Text = message;
        Log.Info(message);
    }
}
