/*
 * Keeps the points, the rightly answered questions and the rest of the current cycle in the
 * preferences. InitializeQuiz compares the stored version with the bank's, then either resets or
 * loads; Congratulate saves after a right answer or a redemption. Pending questions are stored
 * whole but matched again by their text, so questionDictionary must be filled before loading.
 */
using System.Text.Json;
using Scripts.SaveLoad;

namespace Zandrovo.Game;

// What the quiz remembers between visits, in the preferences.
public sealed partial class QuizManager
{
    private const string UNUSED_QUESTIONS_KEY = "UnusedQuestions";
    private const string CURRENT_POINTS_KEY = "CurrentPoints";
    private const string ANSWERED_QUESTIONS_KEY = "AnsweredQuestions";
    private const string QUIZ_DATA_VERSION_KEY = "QuizDataVersion";

    /// <summary>Not yet asked in this cycle.</summary>
    private List<QuizQuestion> unusedQuestions = [];

    /// <summary>Bank indexes, in the order in which they were answered rightly.</summary>
    private List<int> answeredQuestions = [];
    private int currentPoints;

    private static List<T> ReadList<T>(string key) =>
        Preferences.HasKey(key) ? SaverLoader.Parse<SerializableList<T>>(Preferences.GetString(key)).ToList() : [];

    private static void WriteList<T>(string key, List<T> list) =>
        Preferences.SetString(key, SaverLoader.FormatCompact(new SerializableList<T> { list = list }));

    private bool IsQuizDataUpdated() => Preferences.GetString(QUIZ_DATA_VERSION_KEY) != quizData.dataVersion;

    private void ResetQuizState()
    {
        foreach (var key in (string[])[UNUSED_QUESTIONS_KEY, CURRENT_POINTS_KEY, ANSWERED_QUESTIONS_KEY])
            Preferences.Remove(key);
        // Recorded at once, so that the next start finds equal versions and loads instead of
        // resetting again.
        Preferences.SetString(QUIZ_DATA_VERSION_KEY, quizData.dataVersion);
        Preferences.Flush();
        (unusedQuestions, answeredQuestions, currentPoints) = ([], [], 0);
        Log.Info("Quiz state reset due to updated QuizData");
    }

    private void LoadQuizState()
    {
        // The most precious first: a damaged pending list must not cost the points, which the next save would overwrite.
        currentPoints = Preferences.GetInt(CURRENT_POINTS_KEY);
        try
        {
            // IsQuizCompleted compares this list's length with the bank's, so repeats and foreign
            // indexes must go. The cast makes a negative index huge, and one comparison covers
            // both ends: of 10 questions, 9 is kept while -1 and 10 are dropped.
            answeredQuestions =
                [.. ReadList<int>(ANSWERED_QUESTIONS_KEY).Distinct().Where(index => (uint)index < quizData.questions.Count)];
            // Swaps the stored copies for the bank's own objects, because DrawQuestion uses
            // IndexOf, which compares these by reference. Texts that the bank lacks drop out.
            unusedQuestions = [.. ReadList<QuizQuestion?>(UNUSED_QUESTIONS_KEY)
                .Select(stored => questionDictionary.GetValueOrDefault(stored?.question ?? "")).OfType<QuizQuestion>()];
            Log.Info($"Quiz state loaded. Current points: {currentPoints}");
        }
        catch (JsonException failure)
        {
            // Whatever was assigned before the failure stands. If the pending list is still empty,
            // DrawQuestion refills it from the bank.
            Log.Error($"Error loading quiz state: {failure.Message}");
        }
    }

    private void SaveQuizState()
    {
        WriteList(UNUSED_QUESTIONS_KEY, unusedQuestions);
        Preferences.SetInt(CURRENT_POINTS_KEY, currentPoints);
        WriteList(ANSWERED_QUESTIONS_KEY, answeredQuestions);
        Preferences.SetString(QUIZ_DATA_VERSION_KEY, quizData.dataVersion);
        if (Preferences.TryFlush(out var reason))
            Log.Info($"Quiz state saved. Current points: {currentPoints}");
        else
            Log.Error($"Error saving quiz state: {reason}");
    }

    public sealed class SerializableList<T>
    {
        public List<T>? list;

        public List<T> ToList() => list ?? [];
    }
}
