using Velmora.CorePlatform.Activity;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>What the content check knows of one kind of reading game. Every subclass is found by itself.</summary>
abstract class GameRules(ActivityType[] kinds)
{
    public static IReadOnlyList<GameRules> All { get; } =
    [
        .. typeof(GameRules)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameRules)) && !type.IsAbstract)
            .Select(type => (GameRules)Activator.CreateInstance(type)!),
    ];

    public ActivityType[] Kinds => kinds;
    public abstract Type ConfigType { get; }

    public static GameRules? For(ActivityType kind) => All.FirstOrDefault(rules => rules.Kinds.Contains(kind));

    public abstract void Examine(ActivityConfig config, Inspection check);
}

/// <summary>A game's limits: the counts that its choice of words needs, so that it neither hangs nor runs short.</summary>
abstract class GameRules<TConfig>(params ActivityType[] kinds) : GameRules(kinds)
    where TConfig : ActivityConfig
{
    public sealed override Type ConfigType => typeof(TConfig);

    public sealed override void Examine(ActivityConfig config, Inspection check) => Check((TConfig)config, check);

    protected abstract void Check(TConfig config, Inspection check);
}
