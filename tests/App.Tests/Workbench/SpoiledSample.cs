using Velmora.Math.Activity.Rules;
using Velmora.Math.Shared;
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

static class SpoiledSample
{
    /// <summary>The sample's first question passes its activity's rules as it is, and fails them once it is spoiled.</summary>
    public static void AssertFound<TQuestion>(string sample, Action<TQuestion> spoil, string problem)
        where TQuestion : IActivityQuestion
    {
        var config = Samples.Load(sample);
        var rules = ActivityRules.For(config.ActivityType)!;
        var question = rules.QuestionsIn(config)[0];
        Assert.Empty(Problems());

        spoil((TQuestion)question);
        Assert.Contains(Problems(), found => found.Contains(problem));

        IReadOnlyList<string> Problems()
        {
            var findings = new Findings();
            rules.Examine(config, question, new Inspection(findings, question, largestNumber: 1000));
            return findings.Problems;
        }
    }
}
