using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>The windowless hosts in which the checks read authored data, and what those hosts log.</summary>
static class CheckHosts
{
    /// <summary>The reading app's host on a tree of authored data, with the shipped pictures and sounds.</summary>
    public static GameHost Reading(string assets) =>
        new(options => options with { AssetRoot = assets, MediaRoot = Repository.Assets, Variant = WordCheck.Variant });

    /// <summary>A missing picture or sound does not fail its file: it is logged, with its line, and found here.</summary>
    public static void TakeErrors(this Findings findings, HeadlessHost host)
    {
        foreach (var error in host.Errors)
            findings.AddLocated(error.Message);
        if (host.Errors.Count > 0)
            host.ExpectError();
    }
}
