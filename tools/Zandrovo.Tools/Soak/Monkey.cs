/*
 * Plays the game with random input and stops at the first broken rule. Play starts a game and
 * repeats Move through Watch, which runs the move, counts its frames and checks the game and its
 * save. At intervals WalkHome has to find the menu again, under the same checks. The moves are
 * drawn from one Chance made from the seed, so one draw more or less changes what a seed plays
 * afterwards.
 */
using Scripts.Race;

namespace Zandrovo.Tools;

/// <summary>Plays at random through real input events, and checks after every move what must always hold.</summary>
public sealed class Monkey(int seed)
{
    private const int MovesBetweenWalksHome = 150;
    private const int MostMovesHome = 400;

    private static readonly string[] Texts = ["Max", "WWWWWWWWWWWW", "  ", "{0}<b>", "日本語\U0001F697", "a\"\\\n", new string('x', 300)];

    private readonly Chance chance = new(new Random(seed));
    private TestGame game = null!;

    public long Frames { get; private set; }

    public HashSet<int> ScenesSeen { get; } = [];

    /// <summary>Plays one game of about this many frames: on even seeds a first run, on odd ones a rich collector's.</summary>
    /// <exception cref="PlayException">Something that must always hold did not.</exception>
    public void Play(int frames)
    {
        // The using closes the game at the end, while the field lets the other methods reach it.
        using var played = game = TestGame.Start(new GameSetup
        {
            Seed = seed,
            IsFirstRun = seed % 2 == 0,
            FramesPerSecond = chance.Pick([30, 60]),
            Save = MakeCollector,

            // Chance alone seldom finishes enough races in a row to dirty a car.
            Preferences = preferences => preferences.SetInt(WinLose.GamesPlayedKey, chance.Pick([0, 4, 5])),
            Settings = new GameSettings { invitationLink = "https://example.org/invite", websiteLink = "https://example.org/" },
        });
        // Frames grows only inside Watch and is looked at between moves, so the last move can run
        // past the limit.
        for (var move = 1; Frames < frames; move++)
        {
            Watch(Move);
            if (move % MovesBetweenWalksHome == 0)
                WalkHome();
            if (chance.Value() < 0.001f)
                game.Restart();
        }
    }

    private void MakeCollector(Player player)
    {
        (player.coins, player.xpIndex) = (chance.Pick([0, 60, 9_000_000]), chance.Range(0, 400));
        player.Drive(chance.Range(0, player.cars.Length)).petrol = chance.Pick([0, 3, 100]);
        // A part already owned stays owned, and |= draws a number for it all the same.
        foreach (var part in PartKind.All.SelectMany(kind => kind.ListOf(player)))
            part.isBought |= chance.Value() < 0.5f;
    }

    /// <summary>
    /// Reaches 20 units past each edge, so some points lie off the screen.
    /// </summary>
    private Vector2 Anywhere() => new(chance.Between(-20, Screen.UnitsWide + 20), chance.Between(-20, Screen.UnitsHigh + 20));

    private Key AnyKey() => chance.Pick(Enum.GetValues<Key>());

    /// <summary>
    /// The bounds add up: a draw of 60 is past 58 but below 66 and clicks anywhere, which 8 draws
    /// in 100 do.
    /// </summary>
    private void Move() => _ = chance.Range(0, 100) switch
    {
        < 58 => ClickAny(game.ReachableControls),
        < 66 => game.Click(Anywhere()),
        < 70 => game.Drag(Anywhere(), Anywhere(), steps: 3),
        < 72 => game.Post(new InputEvent.Wheel(chance.Range(-9, 10))).Frames(1),
        < 78 => game.Press(AnyKey()),
        < 81 => game.Hold(chance.Value() < 0.5f ? Key.RightArrow : AnyKey()).Frames(1),
        < 82 => game.Post(new InputEvent.FocusLost()).Frames(1),
        < 86 => game.Type(chance.Pick(Texts)),
        < 98 => game.Seconds(chance.Between(0, 1.5f)),
        < 99 => game.Seconds(20),
        _ => SleepOnIt(),
    };

    private TestGame SleepOnIt()
    {
        // Moves the time on by up to 30 hours without playing the frames between.
        game.Time.Advance(TimeSpan.FromHours(chance.Between(0, 30)));
        return game.Frames(1);
    }

    private TestGame ClickAny(IEnumerable<Control> controls)
    {
        // With nothing to click it waits half a second, so Pick is not given an empty array.
        if (controls.ToArray() is not [_, ..] choices)
            return game.Seconds(0.5);

        var control = chance.Pick(choices);
        game.Click(control.Owner.Rect!.ScreenArea.Center);
        return control is TextInput ? Retype().Press(Key.Enter) : game;
    }

    private TestGame Retype()
    {
        // Backspace deletes to the left, so the caret goes to the end first; otherwise the loop
        // could not empty the field.
        game.Press(Key.End);
        while (game.Stage.Ui.Focused is { Text.Length: > 0 })
            game.Press(Key.Backspace);
        return game.Type(chance.Pick(Texts));
    }

    /// <summary>Does what a lost player would: goes back where there is a way back, and otherwise tries what is there.</summary>
    private void WalkHome()
    {
        for (var move = 0; game.SceneIndex != SceneList.Menu; move++)
        {
            // Checked before each move, so moves 0 to 399 are tried and the next one fails.
            Require(move < MostMovesHome, "The menu cannot be reached.");
            var waysBack = game.ReachableControls.Where(control => control is Button { IsWayBack: true }).ToArray();
            Watch(() => ClickAny(waysBack.Length > 0 ? waysBack : game.ReachableControls).Seconds(0.3));
        }
    }

    private void Watch(Action move)
    {
        var firstFrame = game.Stage.Clock.Frame;
        move();
        Frames += game.Stage.Clock.Frame - firstFrame;
        ScenesSeen.Add(game.SceneIndex);
        // The picture is dropped; taking it makes the drawing run after each move as well.
        game.Screenshot();

        var saved = game.Saved;
        Require(game.Log.UnexpectedErrors.Count == 0, "An error was logged.");
        Require(!game.Log.Has(LogLevel.Warning, "mended"), "The game wrote a save that needed mending.");
        Require(saved.coins >= 0 && saved.cars.All(car => car.petrol is >= 0 and <= 100), "The coins or the fuel are out of range.");

        // An advert holds the game for its few seconds.
        Require(
            game.SceneIndex != SceneList.Menu || game.Stage.Clock.Scale == 1 || game.Sees("Advert: "), "Time does not run in the menu.");
    }

    /// <summary>
    /// The message carries the seed and the frame, which tell what to play again and how far.
    /// </summary>
    private void Require(bool holds, string complaint)
    {
        if (!holds)
            throw game.Failure($"Seed {seed}, frame {Frames}: {complaint}");
    }
}
