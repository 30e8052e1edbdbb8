/*
 * Checks questions answered on an on-screen keyboard. TypedEquationRules holds what two of the
 * activities share: the keyboard settings are checked in CheckConfig, and CheckAnswer, called from
 * each subclass's CheckQuestion, tests the answer against the equation. The distributive property
 * rules stand apart, since their question is a row of boxes below a text. All of them use Blocks
 * to turn a block into text and to see whether an answer can be typed.
 */
using System.Text.RegularExpressions;
using Velmora.Math;
using Velmora.Math.Activity;
using Velmora.Math.Activity.Magnify;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Rules;

abstract class TypedEquationRules<TConfig>(VLMActivityType kind) : ActivityRules<TConfig, SeeAndSpellEquation>(kind)
    where TConfig : TypedEquationConfig
{
    protected override IEnumerable<SeeAndSpellEquation> Questions(TConfig config) => config.Equations;

    protected override void CheckConfig(TConfig config, Inspection check)
    {
        check.That(
            config.KeyboardType != KeyboardType.NumberToImageKeyboard,
            "NumberToImageKeyboard is for number bonds."
        );
        // Pictures matter to the picture keyboard alone, so other configs may leave them
        // unchecked.
        if (config.KeyboardType != KeyboardType.ImageKeyboard)
            return;
        var pictures = config.ImageKeyboardSprites;
        check.Within(pictures.Length, 2, KeyboardTemplates.PictureKeyCount, "The number of imageKeyboardSprites");
        // CheckAnswer finds the right picture by name, so a repeated name would make two keys
        // count as the answer.
        check.That(
            pictures.CountBy(picture => picture.Name).All(name => name.Value == 1),
            "Two imageKeyboardSprites have the same name."
        );
    }

    /// <summary>
    /// Joins the blocks into one equation and tests the answer in one of two ways. A typed answer
    /// must fit the keys and solve the equation; a picture answer is the name of a sprite, and the
    /// other sprites are passed on as the wrong choices.
    /// </summary>
    protected static void CheckAnswer(
        TConfig config,
        string answer,
        IEnumerable<EquationBlockData> blocks,
        int longest,
        Inspection check
    )
    {
        // Blocks.Meaning also reports missing pictures, so enumerating the blocks a second time
        // would report them twice.
        var shown = string.Join(' ', blocks.Select(block => Blocks.Meaning(block, check)));
        if (config.KeyboardType != KeyboardType.ImageKeyboard)
        {
            Blocks.CheckTypable(answer, config.KeyboardType, longest, check);
            check.Solves(shown, answer);
            return;
        }
        // Splits the keys into right (true) and wrong (false), each written as the number it
        // pictures or else its name. A lookup gives an empty sequence for an absent key, so
        // neither side needs a null check.
        var keys = config.ImageKeyboardSprites.ToLookup(
            picture => picture.Name == answer,
            picture => PicturedNumbers.Of(picture)?.ToString() ?? picture.Name
        );
        if (check.That(keys[true].Any(), $"imageKeyboardSprites has no picture {answer}."))
            check.Choices(shown, [.. keys[true]], [.. keys[false].Distinct()]);
    }
}

sealed class SeeAndSpellRules() : TypedEquationRules<SeeAndSpellActivityConfig>(VLMActivityType.SeeAndSpellActivity)
{
    // Decimals come after grade 3, so no lesson needs the decimal keyboard, though a sample shows it.
    public override IEnumerable<string> Modes =>
        [
            .. Enum.GetNames<EquationSchema>(),
            .. Enum.GetNames<KeyboardType>()
                .Except([nameof(KeyboardType.NumberToImageKeyboard), nameof(KeyboardType.NumberDecimalKeyboard)]),
        ];

    protected override IEnumerable<string> ModesOf(SeeAndSpellActivityConfig config) =>
        [$"{config.EquationSchema}", $"{config.KeyboardType}"];

    protected override void CheckQuestion(
        SeeAndSpellActivityConfig config,
        SeeAndSpellEquation question,
        Inspection check
    )
    {
        // A row may have from one block up to the template's limit, while a stacked question must
        // have exactly two.
        var isRow = config.EquationSchema == EquationSchema.Horizontal;
        var blocks = question.equationBlocksData;
        if (
            !check.Within(
                blocks.Length,
                isRow ? 1 : 2,
                isRow ? EquationViewTemplates.RowBlockCount : 2,
                "The number of blocks"
            )
        )
            return;
        if (!isRow)
        {
            // Just the first of the two blocks carries the sum, and the answer check and the
            // spoken line below both use this shortened array.
            blocks = blocks[..1];
            check.That(
                Regex.IsMatch(blocks[0].textContent, @"^(\S+ \S \S+|.*X.* =.+)$"),
                "A stacked block is written like \"12 + 5\" or \"4 X 3 = ?\"."
            );
        }
        // The stacked layout has its own limit on the length of an answer.
        var longest = isRow ? EquationViewTemplates.LongestAnswer : EquationViewTemplates.LongestStackedAnswer;
        CheckAnswer(config, question.answer, blocks, longest, check);
        check.Says(question.EquationAudio, blocks.SelectMany(block => Numbers.In(block.textContent)));
    }
}

