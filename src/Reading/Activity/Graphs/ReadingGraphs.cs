namespace Velmora.CorePlatform.Activity;

static class ReadingGraphs
{
    /// <summary>
    /// Puts a reading game on its stage with its two machines: the game graph that all share, and the round as
    /// <paramref name="flow"/> fills it in. <paramref name="doneCue"/> is what the introduction points out at its
    /// "done" cue, for a game that times one, at the time in <paramref name="cueTime"/>. <paramref name="game"/>
    /// declares the game machine's own variables, and <paramref name="recapLines"/> names its recap lines where they are
    /// the game's own; <paramref name="rounds"/> is for a game played in rounds of words.
    /// </summary>
    public static SceneObject Playing(
        this SceneObject root,
        AbstractActivity activity,
        Func<Graph, RoundFlow> flow,
        Action<Graph>? game = null,
        Func<SceneObject?>? doneCue = null,
        string cueTime = StateMachineDefines.Property.DONE_AUDIO_TIME,
        (string One, string More)? recapLines = null,
        GameRounds? rounds = null
    )
    {
        var stage = root.Get<Stage>();
        stage.TakesInput = false;
        activity.game = new StateMachine(
            "Game",
            graph =>
            {
                ReadingGameGraph.Build(graph, activity, stage.guide, doneCue, cueTime, recapLines, rounds);
                game?.Invoke(graph);
            }
        );
        activity.loop = new StateMachine("Loop", graph => ReadingLoopGraph.Build(graph, activity, stage, flow));
        return root.With(activity, activity.game, activity.loop);
    }
}
