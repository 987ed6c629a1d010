/*
 * Checks when the menu offers its web links: the timed invitation to join, and the buttons under
 * "Links". The addresses come from the settings, and game.Shell records what would have been
 * opened.
 */
namespace Zandrovo.Tests.Menus;

public sealed class CommunityTests
{
    private const string Invite = "https://example.org/join";

    [Fact]
    public void The_invitation_returns_at_every_visit_until_the_player_joins()
    {
        using var game = NotJoined(new GameSettings { invitationLink = Invite });

        // The invitation appears between 7.8 and 8.1 seconds after the menu. "Not Now" is not
        // remembered, so the next visit asks again.
        Assert.False(game.Seconds(7.8).CanClick("Join"));
        game.Seconds(0.3).Click("Not Now").Load(SceneList.Menu).Seconds(8.1).Click("Join");

        Assert.Equal([Invite], game.Shell.Opened);
        // Read by a new Preferences from the folder, so the mark must already be on disk.
        Assert.True(new Preferences(game.DataFolder).HasKey("PanelJoined"));
        Assert.False(game.Load(SceneList.Menu).Seconds(9).CanClick("Join"));
    }

    [Fact]
    public void Without_a_web_address_nothing_is_offered()
    {
        // Neither a file address nor a bare program name counts as a link, so both the invitation
        // and "Links" stay away.
        using var game = NotJoined(new GameSettings { invitationLink = "file:///etc/passwd", chatLink = "calc.exe" }).Seconds(9);

        Assert.Equal((true, false), (game.CanClick("Play"), game.CanClick("Links")));
    }

    [Fact]
    public void Each_link_that_is_set_has_its_button()
    {
        using var game = NotJoined(new GameSettings { chatLink = "https://example.org/chat", websiteLink = "https://example.org/" });

        game.Click("Links").Click("Website").Click("Chat");

        Assert.Equal(["https://example.org/", "https://example.org/chat"], game.Shell.Opened);
        Assert.False(game.CanClick("Photos"));
    }

    private static TestGame NotJoined(GameSettings settings) =>
        TestGame.InMenu(new GameSetup { Settings = settings, Preferences = stored => stored.Remove("PanelJoined") });
}
