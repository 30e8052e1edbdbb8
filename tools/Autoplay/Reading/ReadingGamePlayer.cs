using Velmora.CorePlatform.Activity;

namespace Velmora.Autoplay;

/// <summary>Answers the rounds of one kind of reading game, by pointer only. It may read the round's variables.</summary>
abstract class ReadingGamePlayer
{
    static readonly Dictionary<Type, Type> PlayersByGame = typeof(ReadingGamePlayer)
        .Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ReadingGamePlayer)))
        .ToDictionary(type => type.GetProperty(nameof(ReadingGamePlayer<>.Game))!.PropertyType);

    protected HeadlessHost Host { get; private set; } = null!;
    protected AbstractActivity Played { get; private set; } = null!;

    public static ReadingGamePlayer For(AbstractActivity game, HeadlessHost host)
    {
        if (!PlayersByGame.TryGetValue(game.GetType(), out var kind))
            throw host.Failure($"No player knows {game.GetType().Name}.");
        var player = (ReadingGamePlayer)Activator.CreateInstance(kind)!;
        (player.Host, player.Played) = (host, game);
        return player;
    }

    /// <summary>Does what answers the round, rightly or not.</summary>
    public abstract void Answer(bool rightly);

    protected T Loop<T>(string name) => Played.Loop.Variable<T>(name).Value;
}

abstract class ReadingGamePlayer<TGame> : ReadingGamePlayer
    where TGame : AbstractActivity
{
    public TGame Game => (TGame)Played;
}
