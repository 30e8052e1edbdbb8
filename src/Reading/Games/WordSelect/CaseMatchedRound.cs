using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// One round of the games that may match a letter with its twin of the other case: the word asked for, the choice
/// that answers it, the choices shown, and the wrong words left over.
/// </summary>
sealed record CaseMatchedRound(
    PhonicsWordConfig Question,
    PhonicsWordConfig Answer,
    PhonicsWordConfig[] Choices,
    List<PhonicsWordConfig> WrongWords
)
{
    /// <summary>Past this many draws the letters cannot keep x, g, s and y out of the third place, and one stays.</summary>
    public const int MostDraws = 64;

    const int WatchedChoice = 2;

    /// <summary>The words to ask for, shuffled, and the wrong words less any that is also a word to ask for.</summary>
    public static (List<PhonicsWordConfig> Correct, List<PhonicsWordConfig> Incorrect) Lists(
        WordSelectFailableActivityConfig config
    ) => ([.. config.Words.Shuffle()], [.. config.IncorrectWords.Except(config.Words)]);

    /// <summary>
    /// Draws round <paramref name="index"/> again and again until its third choice is not a letter that is easily
    /// taken for another. With a case table the answer is the question's twin, and the wrong words are of its case.
    /// </summary>
    public static CaseMatchedRound Draw(
        string game,
        int index,
        IReadOnlyList<PhonicsWordConfig> correctWords,
        IReadOnlyList<PhonicsWordConfig> incorrectWords,
        int groupSize,
        Dictionary<string, Dictionary<string, PhonicsWordConfig>>? letters
    )
    {
        for (var draw = 1; ; draw++)
        {
            var round = DrawOnce(index, correctWords, incorrectWords, groupSize, letters);
            if (round.Choices.ElementAtOrDefault(WatchedChoice) is not { } third)
                return round;
            if (!AbcUtils.IsRestrictedLetter(third.Word.Letters))
                return round;
            if (draw == MostDraws)
            {
                Log.Error(
                    $"{game}: round {index + 1} shows {third.Word.Letters} third in each of {MostDraws} draws; "
                        + "its words need more letters other than x, g, s and y."
                );
                return round;
            }
        }
    }

    static CaseMatchedRound DrawOnce(
        int index,
        IReadOnlyList<PhonicsWordConfig> correctWords,
        IReadOnlyList<PhonicsWordConfig> incorrectWords,
        int groupSize,
        Dictionary<string, Dictionary<string, PhonicsWordConfig>>? letters
    )
    {
        var shuffled = incorrectWords.Shuffle().ToList();
        var question = correctWords[index % correctWords.Count];
        var answer = question;
        var wrong = shuffled;
        if (letters is not null)
        {
            var otherCase = AbcUtils.ConfigContainsCapital(question) ? AbcUtils.LOWERCASE : AbcUtils.UPPERCASE;
            answer = AbcUtils.SwapConfigToCase(question, otherCase, letters);
            wrong = AbcUtils.FilterConfigsByCase(shuffled, otherCase, letters);
        }
        // A wrong word that reads as the answer would show the answer twice, once as wrong.
        wrong.RemoveAll(word => word.Word.Letters == answer.Word.Letters);
        var chosen = wrong.Take(groupSize - 1).ToArray();
        wrong.RemoveRange(0, chosen.Length);
        return new(question, answer, [.. chosen.Append(answer).Shuffle()], wrong);
    }

    /// <summary>Writes the choices and the word asked for; every sound is that of the lower-case twin.</summary>
    public void Write(
        WordSelectLoopVariables loopVariables,
        Dictionary<string, Dictionary<string, PhonicsWordConfig>>? letters
    )
    {
        loopVariables.Words.Value = [.. Choices.Select(word => word.Word.Letters)];
        loopVariables.WordsAudio.Value = SoundsOf(Choices, letters);
        loopVariables.CorrectWord.Value = Question.Word.Letters;
        loopVariables.CorrectWordAudio.Value = AbcUtils
            .SwapConfigToCase(Question, AbcUtils.LOWERCASE, letters)
            .Word.AudioClip;
        if (loopVariables is WordSelectFailableLoopVariables failable)
        {
            failable.WrongWords.Value = [.. WrongWords.Select(word => word.Word.Letters)];
            failable.WrongWordsAudio.Value = SoundsOf(WrongWords, letters);
        }
    }

    static AudioClip?[] SoundsOf(
        IEnumerable<PhonicsWordConfig> words,
        Dictionary<string, Dictionary<string, PhonicsWordConfig>>? letters
    ) =>
        [
            .. AbcUtils
                .SwapConfigsListToCase([.. words], AbcUtils.LOWERCASE, letters)
                .Select(word => word.Word.AudioClip),
        ];
}
