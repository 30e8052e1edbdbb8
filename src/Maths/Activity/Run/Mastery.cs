using Velmora.Math.Core.Tasks;

namespace Velmora.Math.Activity.Mastery;

/// <summary>The tally of one run. Every wrong try uses up one of the total; answers beyond the total do not count.</summary>
sealed class Mastery(string activityID, int totalQuestions)
{
    int correctAnswers;
    int questionsAnswered;

    public Score Score =>
        new()
        {
            Identifier = activityID,
            Correct = correctAnswers,
            Incorrect = questionsAnswered - correctAnswers,
            Unanswered = totalQuestions - questionsAnswered,
        };

    public void Answer(bool wasCorrect)
    {
        if (questionsAnswered == totalQuestions)
            return;
        questionsAnswered++;
        if (wasCorrect)
            correctAnswers++;
    }

    /// <summary>Sends the score, unless the activity is being played outside the app.</summary>
    public void Complete()
    {
        if (VLMSingleton.Get() is not null)
            MasteryTask.Execute(Score).Forget();
    }
}