sealed class MagnifyRules() : TypedEquationRules<MagnifyActivityConfig>(VLMActivityType.MagnifyActivity)
{
    public override IEnumerable<string> Modes => ["number", "picture"];

    protected override IEnumerable<string> ModesOf(MagnifyActivityConfig config) =>
        [config.KeyboardType == KeyboardType.ImageKeyboard ? "picture" : "number"];

    // The line need not give the numbers away: finding them is what the glass is for.
    protected override void CheckQuestion(MagnifyActivityConfig config, SeeAndSpellEquation question, Inspection check)
    {
        check.HasSpoken(question.EquationAudio, "equationAudio");
        if (check.Within(question.equationBlocksData.Length, 1, MagnifyTemplates.BlockCount, "The number of blocks"))
            CheckAnswer(config, question.answer, question.equationBlocksData, MagnifyTemplates.LongestAnswer, check);
    }
}

sealed class DistributivePropertyRules()
    : ActivityRules<DistributivePropertyActivityConfig, DistributivePropertyQuestionData>(
        VLMActivityType.DistributiveProperty
    )
{
    public override IEnumerable<string> Modes => ["number", "expression"];

    /// <summary>
    /// Gives one mode per answer box: "12" is a number, while "3 x 4" is an expression because of
    /// its spaces and sign.
    /// </summary>
    protected override IEnumerable<string> ModesOf(DistributivePropertyActivityConfig config) =>
        from question in config.Questions
        from box in question.AnswerValues
        where box.isAnswer
        select box.equationData.textContent.All(char.IsDigit) ? "number" : "expression";

    protected override IEnumerable<DistributivePropertyQuestionData> Questions(
        DistributivePropertyActivityConfig config
    ) => config.Questions;

    protected override void CheckConfig(DistributivePropertyActivityConfig config, Inspection check) =>
        check.That(
            !KeyboardUtilities.IsImageKeyboard(config.KeyboardType),
            "keyboardType must be one that types text."
        );

    protected override void CheckQuestion(
        DistributivePropertyActivityConfig config,
        DistributivePropertyQuestionData question,
        Inspection check
    )
    {
        var boxes = question.AnswerValues;
        check.Within(boxes.Length, 1, DistributivePropertyTemplates.BoxCount, "The number of boxes");
        // Single below throws unless there is exactly one answer box, so this check must come
        // first.
        if (!check.That(boxes.Count(box => box.isAnswer) == 1, "Exactly one box must be the answer."))
            return;
        var answer = boxes.Single(box => box.isAnswer).equationData.textContent;
        Blocks.CheckTypable(answer, config.KeyboardType, DistributivePropertyTemplates.LongestAnswer, check);

        // A row with no left side of its own is what the text above it comes to.
        var text = question.OnScreenText.Localise();
        var row = string.Join(' ', boxes.Select(box => box.isAnswer ? "?" : Blocks.Meaning(box.equationData, check)));
        // A row like "6 + ? = 10" has its "=" past the start and stands alone. For the text "3 x
        // 12 =" and the row "= 30 + ?", the signs are trimmed and the two are joined as "3 x 12 =
        // 30 + ?".
        check.Solves(row.IndexOf('=') > 0 ? row : $"{text.TrimEnd('=', ' ')} = {row.TrimStart('=')}", answer);
        check.Says(question.QuestionAudio, Numbers.In(text));
    }
}

file static class Blocks
{
    /// <summary>The text, or the number that the picture shows.</summary>
    public static string Meaning(EquationBlockData block, Inspection check)
    {
        // Text shaped like a picture path, such as "fruit/apple", is reported if it is still there
        // as text. A fraction such as "3/4" does not match, as letters or hyphens must come before
        // the slash.
        check.That(!Regex.IsMatch(block.textContent, @"^[a-z-]+/\S+$"), $"There is no picture {block.textContent}.");
        return block.pictureContent is { } picture
            ? PicturedNumbers.Of(picture)?.ToString() ?? "picture"
            : block.textContent;
    }

    /// <summary>
    /// Spaces are dropped before counting, so "12 + 5" needs four keys. An empty answer passes the
    /// test of its characters, and it is the minimum length of 1 that reports it.
    /// </summary>
    public static void CheckTypable(string answer, KeyboardType keyboard, int longest, Inspection check)
    {
        // Lists the signs allowed besides digits; a keyboard not named here allows digits alone.
        var signs = keyboard switch
        {
            KeyboardType.NumberDecimalKeyboard => ".",
            KeyboardType.NumberOperationsKeyboard => "+-x/",
            _ => "",
        };
        var keys = answer.Replace(" ", "");
        check.Within(keys.Length, 1, longest, "The length of the answer");
        check.That(
            keys.All(key => char.IsAsciiDigit(key) || signs.Contains(key)),
            $"{answer} cannot be typed on the {keyboard}."
        );
    }
}
