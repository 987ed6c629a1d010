/*
 * Leads the player from the welcome panel through the questions to the completion text. Enabling
 * waits for DataManager and then shows the welcome, whose button loads the state and asks the
 * first question. Each question is drawn, typed out and judged by CheckAnswer: a right one scores,
 * saves and waits for CloseSuccessPanel, while a wrong one moves on after a pause. The text in
 * questionText also tells which question is being asked, so whatever writes to that label affects
 * the judging.
 */
namespace Zandrovo.Game;

/// <summary>
/// Asks the bank's questions at random until each has been answered rightly. A right answer is a point, and points become coins.
/// </summary>
public sealed partial class QuizManager : Component
{
    public required QuizData quizData;
    public required Label questionText;
    public required Button[] optionButtons;
    public required Label[] optionTexts;
    public Label? pointsText;
    public Button? redeemButton;
    public Label? redeemInfoText;
    public int redeemThreshold = 20;
    public float typewriterSpeed = 0.05f;
    public required SceneObject successPanel;
    public required Label successMessageText;
    public required SceneObject welcomePanel;
    public required Label welcomeMessageText;
    public required Button startQuizButton;
    public string waitingMessage = "Please wait...";

    /// <summary>Shown during the pause after a wrong answer.</summary>
    public SceneObject? wrongAnswerMark;

    private Dictionary<string, QuizQuestion> questionDictionary = [];

    /// <summary>The typing of a question, or the pause after a wrong answer.</summary>
    private Routine? pending;

    private static string PlayerName => DataManager.Instance?.Player.name ?? "Player";

    public void StartQuiz()
    {
        Log.Info("StartQuiz function called");
        welcomePanel.SetActive(false);
        InitializeQuiz();
    }

    public void CheckAnswer(int selectedOptionIndex)
    {
        Log.Info($"CheckAnswer called with selectedOptionIndex: {selectedOptionIndex}");
        // Hidden before judging, so that a second tap cannot score the same question again.
        SetOptionButtonsActive(false);
        if (!questionDictionary.TryGetValue(questionText.Text, out var question))
        {
            Log.Error("Current question not found in dictionary.");
            UpdateQuestion();
        }
        else if (selectedOptionIndex != question.correctOptionIndex)
        {
            // The question is not recorded as answered. DrawQuestion has already taken it out of
            // this cycle, so it returns in a later one.
            pending = StartRoutine(DelayedUpdateQuestion());
        }
        else
        {
            answeredQuestions.Add(quizData.questions.IndexOf(question));
            currentPoints++;
            Congratulate("! You answered correctly!");
        }
    }

    public void CloseSuccessPanel()
    {
        successPanel.SetActive(false);
        UpdateQuestion();
    }

    public void RedeemPoints()
    {
        if (currentPoints < redeemThreshold)
        {
            Log.Warning("Not enough points to redeem.");
            return;
        }

        // Pays out all the points, not just the threshold: with 25 points and a threshold of 20,
        // the player gets 25 coins. The change reads currentPoints, so the zeroing must come after
        // it.
        DataManager.Live.Change(player => player.coins += currentPoints);
        DataManager.Live.LoadData();
        currentPoints = 0;
        Log.Info("Points redeemed and added to coins");
        // This also saves the zeroed points, and closing its panel draws a new question.
        Congratulate("! You have redeemed your points!");
    }

    protected override void OnEnable()
    {
        Log.Info("QuizManager OnEnable called");
        StartRoutine(WaitForDataManager());
    }

    protected override void OnDisable()
    {
        Log.Info("QuizManager OnDisable called");
        // Ends a typing or a pause midway. Enabling again begins at the welcome panel, and
        // starting from there reads the saved state anew.
        pending?.Stop();
    }

    private IEnumerator<Wait> WaitForDataManager()
    {
        while (DataManager.Instance is null)
        {
            Log.Warning("Waiting for DataManager to initialize...");
            yield return Wait.Seconds(0.1f);
        }
        ShowWelcomeMessage();
    }

    private void ShowWelcomeMessage()
    {
        welcomeMessageText.Text = $"Welcome {PlayerName} to the Quiz Game!";
        welcomePanel.SetActive(true);
        // Each enabling leads here; without the removal, one tap would start the quiz several
        // times.
        startQuizButton.OnClick.RemoveAllListeners();
        startQuizButton.OnClick.AddListener(StartQuiz);
        Log.Info("Start Quiz button listener added");
    }

