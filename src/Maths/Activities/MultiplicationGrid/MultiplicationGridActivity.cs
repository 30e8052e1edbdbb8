using Velmora.Math.Activity.Grids;

namespace Velmora.Math.Activity.MultiplicationGrid;

/// <summary>One product is missing from the times table: the child finds its cell, or types it in.</summary>
sealed class MultiplicationGridActivity : GridActivity<MultiplicationGridActivityConfig>
{
    public required MultiplicationGrid multiplicationGrid;

    public override NumberGrid Grid => multiplicationGrid;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<MultiplicationGridQuestionData>();
        // The table never moves: a target is found by its factors, and those would then lie outside it.
        multiplicationGrid.SetDefaultRange();
        multiplicationGrid.SetupTargetItem(question.AnswerIndex, Config.UseFillIn, keyboard);
        Publish(question.Question, question.QuestionAudio);
    }

    protected override void SetQuestions() => SetQuestions(GetShuffledQuestions(Config.Questions));
}
