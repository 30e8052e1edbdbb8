namespace Velmora.CorePlatform.Activity.WordSelect;

static class GiraffeBallsGraph
{
    /// <summary>The word select round that shows the balls in play, and not the words kept back to replace them.</summary>
    public static RoundFlow Flow(
        Graph graph,
        AbstractActivity activity,
        WordChoices choices,
        Func<SceneObject, AbstractAnimation> kicked
    )
    {
        var wordsSize = new GameVariables(activity.Game).WordsSize;
        return WordSelectGraph.Flow(
            graph,
            choices,
            kicked,
            // The reserve stands after the balls in play, one word for each round.
            words => words.Take(words.Length - wordsSize.Value)
        );
    }
}
