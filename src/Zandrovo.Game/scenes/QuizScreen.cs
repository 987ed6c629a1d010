/*
 * Lays out the quiz studio and hands its controls to a QuizManager. Build makes a board with two
 * groups, the hidden round and the welcome, and a separate success dialog. The helpers make the
 * parts that need several steps and return them for the manager's fields. Handlers that call the
 * manager are attached after it has been added, because they need the finished object.
 */
namespace Zandrovo.Game;

/// <summary>A television studio, with the questions on its big board.</summary>
internal static class QuizScreen
{
    public static void Build(Scene scene)
    {
        scene.MainCamera();
        scene.Backdrop("places/quiz/Backdrop");
        scene.AnimatedProp("places/quiz/Bulbs", framesPerSecond: 3);
        scene.Prop("quiz/Host").CornerAtPixel(24, 90);

        var hud = scene.Canvas("Hud");
        hud.BackButton(SceneList.Menu);
        hud.Title("Quiz");
        hud.CoinCounter();

        var board = hud.Group("Board").At(258, 98, 988, 524);
        // Stays hidden while the welcome is up; the start button's handler at the end of Build
        // reveals it.
        var round = board.Group("Round").Inset(32).Hidden();
        // Two cells of 454 and a gap of 16 make the full width of 924, and two rows of 84 with the
        // same gap make 184, so the four answers form a two by two block.
        var answers = round.Grid(454, 84, spacing: 16).At(0, 168, 924, 184);
        // Held as an array because it is used twice: optionTexts is read from the same buttons in
        // the same order, so index 2 means answer C in both lists.
        Button[] options = [.. "ABCD".Select(letter => Option(answers, letter))];
        var footer = round.Panel("Glass").Dock(Anchor.Bottom, 924, 72);
        var welcome = Welcome(board);
        var success = new Modal(scene, "Well done!", 600, 392);
        success.Frame.Dock(Anchor.Center, new Vector2(112, -40));
        success.Picture("rewards/Trophy").Dock(Anchor.Top);
        success.Root.Add(new AudioSource { Clip = Assets.Effect("right"), PlaysOnEnable = true });

        var quiz = scene.Add(new QuizManager
        {
            quizData = CatalogueReader.Load<QuizData>("quiz.json"),
            questionText = round.Panel("Inset").At(0, 0, 924, 144).Text("", TextStyle.Bold).Inset(32, 12, 32, 12),
            optionButtons = options,
            optionTexts = [.. options.Select(option => option.Caption)],
            wrongAnswerMark = WrongAnswerMark(round),
            pointsText = footer.Text("", TextStyle.Bold, Anchor.Left).Inset(64, 0, 600, 0).Tinted(Theme.Amber),
            redeemInfoText = footer.Text("", alignment: Anchor.Right).Inset(340, 0, 216, 0).Tinted(Theme.Silver),
            redeemButton = footer.Button("Redeem", "Coin", ButtonStyle.Gold).Dock(Anchor.Right, 184, Theme.ButtonHeight, 12),
            successPanel = success.Root,
            successMessageText = success.Text("", TextStyle.Bold).Inset(0, 120, 0, 60),
            welcomePanel = welcome,
            welcomeMessageText = welcome.Text("", TextStyle.Bold).At(40, 212, 908, 56).Tinted(Theme.Amber),
            startQuizButton = welcome.Button("Start quiz", "Play", ButtonStyle.Primary).AsWayOn().Dock(Anchor.Bottom, 260, 64, 0, 64),
        });
        footer.Picture(Assets.Icon("Star")).Dock(Anchor.Left, new Vector2(24, 0));
        // The button is created inside the manager's initializer, so its handler can only be
        // attached here.
        quiz.redeemButton!.Does(quiz.RedeemPoints);
        // This button and the dialog's own close button run the same method, so the quiz goes on
        // alike whichever is pressed.
        success.ButtonRow().Button("Next question", "Right", ButtonStyle.Primary).AsWayOn().Does(quiz.CloseSuccessPanel);
        success.CloseButton.Does(quiz.CloseSuccessPanel);
        quiz.startQuizButton.Does(() => round.SetActive(true));
    }

    private static SceneObject Welcome(SceneObject board)
    {
        var welcome = board.Group("Welcome");
        welcome.Picture("quiz/Prize").Dock(Anchor.Top, new Vector2(0, 64));
        // The 20 is plain text and does not follow a change to the points rule in the manager.
        welcome.Text("Every right answer earns a point, and a question you miss comes round again.\n"
            + "With 20 points or more you can swap them for as many coins.")
            .At(40, 284, 908, 72);
        return welcome;
    }

    private static Button Option(GridLayout answers, char letter)
    {
        var option = answers.BlankButton($"Answer {letter}", ButtonStyle.Plain);
        // The left inset clears the letter plate, which starts at 16 and is 44 wide: it ends at
        // 60, leaving a gap of 16.
        option.Text("", TextStyle.Bold, Anchor.Left).Inset(76, 6, 16, 10);
        option.Panel("Inset").Dock(Anchor.Left, 44, 44, 16, -2).Text($"{letter}", TextStyle.Bold).Tinted(Theme.Amber);
        return option;
    }

    private static SceneObject WrongAnswerMark(SceneObject round)
    {
        // Takes the same rectangle as the answer grid, so the mark appears in the place of the
        // answers.
        var mark = round.Group("Wrong Answer").At(0, 168, 924, 184).Hidden();
        mark.Picture("rewards/Wreck").Dock(Anchor.Top, new Vector2(0, 8));
        mark.Text("Not that one!", TextStyle.Display).Dock(Anchor.Bottom, 924, 52).Tinted(Theme.Red);
        return mark.With(new AudioSource { Clip = Assets.Effect("wrong"), PlaysOnEnable = true });
    }
}
