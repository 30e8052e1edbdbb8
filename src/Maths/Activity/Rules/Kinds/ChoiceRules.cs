/*
 * Checks questions that are answered by picking options. Each rules class turns its own question
 * format into a shown text, right answers and distractors, and passes them to ChoiceCheck.Examine.
 * That checks the layout limits first, then the spoken line, then that the answers solve the
 * question and the distractors do not. SumOf chooses the text that the options are tested against.
 * Problems are recorded through the Inspection rather than returned.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.ListenUp;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.Review;
using Velmora.Maths.Activity.SelectX;

namespace Velmora.Math.Activity.Rules;

/// <summary>What holds for any question that is answered by choosing among texts and pictures.</summary>
static class ChoiceCheck
{
    const int MostPictureOptions = 4;

    /// <summary>The tiles share a row and are all as wide as the widest.</summary>
    const int RowCharacters = 28;

    public static void Examine(
        PicturedText shown,
        AudioClip? line,
        string[] answers,
        string[] distractors,
        Picture[] available,
        Inspection check
    )
    {
        string[] options = [.. answers, .. distractors];
        // Answers and distractors share the row, so every further answer leaves room for one
        // distractor fewer.
        check.Within(distractors.Length, 1, OptionRow.MostOptions - answers.Length, "The number of distractors");
        check.Within(shown.Pictures.Length, 0, PictureSum.MostPictures, "The number of pictures in the question");
        // Collects words that name an existing picture which this config does not make available.
        // A word that names no picture at all is plain text and passes.
        var unknown = options
            .Concat(shown.Words.Split(' '))
            .Where(word => Picture.Find(word) is not null && PicturedText.PictureNamed(word, available) is null)
            .ToList();
        // Stops here because the steps below would take such a name for a text and judge it by its
        // letters.
        if (!check.That(unknown.Count == 0, $"cachedSprites has no picture {string.Join(" or ", unknown)}."))
            return;

        var texts = options.Where(option => PicturedText.PictureNamed(option, available) is null).ToList();
        if (texts.Count < options.Length)
            check.Within(options.Length, 2, MostPictureOptions, "The number of options with pictures");
        // The product stands for the whole row at the widest tile: four options allow 28 / 4 = 7
        // characters each, and three allow 9, as 3 * 9 = 27.
        foreach (var text in texts)
            check.That(
                text.Length * options.Length <= RowCharacters,
                $"\"{text}\" is too long for one of {options.Length} options."
            );

        // A picture's numbers are for the child to find, so the line need not say them.
        var pictured = shown.Pictures.Select(PicturedNumbers.Of).OfType<Rational>().ToList();
        // The overload for a text also wants the numbers of a story's arithmetic; the one for
        // numbers asks just for those in the words.
        if (pictured.Count == 0)
            check.Says(line, shown.Words);
        else
            check.Says(line, Numbers.In(shown.Words));
        // Options are compared by meaning, so "7" and a picture showing 7 count as the same
        // option.
        check.Choices(SumOf(shown, pictured, check), [.. answers.Select(Meaning)], [.. distractors.Select(Meaning)]);

        // A picture becomes its number, and a text holding a single number becomes that number, so
        // "7 apples" is judged as "7". Written sums and other texts stay as they are. The
        // exception for a picture without a number is caught in ActivityCheck and reported at the
        // question.
        string Meaning(string option) =>
            PicturedText.PictureNamed(option, available) is { } picture
                ? $"{PicturedNumbers.Of(picture) ?? throw new FormatException($"The picture {option} shows no number.")}"
            : !Arithmetic.IsWritten(option) && Numbers.In(option) is [var number] ? $"{number}"
            : option;
    }

    static string SumOf(PicturedText shown, List<Rational> pictured, Inspection check)
    {
        // A sum can be put together only if every picture shows a number.
        if (pictured.Count == 0 || pictured.Count < shown.Pictures.Length)
            return shown.Words;

        // There is one run of text more than there are pictures, so the last is added after the
        // pairs. The runs "", "+" and "" with 3 and 2 give "3 + 2" once trimmed.
        var written = string.Concat(shown.Runs.Zip(pictured, (run, number) => $"{run} {number} ")) + shown.Runs[^1];
        if (pictured.Count > 1 && Arithmetic.IsWritten(written))
            return written.Trim();
        if (check.AuthoredArithmetic is not { } sum)
            return pictured is [var only] && Numbers.In(shown.Words).Count == 0 ? $"{only}" : shown.Words;

        // A picture may show a part of the sum or its result: for 3 + 2, both 3 and 5 pass, but 4
        // does not.
        foreach (var number in pictured)
            check.That(
                Numbers.In(sum).Contains(number) || Arithmetic.TryEvaluate(sum) == number,
                $"The picture shows {number}, which \"{sum}\" does not use."
            );
        return shown.Words;
    }
}

/// <summary>The review and select-the-answers, whose questions are alike.</summary>
abstract class AnswerListRules<TConfig>(int longestQuestion, params VLMActivityType[] kinds)
    : ActivityRules<TConfig, EquationWithAnswers>(kinds)
    where TConfig : VLMActivityConfig
{
    public override IEnumerable<string> Modes => ["one answer", "several answers", "texts", "pictures"];

    protected abstract Picture[] Pictures(TConfig config);

    protected override IEnumerable<string> ModesOf(TConfig config) =>
        Questions(config)
            .SelectMany(question =>
                new[]
                {
                    question.Answer.Length > 1 ? "several answers" : "one answer",
                    question.Answer.Any(answer => PicturedText.PictureNamed(answer, Pictures(config)) is not null)
                        ? "pictures"
                        : "texts",
                }
            )
            .Distinct();

    protected override void CheckQuestion(TConfig config, EquationWithAnswers question, Inspection check)
    {
        var shown = PicturedText.Read(question.Equation.Localise(), Pictures(config));
        check.Has(question.Equation, "equation");
        check.Within(shown.Words.Length, 0, longestQuestion, "The length of the question");
        // Checked here because Choices looks for repeats among the distractors alone.
        check.That(question.Answer.Distinct().Count() == question.Answer.Length, "An answer is given twice.");
        ChoiceCheck.Examine(
            shown,
            question.EquationAudio,
            question.Answer,
            question.Distractors,
            Pictures(config),
            check
        );
    }
}

/// <summary>
/// One set of rules serves both kinds, as their configs share a class.
/// </summary>
sealed class ReviewRules()
    : AnswerListRules<ReviewActivityConfig>(220, VLMActivityType.ReviewActivity, VLMActivityType.Review)
{
    protected override IEnumerable<EquationWithAnswers> Questions(ReviewActivityConfig config) => config.Equations;

    protected override Picture[] Pictures(ReviewActivityConfig config) => config.CachedSprites;
}

sealed class SelectXRules() : AnswerListRules<SelectXActivityConfig>(70, VLMActivityType.SelectXActivity)
{
    protected override IEnumerable<EquationWithAnswers> Questions(SelectXActivityConfig config) => config.Equations;

    protected override Picture[] Pictures(SelectXActivityConfig config) => config.CachedSprites;

    /// <summary>
    /// Having both clips passes; questionSkipAudio without the other is what gets reported.
    /// </summary>
    protected override void CheckConfig(SelectXActivityConfig config, Inspection check) =>
        check.That(
            config.QuestionSkipAudio is null || config.IncorrectSkipAudio is not null,
            "This activity says incorrectSkipAudio, not questionSkipAudio."
        );
}

sealed class ListenUpRules()
    : ActivityRules<ListenUpActivityConfig, ListenUpQuestionData>(VLMActivityType.ListenUpActivity)
{
    const int LongestText = 90;

    public override IEnumerable<string> Modes => ["texts", "picture", "fractions"];

    protected override IEnumerable<ListenUpQuestionData> Questions(ListenUpActivityConfig config) =>
        config.QuestionsData;

    /// <summary>
    /// Yields a mode per question, so the same one can come up repeatedly.
    /// </summary>
    protected override IEnumerable<string> ModesOf(ListenUpActivityConfig config)
    {
        foreach (var question in config.QuestionsData)
        {
            yield return question.Question.IsImage ? "picture" : "texts";
            if (question.Answers.Any(answer => answer.TextValue.Contains('/')))
                yield return "fractions";
        }
    }

    protected override void CheckQuestion(
        ListenUpActivityConfig config,
        ListenUpQuestionData question,
        Inspection check
    )
    {
        var (text, right) = (question.Question.TextValue.Localise(), question.CorrectAnswerIndex);
        string[] options = [.. question.Answers.Select(answer => answer.TextValue)];
        check.Within(text.Length, 0, LongestText, "The length of the question");
        check.Within(options.Length, 2, ListenUpActivity.AnswerPlaces, "The number of answers");
        // Joining the two halves tests both at once: "3/4" gives "34", which parses, while "1/2
        // cup" gives "12 cup", which does not.
        foreach (var option in options.Where(option => option.Contains('/')))
            check.That(
                option.Split('/') is [var above, var below] && int.TryParse(above + below, out _),
                $"\"{option}\" would be stacked, so it must be a fraction alone."
            );
        // The index is used to slice the options below, so a bad one must end the check. With no
        // options the range is 0 to -1 and nothing passes.
        if (!check.Within(right, 0, options.Length - 1, "correctAnswerIndex"))
            return;

        // The empty second run keeps one run more than pictures, which SumOf relies on.
        PicturedText shown = question.Question.SpriteValue is { } picture
            ? new([text, ""], [picture])
            : new([text], []);
        // With index 1 of four options, the distractors are options 0, 2 and 3. The empty array
        // offers no pictures, so an option that names one is reported.
        ChoiceCheck.Examine(
            shown,
            question.QuestionAudio,
            [options[right]],
            [.. options[..right], .. options[(right + 1)..]],
            [],
            check
        );
    }
}
