/*
 * Lists the pictures of the profile, the ranks, the tip and the quiz, all played with the save of
 * one practised player. OpenProfile and Ask do the shared clicks, and ShowTip prepares a
 * preference before it loads the menu.
 */
namespace Zandrovo.Tools;

public sealed class ProfileShots : IShotList
{
    /// <summary>
    /// Shared by the shots here; the rank-up shot makes a copy through "with", so its preference
    /// does not reach the others.
    /// </summary>
    private static readonly GameSetup Veteran = new()
    {
        Save = player =>
        {
            (player.name, player.coins, player.avatarIndex, player.flagIndex) = ("WWWWWWWWWWWW", 8_888_888, 3, 5);
            (player.totalNumberOfRacesPlayed, player.numberOfRacesWon, player.xpIndex) = (128, 53, 265);
            player.Drive(4);
        },
    };

    public IEnumerable<Shot> Shots =>
    [
        new("menu-profile", OpenProfile),
        new("menu-profile-avatars", () => OpenProfile().Click("Avatar")),
        new("menu-profile-flags", () => OpenProfile().Click("Flag")),
        new("menu-ranks", () => TestGame.InMenu(Veteran).Click("Ranks")),
        new("menu-rank-up",
            () => TestGame.InMenu(Veteran with { Preferences = known => known.SetInt("LastAchievedRank", 0) }).Seconds(1.7)),
        new("menu-tip", ShowTip),
        new("quiz-welcome", () => TestGame.In(SceneList.Quiz, Veteran)),
        new("quiz-question", Ask),
        new("quiz-right", () => Ask().Answer(rightly: true)),
        new("quiz-wrong", () => Ask().Answer(rightly: false)),
    ];

    private static TestGame OpenProfile() => TestGame.InMenu(Veteran).Click("Profile").Seconds(0.5);

    private static TestGame Ask() => TestGame.In(SceneList.Quiz, Veteran).Click("Start quiz").Seconds(2);

    private static TestGame ShowTip()
    {
        var game = TestGame.Start(Veteran);
        // The saved file's text goes into the preference before the menu loads, so that the menu
        // finds it there.
        game.Stage.Preferences.SetString("PlayerData", File.ReadAllText(game.SavePath));
        return game.Load(SceneList.Menu).Seconds(2);
    }
}
