/*
 * Balances a seesaw by carrying weights into slots and, in two-step questions, then types the
 * expected answer. Fill does the carrying for both kinds, and the current step index tells which
 * step is in play.
 */
using Velmora.Math.Activity.SeeSaw;
using Velmora.Math.Shared;

namespace Velmora.Autoplay.Activities;

/// <summary>In a question of two steps, it makes its mistakes in the second.</summary>
sealed class SeeSawPlayer : ActivityPlayer<SeeSawActivity>
{
    SeeSawLoopVariables Loop => Activity.ActivityLoopVariables;
    bool IsTyping => Loop.CurrentStepIndex.Value == (int)SeeSawActivity.RoundTypes.typeAnswer;

    public override void Prepare(bool rightly)
    {
        if (!Activity.Config.MultipleSteps)
        {
            Fill(rightly ? Answers() : Mistaken());
            return;
        }
        // The first step is filled correctly even when a mistake is wanted, and skipped if typing
        // has already begun.
        if (!IsTyping)
        {
            Fill(Answers());
            Submit(rightly: true);
            Host.RunUntil(() => IsTyping, description: "the typing step");
        }
        Host.EnterAnswer($"{Activity.SeeSawScale.ExpectedAnswer + (rightly ? 0 : 1)}");
    }

    /// <summary>Drags a weight of each value into the slots, in order.</summary>
    public void Fill(params IEnumerable<string> values)
    {
        // The search runs anew for each slot and passes over slotted weights, so a repeated value
        // gets a second weight.
        foreach (var (slot, value) in Loop.Slots.Value.Zip(values))
            Host.Carry(Loop.DraggableItems.Value.First(weight => weight.Value == value && !weight.IsSlotted), slot);
    }

    string[] Answers() => [.. Question().GetCorrectAnswers().Select(answer => answer.Value)];

    string[] Mistaken()
    {
        var first = Question().GetCorrectAnswers()[0];
        // Compares by weight, not by text, so the distractor really differs from the first answer.
        return [Question().Distractors.First(other => other.Weight != first.Weight).Value, .. Answers()[1..]];
    }

    SeeSawQuestionData Question() => (SeeSawQuestionData)Activity.Question;
}
