using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Phonics;

namespace Velmora.Autoplay;

/// <summary>A child in front of whichever reading game is on the screen, or comes next.</summary>
sealed class Reader
{
    const float JudgingPatience = 20;

    readonly HeadlessHost host;

    public Reader(HeadlessHost host)
    {
        this.host = host;
        host.RunUntil(() => Scene.Find<AbstractActivity>() is { game: not null }, description: "a reading game");
        Game = Scene.Find<AbstractActivity>()!;
        Player = ReadingGamePlayer.For(Game, host);
    }

    public AbstractActivity Game { get; }
    public ReadingGamePlayer Player { get; }

    /// <summary>The gold stars that are shown.</summary>
    public int Stars =>
        Scene
            .Find<ProgressStars>()
            ?.progressBarContainer.Object.AllInChildren<ProgressStarView>()
            .Count(mark => mark.LitStar.ActiveInScene)
        ?? 0;

    /// <summary>The round in progress, from 0.</summary>
    public int Round => Game.Game.Variable<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX).Value;

    public bool IsAwaitingAnswer => Game.loop?.CurrentState == ReadingLoopGraph.Answer;

    bool IsOver => !Game.IsAlive() || !Game.Object.ActiveInScene || Game.game?.CurrentState == "Over";

    /// <summary>Plays on until a round waits for its answer. False when the game ends instead.</summary>
    public bool AwaitRound()
    {
        host.RunUntil(() => IsOver || IsAwaitingAnswer, description: "a round to wait for its answer");
        return !IsOver;
    }

    public void AnswerRightly() => Answer(rightly: true);

    public void AnswerWrongly() => Answer(rightly: false);

    /// <summary>Answers by pointer, and sits through what follows until the next try or round, or the end.</summary>
    public void Answer(bool rightly)
    {
        if (!AwaitRound())
            throw host.Failure("There is no round left to answer.");
        Player.Answer(rightly);
        host.RunUntil(() => IsOver || !IsAwaitingAnswer, JudgingPatience, "the answer to be judged");
        AwaitRound();
    }

    /// <summary>Answers everything that is left rightly, up to the celebration.</summary>
    public void Finish()
    {
        while (AwaitRound())
        {
            var round = Round;
            AnswerRightly();
            if (!IsOver && Round == round)
                throw host.Failure($"The right answer to round {round + 1} was not accepted.");
        }
    }
}
