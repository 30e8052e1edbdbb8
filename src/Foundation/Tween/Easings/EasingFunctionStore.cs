/*
 * Lets a curve be chosen by a text name, through one table built when the type is initialised and
 * then shared by its readers.
 */
namespace ZUNO.Tween.Easings;

/// <summary>
/// Keys are compared by exact case, and the indexer throws KeyNotFoundException for an unknown
/// name, so use TryGetValue where a name may be wrong. The table is written by hand: a curve added
/// to Ease can't be found until it gets an entry here, and renaming a key breaks data that holds
/// the old name. A repeated key would silently replace the earlier entry. Ease.Linear.None goes by
/// plain "Linear".
/// </summary>
public static class EasingFunctionStore
{
    /// <summary>Every curve by its exact name, for authored data.</summary>
    public static IReadOnlyDictionary<string, Func<float, float>> EasingFunctions { get; } =
        new Dictionary<string, Func<float, float>>
        {
            ["Linear"] = Ease.Linear.None,
            ["Back.In"] = Ease.Back.In,
            ["Back.Out"] = Ease.Back.Out,
            ["Back.InOut"] = Ease.Back.InOut,
            ["Bounce.In"] = Ease.Bounce.In,
            ["Bounce.Out"] = Ease.Bounce.Out,
            ["Bounce.InOut"] = Ease.Bounce.InOut,
            ["Circ.In"] = Ease.Circ.In,
            ["Circ.Out"] = Ease.Circ.Out,
            ["Circ.InOut"] = Ease.Circ.InOut,
            ["Cubic.In"] = Ease.Cubic.In,
            ["Cubic.Out"] = Ease.Cubic.Out,
            ["Cubic.InOut"] = Ease.Cubic.InOut,
            ["Elastic.In"] = Ease.Elastic.In,
            ["Elastic.Out"] = Ease.Elastic.Out,
            ["Elastic.InOut"] = Ease.Elastic.InOut,
            ["Expo.In"] = Ease.Expo.In,
            ["Expo.Out"] = Ease.Expo.Out,
            ["Expo.InOut"] = Ease.Expo.InOut,
            ["Quad.In"] = Ease.Quad.In,
            ["Quad.Out"] = Ease.Quad.Out,
            ["Quad.InOut"] = Ease.Quad.InOut,
            ["Quart.In"] = Ease.Quart.In,
            ["Quart.Out"] = Ease.Quart.Out,
            ["Quart.InOut"] = Ease.Quart.InOut,
            ["Quint.In"] = Ease.Quint.In,
            ["Quint.Out"] = Ease.Quint.Out,
            ["Quint.InOut"] = Ease.Quint.InOut,
            ["Sine.In"] = Ease.Sine.In,
            ["Sine.Out"] = Ease.Sine.Out,
            ["Sine.InOut"] = Ease.Sine.InOut,
            ["PingPong.Linear"] = Ease.PingPong.Linear,
            ["PingPong.Parabola"] = Ease.PingPong.Parabola,
            ["PingPong.Sine"] = Ease.PingPong.Sine,
        };
}
