/*
 * Adds the Settings key and two notices, one about updates and one with news. Each notice builds
 * its modal, then hands the pieces to a component that is given its address from the game
 * settings.
 */
namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private void AddNotices()
    {
        RailButton("Settings", "Settings").Does(GoTo(SceneList.Settings));
        AddUpdatePrompt();
        AddWelcomeNotice();
    }

    private void AddUpdatePrompt()
    {
        var prompt = new Modal(scene, "Update", 560, 368, PromptRank.Update).ClosesItself();
        prompt.Picture("prompts/Update").Dock(Anchor.Top);
        var buttons = prompt.ButtonRow();
        scene.Add(new SimpleUpdateChecker
        {
            versionUrl = GameSettings.Current.versionUrl,
            updatePanel = prompt.Root,
            updateMessageText = prompt.Text("").Inset(0, 136, 0, 56),
            updateButton = buttons.Button("Get it", "Globe", ButtonStyle.Primary),
        });
        // Later only closes the prompt; it passes nothing on to the update checker.
        buttons.Button("Later", "Timer").Does(prompt.Close);
    }

    // Its rank makes it wait for the update prompt. Listing that among its other panels would close the news unread.
    private void AddWelcomeNotice()
    {
        // Unlike the update prompt, this modal is not told to close itself. Its close key goes to
        // the component below, together with the fade group.
        var notice = new Modal(scene, "News", 576, 496, PromptRank.Notice);
        var frame = notice.Panel("Inset").Dock(Anchor.Top, 528, 312).Clipping();
        frame.Picture("theme/Rays").Tinted(Theme.Amber.WithAlpha(0.5f));
        // The greeting and the picture are set as the notice is built, so it has something to show
        // before any news is loaded.
        scene.Add(new WelcomeDataUI
        {
            jsonFilePath = GameSettings.Current.welcomeUrl,
            welcomePanel = notice.Root,
            uiRawImage = frame.Picture("prompts/News"),
            loadingText = frame.Text("").Dock(Anchor.Bottom, 480, 24, 0, 16).Tinted(Theme.Silver),
            uiNameText = notice.Text("Welcome back to the strip!").Inset(0, 324, 0, 0),
            closeButton = notice.CloseButton,
            panelCanvasGroup = notice.Root.Add(new FadeGroup()),
            fadeCurve = Ease.SmoothStep,
        });
    }
}
