/*
 * Prepares a run of listening questions and publishes the current one as loop variables for the
 * graph to present. Initialize shuffles questions and answers once and keeps answersData in step
 * with the question list, so currentQuestionDataIndex picks the matching record. LoopStart copies
 * out the texts, picture, clip and correct place, and ShowRightAnswer later reads that same
 * record.
 */
using Velmora.Math.Activity.Shared;
using Velmora.Math.Utils;

namespace Velmora.Math.Activity.ListenUp;

/// <summary>The child hears a question and picks one of up to three answers, whose order holds for the whole run.</summary>
sealed class ListenUpActivity : GraphActivity<ListenUpActivityConfig, ListenUpLoopVariables>
{
    public const int AnswerPlaces = 3;

    public bool useAnswerAnimations;

    ListenUpAnswersData[] answersData = [];

    /// <summary>Two answers are kept or swapped, three are rotated, and more are shuffled.</summary>
    public static T[] CustomShuffle<T>(T[] shuffleList)
    {
        // With three answers a draw of 70 gives 70 / 33.3 = 2.1, so the order starts at the third.
        // The clamp is needed because a draw close to 100 divides to just over 3, which is no
        // valid start.
        return shuffleList.Length switch
        {
            < 2 => shuffleList,
            2 => StartingAt(Rng.Range(0, 100) <= 50 ? 0 : 1),
            3 => StartingAt(int.Clamp((int)(Rng.Range(0f, 100f) / 33.3f), 0, 2)),
            _ => shuffleList.Shuffle(),
        };

        // Moves the items before start to the end: a, b, c from 1 becomes b, c, a. The result is a
        // new array, so the question's own answers keep their order.
        T[] StartingAt(int start) => [.. shuffleList[start..], .. shuffleList[..start]];
    }

    public string FormatToThousandsSeparators(string text) => text.ToMultipleChoiceStringValue();

    public bool IsFraction(string text) => text.Contains(MultiValueItem.FractionBreak);

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var (answers, correctAnswerIndex) = answersData[currentQuestionDataIndex];
        loopVariables.Answers.Value = answers;
        loopVariables.CorrectAnswerIndex.Value = correctAnswerIndex;

        var question = GetCurrentQuestion<ListenUpQuestionData>();
        loopVariables.OnScreenImage.Value = question.Question.SpriteValue;
        loopVariables.OnScreenText.Value = question.Question.TextValue;
        loopVariables.QuestionAudio.Value = question.QuestionAudio;
    }

    public void ShowRightAnswer()
    {
        var right = answersData[currentQuestionDataIndex].CorrectAnswerIndex;
        // The flag is part of the loop condition, so switching animations off skips the whole
        // pass, warnings included.
        for (var place = 0; useAnswerAnimations && place < AnswerPlaces; place++)
        {
            if (loopVariables.AnswerAnimations[place].Value is { } animation)
                animation.Play(place == right ? TreasureRig.Open : TreasureRig.Close, loop: false);
            else
                Log.Warning($"Answer animation: {place} is null");
        }
        // Hides the wrong answers and leaves the right one. A missing button is logged and the
        // other places are still handled.
        for (var place = 0; place < AnswerPlaces; place++)
        {
            if (loopVariables.AnswerButtons[place].Value is { } button)
                button.Active = place == right;
            else
                Log.Warning($"Answer button: {place} is null");
        }
    }

    protected override void Initialize(ListenUpActivityConfig config)
    {
        SetQuestions();
        Bind(new ListenUpGameVariables(Game), new ListenUpLoopVariables(Loop));
        loopVariables.IncorrectResponseAudio.Value = config.IncorrectAudio;
    }

    static ListenUpAnswersData OrderAnswers(ListenUpQuestionData question)
    {
        // The answer itself is remembered, because its index goes stale once the order changes.
        // With 5, 7, 9 and index 2, an order of 7, 9, 5 yields 1. If it cannot be found, place 0
        // is used.
        var right = question.Answers.ElementAtOrDefault(question.CorrectAnswerIndex);
        var shown = CustomShuffle(question.Answers);
        // A slash becomes FractionBreak here, which is what IsFraction looks for later.
        return new(
            [.. shown.Select(part => part.TextValue.Replace("/", MultiValueItem.FractionBreak))],
            int.Max(0, Array.IndexOf(shown, right))
        );
    }

    void SetQuestions()
    {
        var shuffledQuestions = GetShuffledQuestions(Config.QuestionsData);
        SetQuestions(shuffledQuestions);
        // Stored as an array so that each question's answers are shuffled once; a lazy query would
        // reorder them at every read.
        answersData = [.. shuffledQuestions.Select(OrderAnswers)];
    }

    readonly record struct ListenUpAnswersData(string[] Answers, int CorrectAnswerIndex);
}
