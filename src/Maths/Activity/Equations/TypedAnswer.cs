/*
 * Supplies the steps of a question answered by typing into one box. Flow packs them into a
 * QuestionFlow, with Judge storing its verdict in a graph variable that the flow reads back.
 * Keyboard and Box are functions called when a step runs, not when the flow is built, so they may
 * return different objects as questions change.
 */
using Velmora.Math.Activity;
using static Velmora.Engine.StateMachines.StateActions;
using static Velmora.Math.Activity.Steps;

namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>The question loop of an activity with one answer box and a keyboard. An empty box is never judged.</summary>
sealed class TypedAnswer
{
    public required Guide Guide { get; init; }
    public required Func<BaseKeyboard> Keyboard { get; init; }
    public required Func<InputBlock> Box { get; init; }
    public required Func<AudioClip?> Question { get; init; }

    /// <summary>Finishes when the child submits.</summary>
    public required StateAction Submitted { get; init; }
    public required Func<bool> IsRight { get; init; }
    public required Action ClearAnswer { get; init; }
    public required Action ShowAnswer { get; init; }

    public QuestionFlow Flow(Graph graph)
    {
        // Judge also closes the keyboard, so its result is stored once and read from here instead
        // of being worked out again.
        var verdict = graph.Variable<Verdict>("typedVerdict");
        return new QuestionFlow
        {
            Show = [Call(Invite)],
            Question = Question,
            Answer = [Call(() => Box().InputComponent?.Focus()), Submitted],
            Judge = [Set(verdict, Judge)],
            Verdict = () => verdict.Value,
            NextStep = [Wiggle(() => Box().Object), Call(() => Guide.Say(StockLines.EmptyBox()))],
            Right = [Mark(Tone.Right), Pop(() => Box().Object)],
            Wrong = [Mark(Tone.Wrong), Wiggle(() => Box().Object)],
            Retry = [Call(ClearAnswer), Call(Invite)],
            Reveal = [Call(ShowAnswer), Mark(Tone.Gold), Pop(() => Box().Object)],
        };
    }

    StateAction Mark(Tone tone) => Call(() => Box().Verdict = tone);

    /// <summary>
    /// Undoes what judging left behind, the tint and the closed keyboard, so it serves both the
    /// first showing and a retry.
    /// </summary>
    void Invite()
    {
        Box().Verdict = null;
        Keyboard().SetActive(true);
    }

    Verdict Judge()
    {
        // Returning before the keyboard is closed lets the child go on typing.
        if (!Box().BlockFilled())
            return Verdict.Unfinished;
        Keyboard().SetActive(false);
        Box().InputComponent?.Unfocus();
        return IsRight().AsVerdict();
    }
}
