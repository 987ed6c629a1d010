/*
 * Runs the game against a LoopbackServer to test the version check, the welcome notice with its
 * picture, and the connection panel. A test puts its documents on the server first, because the
 * game gets their addresses in GameSettings when it starts. Network answers take real time while
 * the test drives the game's clock, so Await is used for the former and Seconds or Time.Advance
 * for the latter. The xunit runner makes a new instance for each case, so no documents or request
 * counts carry over.
 */
namespace Zandrovo.Tests.Services;

public sealed class WebTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Compared as text, 1.10 would come before 1.9; as numbers, 10 is greater than 9. A shorter
    /// 1.2 is not newer than 1.2.0, and text that is no version offers nothing.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.2", "1.2.1", true)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("1.10", "1.9", false)]
    [InlineData("1.0", "<html>", false)]
    [InlineData("1.0", "", false)]
    public void Versions_are_compared_by_their_numbers(string installed, string latest, bool isNewer)
    {
        using var game = TestGame.InMenu(new GameSetup { Host = host => host with { Version = installed } });

        Assert.Equal(isNewer, game.Find<SimpleUpdateChecker>().IsNewVersionAvailable(latest));
    }

    [Theory]
    [InlineData("https://example.org/get", true)]
    [InlineData("file:///bin/sh", false)]
    public void An_update_is_offered_and_only_a_web_link_is_opened(string link, bool opens)
    {
        // The first line is the version, the second the link; the CRLF endings must not end up in
        // the opened address.
        using var game = InMenu(new GameSettings { versionUrl = server.Serve("version", $"99.0\r\n{link}\r\n") });

        Await(game, () => game.Sees("A new version is available!")).Click("Get it");

        Assert.Equal(opens ? [link] : [], game.Shell.Opened);
        Assert.Equal(!opens, game.Log.AcceptErrors("not an http or https address"));
    }

    [Theory]
    [InlineData("missing", "404")]
    [InlineData("refused", "refused")]
    [InlineData("stall", "too long")]
    [InlineData("huge", "65536")]
    public void A_failed_download_is_logged_and_the_game_goes_on(string path, string reason)
    {
        server.Serve("huge", new byte[WebRequest.MostTextBytes + 1]);
        // Closing the listener frees the port, so the connection is refused. The server is then
        // disposed a second time after the test.
        if (path == "refused")
            server.Dispose();
        using var game = InMenu(new GameSettings { versionUrl = server.Url(path) });
        // The clock jumps once the request has arrived, so that it is a running download that
        // times out, without a real wait.
        if (path == "stall")
            Await(game, () => !server.Requests.IsEmpty).Time.Advance(WebRequest.Patience);

        Await(game, () => game.Log.Has(LogLevel.Error, "Error fetching version info: ")).ExpectError(reason);

        Assert.True(game.CanClick("Settings"));
    }

    [Fact]
    public void The_notice_shows_its_text_and_picture_fades_out_and_stays_away()
    {
        var picture = server.Serve("picture", new Picture(3, 2).EncodePng());
        var document = $$"""{"text": "Hello", "ImageURL": "{{picture}}"}""";
        using var game = InMenu(new GameSettings { welcomeUrl = server.Serve("notice", document) });
        var notice = game.Find<WelcomeDataUI>();

        Await(game, () => notice.uiRawImage!.Sprite!.Size == new Vector2(3, 2));
        Assert.Equal(
            (true, false, new Vector2(500, 300)), (game.Sees("Hello"), game.Sees("Loading image..."), notice.uiRawImage!.Rect.Size));

        game.Press(Key.Escape).Seconds(0.1);
        Assert.InRange(notice.panelCanvasGroup!.Opacity, 0.7f, 0.99f);
        game.Seconds(0.5).Load(SceneList.Menu).Frames(5);
        // Two requests, notice and picture, are all there may be: going back to the menu must not
        // fetch them again.
        Assert.Equal((false, 2), (game.Sees("News"), server.Requests.Count));
    }

    [Theory]
    [InlineData("{\"text\": ", "Error loading JSON data: ")]
    [InlineData("{\"ImageURL\": \"HERE/broken\"}", "Error loading image: ")]
    [InlineData("{\"ImageURL\": \"HERE/vast\"}", "Error loading image: not a picture of a usable size")]
    [InlineData("{\"ImageURL\": \"file:///etc/passwd\"}", "Error loading image: Only http and https")]
    public void A_bad_notice_is_logged_and_can_still_be_closed(string document, string error)
    {
        // The first 40 bytes keep the PNG signature and header, 33 bytes together, but cut off the
        // pixel data.
        server.Serve("broken", new Picture(9, 9).EncodePng()[..40]);
        server.Serve("vast", new Picture(WebRequest.LongestPictureSide + 1, 1).EncodePng());
        // Attribute values are constants and cannot hold the port, so HERE/ is swapped for the
        // server's address now.
        using var game = InMenu(new GameSettings { welcomeUrl = server.Serve("notice", document.Replace("HERE/", server.Url(""))) });

        Await(game, () => game.Log.AcceptErrors(error)).Click("Close").Seconds(0.6);

        Assert.True(game.CanClick("Settings"));
    }

    [Fact]
    public void With_everything_due_at_once_each_prompt_gets_the_screen_to_itself_and_Play_is_left_usable()
    {
        (string Text, string Offer)[] prompts =
        [
            ("CONGRATULATIONS!", "Great!"), ("too dirty to race", "Wash"), ("Your tank is empty", "Refuel"), ("A new version", "Get it"),
            ("Hello", "Close"), ("Swap tuning tips", "Join"),
        ];
        using var game = TestGame.Start(new GameSetup
        {
            Save = player => (player.xpIndex, player.SelectedCar!.petrol, player.lastDailyClaimTime) = (101, 0, 0),
            Preferences = stored => Array.ForEach(["LastAchievedRank", "PanelJoined"], key => stored.Remove(key)),
            Settings = new GameSettings
            {
                versionUrl = server.Serve("version", "99.0\nhttps://example.org/get"),
                welcomeUrl = server.Serve("notice", """{"text": "Hello"}"""),
                invitationLink = "https://example.org/join",
            },
        });
        Scripts.Helpers.SceneChanger.isWash = true;
        game.Load(SceneList.Menu);
        // Both downloads have to be in before time moves on, or their prompts could be missing
        // when their turn comes.
        Await(game, () => game.Find<SimpleUpdateChecker>().updatePanel.IsActive && game.Find<WelcomeDataUI>().uiNameText!.Text == "Hello");
        game.Seconds(9);

        foreach (var (text, offer) in prompts)
        {
            // Lists the prompts in view, in place of looking for one, so a second prompt showing
            // at the same time fails the test.
            Assert.Equal([text], prompts.Select(prompt => prompt.Text).Where(game.Sees));
            Assert.Equal((text, true, false), (text, game.CanClick(offer), game.CanClick("Play")));
            game.Press(Key.Escape).Seconds(Prompt.QuietSeconds + Prompt.SettlingSeconds);
        }

        // Escape closed the tank prompt without filling it: petrol is still 0, so Play asks for
        // fuel and starts no race.
        Assert.True(game.Click("Play").Sees("Max, please refill your car to race"));
        game.Click("Refuel").WaitForScene(SceneList.Fuel);
        DataManager.Live.Change(player => player.SelectedCar!.petrol = 100);
        game.Load(SceneList.Menu).Click("Play").Click("Race Now").WaitForScene(SceneList.Race);
    }

    [Theory]
    [InlineData("up", "Connected")]
    [InlineData("missing", "Disconnected")]
    [InlineData(null, "Disconnected")]
    public void The_connection_panel_says_whether_the_server_answers(string? path, string status)
    {
        server.Serve("up", "");
        // An empty address must lead to Disconnected without a request, while the empty body of
        // /up still counts as an answer.
        using var game = InMenu(new GameSettings { serverUrl = path is null ? "" : server.Url(path) });
        Assert.False(game.Sees("News"));

        Await(game.Click("Settings").Click("Device"), () => !game.Sees("Checking..."));

        Assert.Equal((true, true), (game.VisibleTexts.Contains(status), game.VisibleTexts.Contains("Available")));
        Assert.Equal(path is null ? 0 : 1, server.Requests.Count);
    }

    /// <summary>The menu, once it has been in view long enough for a panel that comes by itself to be shown at once.</summary>
    private static TestGame InMenu(GameSettings settings) =>
        TestGame.InMenu(new GameSetup { Settings = settings }).Seconds(Prompt.QuietSeconds);

    /// <summary>The network takes real time, so frames run, with the game's clocks standing still, until it has answered.</summary>
    private static TestGame Await(TestGame game, Func<bool> condition)
    {
        // A poll runs one frame and then tests the condition, so the game gets to take in what has
        // arrived. After 30 real seconds the test fails instead of hanging.
        Assert.True(SpinWait.SpinUntil(HasAnswered, TimeSpan.FromSeconds(30)), "No answer came.");
        return game;

        bool HasAnswered()
        {
            game.Stage.RunFrame(0, screen: null);
            return condition();
        }
    }
}
