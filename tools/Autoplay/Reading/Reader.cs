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
        host.RunUntil(() => Playing is not null, description: "a reading game");
        Game = Playing!;
        Player = ReadingGamePlayer.For(Game, host);
    }

    /// <summary>
    /// The reading game that is on the screen and has started, if there is one: in a review, the game of the chain and
    /// not the review, whose machines only follow its games.
    /// </summary>
    public static AbstractActivity? Playing =>
        Scene
            .FindAll<AbstractActivity>()
            .FirstOrDefault(game => game.game is not null && game is not CorePlatform.Activity.Review.ReviewActivity);

    public AbstractActivity Game { get; }
    public ReadingGamePlayer Player { get; }

    /// <summary>The gold stars that are shown.</summary>
    public int Stars => StarsShown;

    public static int StarsShown =>
        Scene
            .Find<ProgressStars>()
            ?.progressBarContainer.Object.AllInChildren<ProgressStarView>()
            .Count(mark => mark.LitStar.ActiveInScene)
        ?? 0;

    /// <summary>The round in progress, from 0.</summary>
    public int Round => RoundOf(Game);

    /// <summary>
    /// Where the game stands: the round, in which round of words, and whether that round is asking its words again,
    /// so that a round that starts over from 0 counts as one further on.
    /// </summary>
    (int Round, int Of, bool Again) Step =>
        (
            Round,
            Game.Game.Variable<int>(ReadingGameGraph.RoundIndex).Value,
            Game.Game.Variable<bool>(ReadingGameGraph.Recapped).Value
        );

    public bool IsAwaitingAnswer => IsAwaitingAnswerIn(Game);

    bool IsOver => IsOverIn(Game);

    public static int RoundOf(AbstractActivity game) =>
        game.Game.Variable<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX).Value;

    public static bool IsAwaitingAnswerIn(AbstractActivity game) => game.loop?.CurrentState == ReadingLoopGraph.Answer;

    public static bool IsOverIn(AbstractActivity game) =>
        !game.IsAlive() || !game.Object.ActiveInScene || game.game?.CurrentState == "Over";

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
            var step = Step;
            AnswerRightly();
            if (!IsOver && Step == step)
                throw host.Failure($"The right answer to round {step.Round + 1} was not accepted.");
        }
    }
}
