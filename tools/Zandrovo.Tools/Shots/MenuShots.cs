/*
 * Lists the pictures of the menu: its prompts, the gates behind Play and Showcase, the mode cards
 * and the links. Menu opens it with a wide name and many coins, Modes clicks on from there through
 * the cards, and WashDue loads it again with the wash flag up. The shots that need links start
 * from their own setup.
 */
namespace Zandrovo.Tools;

public sealed class MenuShots : IShotList
{
    private static readonly GameSettings Linked = new()
    {
        invitationLink = "https://example.org/join",
        chatLink = "https://example.org/chat",
        photosLink = "https://example.org/photos",
        websiteLink = "https://example.org/",
    };

    /// <summary>
    /// The prompt shots stop at the prompt that the save brings up. The gate shots close it first
    /// and then click Play or Showcase, so that the same lack is met a second time.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("menu", () => Menu().Seconds(0.5)),
        new("menu-passing-car", () => Menu().Seconds(0.95)),
        new("menu-clear-view", () => Menu().Click("Hide Dock").Click("Rail Handle").Seconds(2)),
        new("menu-prompt-buy-car", () => Menu(ReturningPlayer.SellCar)),
        new("menu-prompt-select-car", () => Menu(player => player.selectedCarIndex = -1)),
        new("menu-prompt-refuel", () => Menu(player => player.SelectedCar!.petrol = 0)),
        new("menu-prompt-wash", WashDue),
        new("menu-wash-reminder", () => WashDue().Click("Close")),
        new("menu-gate-dealer", () => Menu(ReturningPlayer.SellCar).Click("Close").Click("Play")),
        new("menu-gate-select-car", () => Menu(player => player.selectedCarIndex = -1).Click("Close").Click("Play")),
        new("menu-gate-fuel", () => Menu(player => player.SelectedCar!.petrol = 0).Click("Close").Click("Play")),
        new("menu-gate-showcase", () => Menu(ReturningPlayer.SellCar).Click("Close").Click("Showcase")),
        new("menu-modes", () => Modes()),
        new("menu-modes-single", () => Modes("Single Player")),
        new("menu-modes-quick", () => Modes("Single Player", "Quick Race")),
        new("menu-modes-story", () => Modes("Single Player", "Story")),
        new("menu-modes-boggey", () => Modes("Single Player", "Story", "The King of the Docks")),
        new("menu-modes-boss", () => Modes("Single Player", "Story", "The King of the Docks", "Challenge Boggey").Seconds(4.8)),
        new("menu-modes-multiplayer", () => Modes("Multiplayer")),
        new("menu-modes-matchmaking", () => Modes("Multiplayer", "Find a Rival").Seconds(7)),
        new("menu-modes-versus", () => Modes("Multiplayer", "Find a Rival").Seconds(9)),
        new("menu-links", () => TestGame.InMenu(new GameSetup { Settings = Linked }).WaitForCurtain().Click("Links")),
        new("menu-invitation", () =>
            TestGame.InMenu(new GameSetup { Settings = Linked, Preferences = stored => stored.Remove("PanelJoined") }).Seconds(8.1)),
    ];

    /// <summary>
    /// The given save runs after the base one and can overrule it; with null, adding the two leaves
    /// the base alone.
    /// </summary>
    private static TestGame Menu(Action<Player>? save = null) => TestGame.InMenu(new GameSetup
    {
        Save = (player => (player.name, player.coins) = ("WWWWWWWWWWWW", 1234567)) + save,
    }).WaitForCurtain();

    /// <summary>
    /// Clicks the cards in the order given, after Play: "Single Player" and "Story" make three
    /// clicks in all. With no cards it stops at the modes.
    /// </summary>
    private static TestGame Modes(params string[] cards) =>
        cards.Aggregate(Menu(player => player.Drive(7)).Click("Play"), (game, card) => game.Click(card));

    private static TestGame WashDue()
    {
        var game = Menu();
        // The flag is static and not part of the save, so it is set between the two loads, for the
        // second to find.
        Scripts.Helpers.SceneChanger.isWash = true;
        return game.Load(SceneList.Menu).WaitForCurtain();
    }
}
