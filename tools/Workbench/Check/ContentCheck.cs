/*
 * Runs every check on the authored data and sums up the result. Run opens a host, reads the
 * content shelf, and checks the courses, then the videos, then the samples; all of them write to
 * one Findings. The errors that the host logged are added last, before the problems and counts are
 * put into the record.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Localisation;
using Velmora.Math.Activity;
using Velmora.Math.Activity.Rules;
using Velmora.Math.Content;

namespace Velmora.Workbench.Check;

/// <summary>The outcome of checking every course and sample. The counts leave the samples out.</summary>
sealed record ContentCheck(IReadOnlyList<string> Problems, int Lessons, int Activities, int Questions, int SpokenLines)
{
    public string Counts =>
        $"{Lessons} lessons, {Activities} activities, {Questions} questions, {SpokenLines} spoken lines";

    /// <summary>Runs a host of its own, so the thread must not have one.</summary>
    /// <param name="complete">Also requires the courses to be finished.</param>
    public static ContentCheck Run(string assets, bool complete)
    {
        using var host = new GameHost(options => options with { AssetRoot = assets, MediaRoot = Repository.Assets });
        Localiser.Initialise(LocalisationDefines.TABLE_PATH, LocalisationDefines.DEFAULT_CULTURE);
        var findings = new Findings();
        HashSet<string> spoken = [];
        var content = new Shelf(assets, "content", findings, spoken);

        // Stays empty when there is no database, so the lesson count is then 0 while the later
        // checks still run.
        VLMCourseDefinition[] courses = [];
        if (content.Shipped.OfType<ConfigurableContentDatabase>().FirstOrDefault() is { } database)
        {
            // Comes before the completeness check, which relies on courses with an empty lesson
            // having been dropped here.
            courses = new CourseCheck(findings, content).Check(database);
            if (complete)
                new CompletenessCheck(findings, content).Check(database, courses);
        }
        else
            findings.Add(
                new SourceLocation("maths/content/ContentDatabase.yaml", 1),
                "The courses could not be read, so they are unchecked."
            );

        VideoCheck.Check(content, findings);
        // The samples fill a set of their own, which keeps their lines out of the spoken count.
        CheckSamples(new Shelf(assets, "samples", findings, spoken: []), findings);

        // Has to follow all reading and checking, or errors logged later would be missed.
        findings.TakeErrors(host);

        var configs = content.Named.Values.OfType<VLMActivityConfig>().ToArray();
        return new(
            findings.Problems,
            courses.Sum(course => course.Lessons.Length),
            configs.Length,
            configs.Sum(config => ActivityCheck.QuestionsIn(config).Length),
            spoken.Count
        );
    }

    static void CheckSamples(Shelf samples, Findings findings)
    {
        VideoCheck.Check(samples, findings);
        var configs = samples.Shipped.Concat(samples.Named.Values).OfType<VLMActivityConfig>().ToArray();
        // Samples belong to no grade, so no largest number limits them.
        foreach (var config in configs)
            new ActivityCheck(findings).Check(config, largestNumber: int.MaxValue);
        CompletenessCheck.CheckCoverage(findings, new SourceLocation("maths/samples", 1), configs, "sample");
    }
}
