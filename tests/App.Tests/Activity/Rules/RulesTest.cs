/*
 * Runs the rules for a config's activity type over a single question and compares what they find
 * with the problem a test expects. One finding that contains the expected text is enough, and
 * others may stand beside it.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.Rules;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Activities;

public abstract class RulesTest : GameTest
{
    /// <summary>Without a problem, the question must be found sound.</summary>
    private protected static void AssertFinds(string? problem, VLMActivityConfig config, IActivityQuestion question)
    {
        var findings = new Findings();
        ActivityRules.For(config.ActivityType)!.Examine(config, question, new Inspection(findings, question, 1000));

        if (problem is null)
            Assert.Empty(findings.Problems);
        else
            Assert.Contains(findings.Problems, found => found.Contains(problem));
    }
}
