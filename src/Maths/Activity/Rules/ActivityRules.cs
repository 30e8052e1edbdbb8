using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Rules;

/// <summary>What the content check knows of one activity. Every subclass is found by itself.</summary>
abstract class ActivityRules(VLMActivityType[] kinds)
{
    public static IReadOnlyList<ActivityRules> All { get; } =
    [
        .. typeof(ActivityRules)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ActivityRules)) && !type.IsAbstract)
            .Select(type => (ActivityRules)Activator.CreateInstance(type)!),
    ];

    public VLMActivityType[] Kinds => kinds;
    public abstract Type ConfigType { get; }

    /// <summary>The activity's ways of being played. Each needs a sample, and a lesson that uses it.</summary>
    public virtual IEnumerable<string> Modes => [];

    public static ActivityRules? For(VLMActivityType kind) => All.FirstOrDefault(rules => rules.Kinds.Contains(kind));

    public abstract IActivityQuestion[] QuestionsIn(VLMActivityConfig config);

    public abstract IEnumerable<string> ModesIn(VLMActivityConfig config);

    public abstract void Examine(VLMActivityConfig config, Inspection check);

    public abstract void Examine(VLMActivityConfig config, IActivityQuestion question, Inspection check);
}

/// <summary>
/// An activity's limits and answers. Work the answers out from the question's numbers: never call the activity's own
/// judging code, or a mistake in it would vouch for itself.
/// </summary>
abstract class ActivityRules<TConfig, TQuestion>(params VLMActivityType[] kinds) : ActivityRules(kinds)
    where TConfig : VLMActivityConfig
    where TQuestion : IActivityQuestion
{
    public sealed override Type ConfigType => typeof(TConfig);

    public sealed override IActivityQuestion[] QuestionsIn(VLMActivityConfig config) =>
        [.. Questions((TConfig)config).Cast<IActivityQuestion>()];

    public sealed override IEnumerable<string> ModesIn(VLMActivityConfig config) => ModesOf((TConfig)config);

    public sealed override void Examine(VLMActivityConfig config, Inspection check) =>
        CheckConfig((TConfig)config, check);

    public sealed override void Examine(VLMActivityConfig config, IActivityQuestion question, Inspection check) =>
        CheckQuestion((TConfig)config, (TQuestion)question, check);

    protected abstract IEnumerable<TQuestion> Questions(TConfig config);

    protected virtual IEnumerable<string> ModesOf(TConfig config) => [];

    protected virtual void CheckConfig(TConfig config, Inspection check) { }

    protected abstract void CheckQuestion(TConfig config, TQuestion question, Inspection check);
}
