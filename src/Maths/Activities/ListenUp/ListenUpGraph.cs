/*
 * Builds the question flow that joins the loop variables to the radio, the option tiles and the
 * treasures. Flow first stores the buttons and animations that ShowRightAnswer needs, then returns
 * steps whose lambdas read the current question's values only when they run. A treasure passes its
 * tap to the option at the same place, so the choice is kept by options alone.
 */
using Velmora.CorePlatform.Activity;
using Velmora.Math.Utils;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.Math.Activity.ListenUp;

static class ListenUpGraph
{
    const float TreasureRise = 72;

    public static QuestionFlow Flow(
        Graph graph,
        ListenUpActivity activity,
        Radio radio,
        OptionRow options,
        Button[] treasures
    )
    {
        var loop = new ListenUpLoopVariables(graph.Machine);
        radio.speaker.Clicked += () => graph.Machine.Send(StateMachineDefines.Event.HELP);
        // Place is the shared index: options.buttons and both variable arrays need an entry for
        // each treasure.
        foreach (var (place, treasure) in treasures.Index())
        {
            loop.AnswerButtons[place].Value = options.buttons[place].Object;
            loop.AnswerAnimations[place].Value = treasure.Object.FindInChildren<PlaySkeletonAnimation>(
                includeInactive: true
            );
            treasure.Clicked += options.buttons[place].Click;
        }

        return new QuestionFlow
        {
            Show = [Call(ShowQuestion)],
            Question = () => loop.QuestionAudio.Value,
            Answer = [Until(() => options.ChosenCount > 0)],
            Judge = [Call(() => options.MarkChoice(Answer()))],
            Verdict = () => (options.ChosenIndexes[0] == loop.CorrectAnswerIndex.Value).AsVerdict(),
            Right = [Call(activity.ShowRightAnswer), PlaySound("effects/sparkle")],
            Hint = () => loop.IncorrectResponseAudio.Value,
            Retry = [Call(options.ClearChoice)],
            Reveal = [Call(() => options.Reveal(Answer())), Call(activity.ShowRightAnswer)],
        };

        // Taken from the option rather than from loop.Answers, since ToOption may have reformatted
        // the text.
        string[] Answer() => [options.Options[loop.CorrectAnswerIndex.Value].Value];

        void ShowQuestion()
        {
            radio.Show(loop.OnScreenText.Value.Localise(), loop.OnScreenImage.Value);
            options.Show([.. loop.Answers.Value.Select(ToOption)], several: false);
            foreach (var (place, treasure) in treasures.Index())
            {
                // Has to follow options.Show, because the treasure copies its tile's position and
                // visibility. A tile that is not in use hides its treasure too.
                var tile = options.buttons[place].Transform;
                treasure.Object.At(Anchor.Bottom, tile.AnchoredPosition.X, tile.Height + TreasureRise).Active =
                    tile.Object.Active;
                // Puts back the starting pose after the last question left the treasures opened or
                // closed.
                loop.AnswerAnimations[place].Value?.Play(TreasureRig.Ajar, loop: false);
            }
        }

        // Fractions keep their text as it is; other answers go through the separator formatting.
        Option ToOption(string text) =>
            new(activity.IsFraction(text) ? text : activity.FormatToThousandsSeparators(text));
    }
}
