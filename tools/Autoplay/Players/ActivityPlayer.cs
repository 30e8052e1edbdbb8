using Velmora.Math.Activity;

namespace Velmora.Autoplay;

/// <summary>Answers the questions of one kind of activity, by pointer and keys only. It may read the question.</summary>
abstract class ActivityPlayer
{
    static readonly Dictionary<Type, Type> PlayersByActivity = typeof(ActivityPlayer)
        .Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ActivityPlayer)))
        .ToDictionary(type => type.GetProperty(nameof(ActivityPlayer<>.Activity))!.PropertyType);

    /// <summary>The wrong answers after which the activity moves on.</summary>
    public virtual int Tries => 3;

    protected HeadlessHost Host { get; private set; } = null!;
    protected VLMAbstractActivity Played { get; private set; } = null!;

    /// <summary>The player of the activity's class, or else of its nearest base class.</summary>
    public static ActivityPlayer For(VLMAbstractActivity activity, HeadlessHost host)
    {
        var kind = activity.GetType();
        while (!PlayersByActivity.ContainsKey(kind))
            kind = kind.BaseType ?? throw host.Failure($"No player knows {activity.GetType().Name}.");
        var player = (ActivityPlayer)Activator.CreateInstance(PlayersByActivity[kind])!;
        (player.Host, player.Played) = (host, activity);
        return player;
    }

    /// <summary>Works the question out, stopping just short of having it judged.</summary>
    public abstract void Prepare(bool rightly);

    /// <summary>Does the last thing, which has the answer judged.</summary>
    public virtual void Submit(bool rightly) => Host.Use("Submit");

    /// <summary>For a question of several steps: plays on until the activity wants the next.</summary>
    protected void AwaitNextStep() => Host.RunUntil(() => Played.IsAwaitingAnswer);
}

abstract class ActivityPlayer<TActivity> : ActivityPlayer
    where TActivity : VLMAbstractActivity
{
    public TActivity Activity => (TActivity)Played;
}
