/*
 * Lays out the settings screen: a back button, a title and a panel whose tab row switches between
 * three pages. Build runs the constructor first, since Page needs the panel, tab row and Tabs it
 * creates, then adds the pages in the order in which their tabs stand. Each page is made of cards,
 * and their buttons call components that do the work.
 */
namespace Zandrovo.Game;

/// <summary>The garage's back office, with one page of settings at a time.</summary>
internal sealed partial class SettingsScreen
{
    private const float PageWidth = 800;

    private readonly Scene scene;
    private readonly Image panel;
    private readonly StackLayout tabRow;
    private readonly Tabs tabs;

    private SettingsScreen(Scene scene)
    {
        this.scene = scene;
        scene.MainCamera();
        scene.Backdrop("places/settings/Backdrop");
        scene.AnimatedProp("places/settings/Cat", framesPerSecond: 1.1f).AtPixel(146, 240);

        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Menu);
        hud.Title("Settings");
        // The extra 48 is a margin of 24 on each side. Page leaves 576 - 88 - 24 = 464 in height,
        // and the cards of "Your data" fill it exactly: 148 + 184 + 108 and two gaps of 12.
        panel = hud.Panel().At(400, 96, PageWidth + 48, 576);
        tabRow = panel.Row(8).At(24, 24, PageWidth, Theme.ButtonHeight);
        tabs = scene.Add(new Tabs());
    }

    public static void Build(Scene scene)
    {
        var screen = new SettingsScreen(scene);
        screen.AddSwitches();
        screen.AddData();
        screen.AddDevice();
    }

    /// <summary>A row of a page: what it is about on the left, and room for its buttons on the right.</summary>
    private static Image Card(StackLayout page, string heading, string explanation, float height = 108)
    {
        var card = page.Panel("Card").Sized(PageWidth, height);
        // Both texts end at 20 + 440 = 460, so buttons placed from 476 on, as in AddData, stay
        // clear of them.
        card.Text(heading, TextStyle.Bold, Anchor.Left).At(20, 14, 440, 28).Tinted(Theme.Amber);
        card.Text(explanation, alignment: Anchor.TopLeft).At(20, 46, 440, 48).Tinted(Theme.Silver);
        return card;
    }

    private StackLayout Page(string caption, string icon)
    {
        // A page starts hidden, and its tab shows it by way of Tabs. The button is made inside the
        // tuple, so that tab and page are registered as a pair.
        var page = panel.Column(12).Named($"{caption} Page").Inset(24, 88, 24, 24).Hidden();
        tabs.Pages.Add((tabRow.Button(caption, icon).Sized(260, Theme.ButtonHeight).Does(() => tabs.Show(page.Owner)), page.Owner));
        return page;
    }

    private void AddData()
    {
        var page = Page("Your data", "Folder");
        var folder = Card(page, "Data folder", "Saves, photos and settings.json are kept in:", height: 148);
        folder.Text(Stage.Current.Host.DataFolder, alignment: Anchor.TopLeft).At(20, 78, PageWidth - 40, 56).Tinted(Theme.Cyan);

        var backup = Card(page, "Backup", "Keep a copy of your save game, or open the backups' folder to send one on.", height: 184);
        // The file and folder names keep the manager's defaults. Its status label sits in this
        // card, so the outcome of both buttons appears below them.
        var manager = scene.Add(new BackupManager
        {
            statusText = backup.Panel("Inset").Inset(16, 100, 16, 12).Text("No backup made yet on this visit.").Inset(12, 0, 12, 0),
        });
        backup.Button("Back up", "Save", ButtonStyle.Primary).At(476, 30, 156, Theme.ButtonHeight).Does(manager.CreateBackup);
        backup.Button("Share", "Share").At(640, 30, 140, Theme.ButtonHeight).Does(manager.ShareLatestBackup);

        // AddDeletionQuestion runs now, while the page is built; only ShowConfirmationPanel waits
        // for the click.
        Card(page, "Start over", "Deletes your name, coins, cars and store items for good.")
            .Button("Delete data", "Trash", ButtonStyle.Danger).Dock(Anchor.Right, 240, Theme.ButtonHeight, 20)
            .Does(AddDeletionQuestion().ShowConfirmationPanel);
    }

    private DeleteData AddDeletionQuestion()
    {
        var question = new Modal(scene, "Delete your data?", 680, 340);
        // The message is empty here because ShowConfirmationPanel writes it at each opening, which
        // also replaces the error that a failed deletion leaves in the same label.
        var deletion = scene.Add(new DeleteData
        {
            confirmationPanel = question.Root,
            confirmationMessageText = question.Text("").Inset(0, 0, 0, 60),
        });
        var buttons = question.ButtonRow();
        buttons.Button("Delete", "Trash", ButtonStyle.Danger).Does(() => deletion.DeleteDataAndProceed(SceneList.Name));
        buttons.Button("Keep my data", "Check", ButtonStyle.Primary).Does(deletion.HideConfirmationPanel);
        question.CloseButton.Does(deletion.HideConfirmationPanel);
        return deletion;
    }

    private void AddDevice()
    {
        var page = Page("Device", "Chip");
        var device = page.Panel("Card").Sized(PageWidth, 332);
        device.Text("This machine", TextStyle.Bold, Anchor.Left).At(20, 14, 440, 28).Tinted(Theme.Amber);
        device.Text("A figure that your system does not give shows as 0.", alignment: Anchor.Left)
            .At(20, 222, 760, 24).Tinted(Theme.Silver);
        scene.Add(new DeviceCapabilityDisplayTMP
        {
            minRequirementsText = device.Panel("Inset").At(16, 48, 360, 168).Text("", alignment: Anchor.TopLeft).Inset(16, 12, 8, 4),
            currentCapabilitiesText = device.Panel("Inset").At(384, 48, 400, 168)
                .Text("Measuring...", alignment: Anchor.TopLeft).Inset(16, 12, 8, 4),
            compatibilityText = device.Text("", TextStyle.Bold).At(20, 256, 760, 60).Tinted(Theme.Cyan),
        });

        // The two lines of the explanation serve as captions, and the status labels at 46 and 70
        // stand beside them, 24 apart.
        var connection = Card(page, "Connection", "Network:\nGame server:", height: 120);
        scene.Add(new ConnectionChecker
        {
            serverUrl = GameSettings.Current.serverUrl,
            internetStatusText = connection.Text("", alignment: Anchor.TopLeft).At(180, 46, 240, 24),
            serverStatusText = connection.Text("Checking...", alignment: Anchor.TopLeft).At(180, 70, 240, 24),
            checkConnectionButton = connection.Button("Check again", "Globe").Dock(Anchor.Right, 240, Theme.ButtonHeight, 20),
        });
    }
}
