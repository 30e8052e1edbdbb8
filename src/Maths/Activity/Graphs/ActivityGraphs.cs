using Zuno.AudioSystem;

namespace Velmora.Math.Activity;

static class ActivityGraphs
{
    /// <summary>
    /// Puts an activity on its stage with its two machines: the game graph that all share, and the question loop as
    /// <paramref name="flow"/> fills it in. The flow may also add states and events to the graph that it is given.
    /// </summary>
    public static SceneObject Playing(
        this SceneObject root,
        VLMAbstractActivity activity,
        Func<Graph, QuestionFlow> flow
    )
    {
        var stage = root.Get<Stage>();
        stage.TakesInput = false;
        activity.backgroundAudio = new AudioConfig { AudioClips = [Places.Current.Tune], Loop = true };
        activity.game = new StateMachine("Game", graph => GameGraph.Build(graph, activity, stage.guide));
        activity.loop = new StateMachine("Loop", graph => LoopGraph.Build(graph, activity, stage, flow));
        return root.With(activity, activity.game, activity.loop);
    }

    public static Verdict AsVerdict(this bool isRight) => isRight ? Verdict.Right : Verdict.Wrong;
}
