using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Rewards;
using Velmora.CorePlatform.Rewards.Toys;

namespace Velmora.Autoplay;

/// <summary>A child with a reward, who plays with it for a while by pointer and then goes back.</summary>
sealed class RewardPlayer(AppHost app, RewardsState state)
{
    public RewardsState State => state;

    /// <summary>Opens the reward in place of whatever is shown, as its card in the room does, and waits for it.</summary>
    internal static RewardsState Open(AppHost app, RewardDefinition reward) =>
        Await(app, BaseSingleton.Get().BaseRouter.GoToState<RewardsState, RewardDefinition>(reward), reward.Identifier);

    /// <summary>Waits for the reward that is opening, by the router or by its card in the room, to come out.</summary>
    internal static RewardsState Await(AppHost app, RewardsState? state, string reward)
    {
        app.RunUntil(
            () => (state ??= Scene.Find<RewardsState>())?.View is not null,
            description: $"{reward} to come out"
        );
        app.Run(0.5f);
        return state!;
    }

    /// <summary>Does with the toy what it is for, a few times over.</summary>
    public void Play()
    {
        switch (state.Reward?.Get<Toy>())
        {
            case StretchyGiraffe giraffe:
                var head = app.PointOf(giraffe.head);
                app.Drag(head, head + new Vector2(0, StretchyGiraffe.MaxStretch + 60));
                // Let go, the neck is already on its way back down.
                Expect("a long neck", true, giraffe.Stretch > StretchyGiraffe.MaxStretch * 0.9f);
                app.RunUntil(() => giraffe.Stretch == 0, description: "the neck to shrink back");
                break;
            case Certificate certificate:
                app.Tap("Seal");
                Expect("stamps on the certificate", 1, certificate.Stamps);
                break;
            case Whackacroc game:
                for (var bonk = 1; bonk <= 3; bonk++)
                {
                    app.RunUntil(() => game.Peeping.Any(), description: "a crocodile to peep out");
                    var pool = game.Peeping.First();
                    Expect("ripples round the crocodile", true, game.ripples[pool].Alpha > 0.5f);
                    app.Tap(game.pools[pool]);
                    Expect("crocodiles sent under", bonk, game.Bonks);
                    app.RunUntil(() => game.ripples[pool].Alpha == 0, description: "its pool to go calm");
                }
                break;
            case RhinoFeeder rhino:
                for (var fruit = 1; fruit <= 2; fruit++)
                {
                    app.Drag(rhino.board.Shown.First(), rhino.board.targets[0]);
                    Expect("fruit eaten", fruit, rhino.Eaten);
                }
                // A tap on the fruit and then on the mouth feeds it too.
                app.Tap(rhino.board.Shown.First());
                app.Tap(rhino.board.targets[0]);
                Expect("fruit eaten", 3, rhino.Eaten);
                break;
            case MeerkatHat meerkat:
                foreach (var (index, hat) in meerkat.hats.Index().Take(2))
                {
                    app.Tap(hat);
                    Expect("the hat worn", index, meerkat.Wearing);
                }
                break;
            case SnailPet snail:
                var shell = app.PointOf("Shell");
                app.Drag(shell - new Vector2(260, 0), shell + new Vector2(260, 0));
                Expect("strokes", 1, snail.Strokes);
                app.Tap(snail.leaves[0]);
                Expect("leaves eaten", 1, snail.Fed);
                break;
            case StretchySpider spider:
                var body = app.PointOf(spider.spider);
                app.Drag(body, body - new Vector2(0, StretchySpider.MaxDrop));
                Expect("a long thread", true, spider.Drop > StretchySpider.MaxDrop / 2);
                Expect("the legs waving as it bounces", GuideRig.Cheer, spider.guide.skeleton.Animation);
                app.RunUntil(() => spider.IsAtRest, description: "the spider to bounce back to rest");
                break;
            case var other:
                throw app.Failure($"There is no way to play {other?.GetType().Name ?? "nothing"}.");
        }
    }

    /// <summary>Holds the toy in the middle of play, where it has something to hold, until <see cref="Let"/>.</summary>
    public void Hold()
    {
        switch (state.Reward?.Get<Toy>())
        {
            case StretchyGiraffe giraffe:
                var head = app.PointOf(giraffe.head);
                app.Hold(head);
                app.MoveTo(head + new Vector2(0, StretchyGiraffe.MaxStretch * 0.7f), 0.4f);
                break;
            case StretchySpider spider:
                var body = app.PointOf(spider.spider);
                app.Hold(body);
                app.MoveTo(body - new Vector2(0, StretchySpider.MaxDrop * 0.7f), 0.4f);
                break;
        }
    }

    public void Let() => app.Release();

    /// <summary>Goes back by the button in the corner.</summary>
    public void Leave() => app.Tap(state.View!.BackButton);

    void Expect<T>(string what, T expected, T found)
    {
        if (!EqualityComparer<T>.Default.Equals(expected, found))
            throw app.Failure($"Wrong {what}: expected {expected}, but found {found}.");
    }
}
