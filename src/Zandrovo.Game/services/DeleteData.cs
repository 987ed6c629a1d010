namespace Zandrovo.Game;

/// <summary>
/// Asks, then deletes the save game and the store's purchases and starts both over. Preferences, backups and photos stay.
/// </summary>
public sealed class DeleteData : Component
{
    private const string Confirmation =
        "We haven't stored your data anywhere on a server. Only locally saved data (including name, game-related coins, car data, and store items) is deleted permanently and cannot be retrieved by any means. We have no control over your data. Are you sure you want to delete your data?";

    public required SceneObject confirmationPanel;
    public required Label confirmationMessageText;

    public void ShowConfirmationPanel()
    {
        confirmationPanel.SetActive(true);
        confirmationMessageText.Text = Confirmation;
    }

    public void HideConfirmationPanel() => confirmationPanel.SetActive(false);

    public void DeleteDataAndProceed(int sceneIndex)
    {
        try
        {
            DeleteJsonFiles();
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error(confirmationMessageText.Text = $"Your data could not be deleted: {failure.Message}");
            return;
        }

        // Otherwise the running game would write the old records back at its next save.
        DataManager.Live.InitializeData();
        DataManager.Live.LoadData();
        StoreManager.Instance?.InitializeStore();
        Scenes.Load(sceneIndex);
    }

    public void DeleteJsonFiles()
    {
        foreach (var name in (string[])["player.json", StoreFile.Name])
        {
            var path = Path.Combine(Stage.Host.DataFolder, name);
            var existed = File.Exists(path);
            File.Delete(path);
            Log.Info(existed ? $"Deleted file: {name}" : $"File not found: {name}");
        }
    }

    protected override void OnStart() => HideConfirmationPanel();
}
