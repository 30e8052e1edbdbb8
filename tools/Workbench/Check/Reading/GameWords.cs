using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Phonics;

namespace Velmora.Workbench.Check;

/// <summary>The words that a game can put before the child: those of all its word lists, right and wrong.</summary>
static class GameWords
{
    public static IEnumerable<PhonicsWordConfig> Of(ActivityConfig game) =>
        game.GetType()
            .GetProperties()
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(property => property.GetValue(game))
            .SelectMany(value =>
                value switch
                {
                    PhonicsWordConfig word => [word],
                    IEnumerable<PhonicsWordConfig> list => list,
                    _ => [],
                }
            )
            .OfType<PhonicsWordConfig>();
}
