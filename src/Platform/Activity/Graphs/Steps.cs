using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.Math.Activity;

/// <summary>Fragments that the activities' graphs have in common.</summary>
static class Steps
{
    /// <summary>The guide says a line, and the graph waits for its end.</summary>
    public static StateAction Speak(Guide guide, Func<AudioClip?> line) =>
        InOrder(Call(() => guide.Say(line())), Until(() => !guide.IsSpeaking));

    /// <summary>Never finishes: for a state that only an event can end.</summary>
    public static StateAction WaitForEvent() => Until(() => false);

    /// <summary>Rocks something from side to side to point it out, or to say "not this". The graph goes on at once.</summary>
    public static StateAction Wiggle(Func<SceneObject?> target) => Call(() => target()?.Wiggle());

    /// <summary>Swells something for a moment. The graph goes on at once.</summary>
    public static StateAction Pop(Func<SceneObject?> target) => Call(() => target()?.Pop());

    /// <summary>Colours answer fields with a verdict, and swells or rocks them to match; none takes the colour off.</summary>
    public static StateAction MarkFields(Func<IEnumerable<TextInputField>> fields, Tone? verdict) =>
        Call(() =>
        {
            foreach (var field in fields())
            {
                field.Object.Get<FieldLook>().Verdict = verdict;
                if (verdict == Tone.Wrong)
                    field.Object.Wiggle();
                else if (verdict is not null)
                    field.Object.Pop();
            }
        });
}
