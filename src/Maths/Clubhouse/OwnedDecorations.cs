using Velmora.Math.Content;
using Velmora.Math.Rewards;

namespace Velmora.Math.Clubhouse;

static class OwnedDecorations
{
    public static IEnumerable<DecorationRewardDefinition> Of(VLMCourseDefinition course) =>
        course.GetDecorationRewardDefinitions().Where(definition => definition.IsUnlocked);

    /// <summary>The configs, in order, without those that fail to load.</summary>
    public static async Task<List<DecorationRewardConfig>> LoadAsync(IEnumerable<DecorationRewardDefinition> owned)
    {
        List<DecorationRewardConfig> configs = [];
        foreach (var definition in owned)
        {
            if (await definition.LoadAsync() is { } config)
                configs.Add(config);
            else
                Log.Error("Failed to get DecorationRewardConfig of ID: " + definition.Identifier);
            // A definition serves one load at a time, and the next screen starts its own before this one is gone.
            definition.Release();
        }
        return configs;
    }
}
