using Velmora.CorePlatform.Activity.Review.ReviewAbc;

namespace Velmora.CorePlatform.Activity.Review;

/// <summary>
/// The review's own two machines. The games of the chain play themselves; these follow them: the game machine counts
/// the chain's rounds as they are finished, and the loop machine makes a pass for each game, from the moment it is made
/// until it is finished.
/// </summary>
static class ReviewGraph
{
    public const string GameMade = "GameMade";
    public const string GameFinished = "GameFinished";
    public const string Finished = "Finished";

    public static void Game(Graph graph)
    {
        var game = new ReviewGameVariables(graph.Machine);
        var (wordsSize, current) = (game.WordsSize, game.CurrentWordIndex);

        graph.State("Idle").On(StateMachineDefines.Event.INITIALIZE, "Playing");
        graph
            .State("Playing")
            .On(ReadingGameGraph.RoundFinished, () => current.Value = int.Min(current.Value + 1, wordsSize.Value))
            .On(Finished, "Finished");
        graph.State("Finished");
    }

    public static void Loop(Graph graph)
    {
        _ = new ReviewLoopVariables(graph.Machine);

        graph.State("Idle").On(GameMade, "Game");
        graph.State("Game").On(GameFinished, "Idle");
    }

    /// <summary>The loop's pass for a game of the chain, at its place.</summary>
    public static void Write(this ReviewLoopVariables loop, ActivityConfigData entry, int index)
    {
        var only = entry.Words is [var one] ? one : null;
        loop.CorrectIndex.Value = index;
        // A game of a sound teaches the sound, whatever its words; a game of letters is cut to the one it is there for.
        var taught = entry.LearningWords?.FirstOrDefault() ?? "";
        loop.CorrectWord.Value = entry.IsAudio ? taught : only?.Word.Letters ?? taught;
        loop.CorrectWordAudio.Value = entry.AnswerPhoneme ?? entry.OptionOneSound ?? only?.Word.AudioClip;
        loop.CorrectWordIcon.Value = only?.Icon;
        loop.AreaSounds.Value = entry.OptionOneSound is null ? [] : [entry.OptionOneSound, entry.OptionTwoSound];
        loop.CorrectResponseAudio.Value = entry.CorrectAudio;
        loop.IncorrectResponseAudio.Value = entry.IncorrectAudio;
    }
}