    private void InitializeQuiz()
    {
        // Must precede LoadQuizState, which looks the pending questions up here. Two questions
        // with the same text make ToDictionary throw.
        questionDictionary = quizData.questions.ToDictionary(question => question.question);
        if (IsQuizDataUpdated())
            ResetQuizState();
        else
            LoadQuizState();
        UpdatePointsText();
        UpdateRedeemButton();
        // Hides a panel left from an earlier round and, through UpdateQuestion, asks the first
        // question.
        CloseSuccessPanel();
    }

    /// <summary>
    /// Counting is enough because the indexes are distinct: loading removes repeats, and only
    /// unanswered questions are drawn. An empty bank counts as completed, so DrawQuestion is not
    /// reached with nothing to pick.
    /// </summary>
    private bool IsQuizCompleted() => answeredQuestions.Count == quizData.questions.Count;

    private void UpdateQuestion()
    {
        Log.Info("UpdateQuestion called");
        // An older typing or pause would otherwise go on writing to the same label.
        pending?.Stop();
        wrongAnswerMark?.SetActive(false);
        SetOptionButtonsActive(false);
        if (IsQuizCompleted())
            ShowQuizCompletionScreen();
        else
            pending = StartRoutine(TypewriterEffect(DrawQuestion()));
    }

    private void ShowQuizCompletionScreen() => questionText.Text = $"Congratulations {PlayerName}! You've completed the quiz!";

    private QuizQuestion DrawQuestion()
    {
        bool IsOpen(QuizQuestion question) => !answeredQuestions.Contains(quizData.questions.IndexOf(question));

        // A cycle is over as soon as nothing unanswered is pending; the next brings back what was answered wrongly.
        if (!unusedQuestions.Exists(IsOpen))
            unusedQuestions = [.. quizData.questions];
        // With A answered rightly, B wrongly and then C rightly, nothing is pending; the list is
        // refilled with all three, and only B can be picked.
        var drawn = Chance.Pick(unusedQuestions.FindAll(IsOpen));
        // Taken out when drawn, not when answered, so a question is not repeated within a cycle.
        // The preferences learn of it with the next SaveQuizState.
        unusedQuestions.Remove(drawn);
        return drawn;
    }

    private IEnumerator<Wait> TypewriterEffect(QuizQuestion question)
    {
        // Zip ends with the shortest of options, labels and buttons; the position is what
        // CheckAnswer compares with correctOptionIndex.
        foreach (var (position, (option, label, button)) in question.options.Zip(optionTexts, optionButtons).Index())
        {
            label.Text = option;
            // The buttons serve question after question, and a leftover listener would judge one
            // tap twice.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => CheckAnswer(position));
        }
        yield return Wait.For(Typewriter.Type(questionText, question.question, typewriterSpeed));
        // Answers are allowed only after the typing, because CheckAnswer looks the question up by
        // the label's whole text.
        SetOptionButtonsActive(true);
    }

    private IEnumerator<Wait> DelayedUpdateQuestion()
    {
        Log.Info("DelayedUpdateQuestion started");
        questionText.Text = waitingMessage;
        wrongAnswerMark?.SetActive(true);
        yield return Wait.Seconds(1);
        UpdateQuestion();
    }

    private void Congratulate(string reason)
    {
        // Callers change the points first, so that the labels and the save below take the new
        // value.
        UpdatePointsText();
        UpdateRedeemButton();
        successMessageText.Text = $"Congratulations {PlayerName}{reason}";
        successPanel.SetActive(true);
        SaveQuizState();
    }

    private void UpdatePointsText() => pointsText?.Text = $"Points: {currentPoints}";

    private void UpdateRedeemButton()
    {
        // With 14 points and a threshold of 20 the button is disabled and the text asks for 6
        // more; at exactly 20 it is enabled.
        redeemButton?.Interactable = currentPoints >= redeemThreshold;
        redeemInfoText?.Text = currentPoints >= redeemThreshold
            ? "Redeem your points!"
            : $"{redeemThreshold - currentPoints} more points to redeem!";
    }

    private void SetOptionButtonsActive(bool isActive)
    {
        Log.Info($"SetOptionButtonsActive called with isActive: {isActive}");
        foreach (var button in optionButtons)
            button.Owner.SetActive(isActive);
    }
}
