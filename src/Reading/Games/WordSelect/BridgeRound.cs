using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// A round of the bridge: a word for each plank, and the slot of the right one. A word's first section is the letter
/// group it begins with, its second the other; the planks show the sections on the side that the question lacks.
/// </summary>
sealed record BridgeRound(PhonicsWordConfig[] Words, int CorrectSlot)
{
    public PhonicsWordConfig Correct => Words[CorrectSlot];

    /// <summary>The question stands on the left when the word begins with the part that is joined to it.</summary>
    public bool IsQuestionOnLeft => !BeginsWithRemaining(Correct);

    public static BridgeRound Deal(IReadOnlyList<PhonicsWordConfig> list, int index, int groupSize)
    {
        // The last slot never holds the answer.
        var correctSlot = Rng.Range(0, groupSize - 1);
        var word = list[index];
        var others = new Queue<PhonicsWordConfig>(list.Where((_, at) => at != index).Shuffle());
        var round = new PhonicsWordConfig[groupSize];
        for (var slot = 0; slot < groupSize; slot++)
            round[slot] =
                slot == correctSlot ? word
                : others.Count > 0 ? others.Dequeue()
                : word;

        var onFirst = BeginsWithRemaining(word);
        for (var slot = 0; slot < groupSize; slot++)
        {
            var current = round[slot];
            if (!round.Where((_, at) => at != slot).Any(other => Matches(other, current, onFirst)))
                continue;
            var fresh = list.Shuffle()
                .FirstOrDefault(candidate => !round.Contains(candidate) && !Matches(candidate, current, onFirst));
            if (fresh is not null)
                round[slot] = fresh;
        }
        return new(round, correctSlot);
    }

    public void Write(WordSelectBridgeBuilderLoopVariables loopVariables)
    {
        var onFirst = !IsQuestionOnLeft;
        var answers = Words.Select(word => Section(word, onFirst)).ToArray();
        var question = Correct.GetSchema<BridgeBuilderSchemaRules>().GetDraggableLetters();
        loopVariables.Answers.Value = [.. answers.Select(pair => pair.Letters)];
        loopVariables.AnswersAudio.Value = [.. answers.Select(pair => pair.AudioClip)];
        loopVariables.IsQuestionOnLeft.Value = IsQuestionOnLeft;
        loopVariables.QuestionLetters.Value = question.Letters;
        loopVariables.QuestionAudio.Value = question.AudioClip;
        loopVariables.CorrectAnswerIndex.Value = CorrectSlot;
        loopVariables.CorrectWord.Value = Correct.Word.Letters;
        loopVariables.CorrectWordAudio.Value = Correct.Word.AudioClip;
    }

    static bool BeginsWithRemaining(PhonicsWordConfig word) =>
        word.Word.Letters.StartsWith(
            word.GetSchema<BridgeBuilderSchemaRules>().GetRemainingLetters().Letters,
            StringComparison.Ordinal
        );

    /// <summary>The group the word begins with when <paramref name="first"/>, else the other.</summary>
    static PhonicsPair Section(PhonicsWordConfig word, bool first)
    {
        var rules = word.GetSchema<BridgeBuilderSchemaRules>();
        var (dragged, remaining) = (rules.GetDraggableLetters(), rules.GetRemainingLetters());
        var (beginning, end) = BeginsWithRemaining(word) ? (remaining, dragged) : (dragged, remaining);
        return first ? beginning : end;
    }

    static bool Matches(PhonicsWordConfig one, PhonicsWordConfig other, bool onFirst) =>
        Section(one, onFirst).Letters == Section(other, onFirst).Letters;
}
