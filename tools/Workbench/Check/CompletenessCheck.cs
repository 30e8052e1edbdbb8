/*
 * Finds what keeps the courses from being finished: too few lessons, activities, questions or
 * decorations, and kinds or modes that no lesson uses. Check passes each course to CheckCourse,
 * which hands the lessons between the first and the last to CheckLesson, and then judges all
 * courses together. A definition leads to its config through its identifier, which Payloads looks
 * up on the shelf. CheckCoverage is static because the samples, which have no courses, go through
 * it too. The outcome is whatever has been added to the findings.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;
using Velmora.Math.Activity;
using Velmora.Math.Activity.Rules;
using Velmora.Math.Content;
using Velmora.Math.Rewards;
using Velmora.Math.Video;

namespace Velmora.Workbench.Check;

/// <summary>What finished courses must offer a child.</summary>
sealed class CompletenessCheck(Findings findings, Shelf content)
{
    /// <summary>
    /// Leaves out the opening and the ending, so a full course lists 10 + 2 = 12 lessons.
    /// </summary>
    const int FullLessons = 10;
    const int LeastActivities = 4;
    const int LeastQuestions = 8;
    /// <summary>
    /// In seconds, and both limits are allowed: 20.0 passes, 19.9 does not.
    /// </summary>
    const int ShortestVideo = 20;
    const int LongestVideo = 45;
    /// <summary>
    /// Counted over all courses together, not for each course.
    /// </summary>
    const int LeastDecorations = 40;

    /// <summary>Requires a config for every kind of activity that has rules, and for each of its modes.</summary>
    public static void CheckCoverage(Findings findings, object subject, VLMActivityConfig[] configs, string where)
    {
        foreach (var rules in ActivityRules.All)
        {
            var own = configs.Where(config => ActivityCheck.RulesOf(config) == rules).ToArray();
            // A set difference: if the rules cover kinds A and B and the configs are all A, B
            // alone is reported.
            foreach (var kind in rules.Kinds.Except(own.Select(config => config.ActivityType)))
                findings.Add(subject, $"No {where} uses {kind}.");
            // The modes of all configs under these rules are pooled, so one config need not show
            // every mode.
            foreach (var mode in rules.Modes.Except(own.SelectMany(rules.ModesIn)))
                findings.Add(subject, $"No {where} uses {rules.Kinds[0]} in the mode {mode}.");
        }
    }

    /// <summary>
    /// Reads every lesson without a null test, so it needs the courses that CourseCheck.Check
    /// returns, not the raw list of the database.
    /// </summary>
    public void Check(ConfigurableContentDatabase database, VLMCourseDefinition[] courses)
    {
        foreach (var course in courses)
            CheckCourse(course);

        var activities = courses.SelectMany(course => course.Lessons).SelectMany(lesson => lesson.Activities);
        CheckCoverage(findings, database, [.. Payloads<VLMActivityConfig>(activities)], "lesson");
        // CheckCoverage starts from the rules, so a kind without rules would pass it unseen; this
        // loop starts from the enum instead.
        foreach (
            var kind in Enum.GetValues<VLMActivityType>()
                .Where(kind => kind != VLMActivityType.None && ActivityRules.For(kind) is null)
        )
            findings.Add(database, $"No lesson can use {kind}: the check has no rules for it.");

        var decorations = courses.SelectMany(course => course.DecorationRewards).ToArray();
        // Decorations that share a picture count once, even when they belong to different courses.
        var drawn = Payloads<DecorationRewardConfig>(decorations).DistinctBy(config => config.Sprite?.ArtName).Count();
        findings.Require(
            drawn >= LeastDecorations,
            database,
            $"There must be {LeastDecorations} different decorations, not {drawn}."
        );
        foreach (var kind in Enum.GetValues<DecorationRewardType>().Except(decorations.Select(each => each.RewardType)))
            findings.Add(database, $"No decoration is a {kind}.");
    }

    void CheckCourse(VLMCourseDefinition course)
    {
        findings.Require(
            course.Lessons.Length == FullLessons + 2,
            course,
            $"A course has an opening, {FullLessons} lessons and an ending."
        );
        // With 12 lessons, positions 0 and 11 must hold no activities, and 1 to 10 are checked in
        // full.
        foreach (var (position, lesson) in course.Lessons.Index())
        {
            if (position == 0 || position == course.Lessons.Length - 1)
                findings.Require(lesson.Activities.Length == 0, lesson, "The opening and the ending are videos alone.");
            else
                CheckLesson(lesson);
        }

        var discoveries = course
            .Lessons.SelectMany(lesson => lesson.Activities)
            .Select(activity => activity.DiscoverVideoDefinition);
        findings.Require(
            Payloads<InteractiveVideoConfig>(discoveries).Any(video => video.Interactions.Length > 0),
            course,
            "The grade has no interactive discovery video."
        );
    }

    void CheckLesson(VLMLessonDefinition lesson)
    {
        // Sorted by level, so first and last below do not depend on the order in which the items
        // are listed.
        var items = lesson.Items.OrderBy(item => item.Level).ToArray();
        findings.Require(lesson.Standards.Length > 0, lesson, "standards is missing.");
        findings.Require(items is [VideoDefinition, ..], lesson, "A lesson starts with its teaching video.");
        findings.Require(
            lesson.Activities.Length >= LeastActivities,
            lesson,
            $"A lesson needs {LeastActivities} activities, not {lesson.Activities.Length}."
        );
        findings.Require(
            items
                is [
                    ..,
                    VLMActivityDefinition { ActivityType: VLMActivityType.ReviewActivity or VLMActivityType.Review },
                ],
            lesson,
            "A lesson's last activity must be a review."
        );
        // DistinctBy keeps the first activity of each kind and Except leaves the later ones: for
        // A, B, A the finding lands on the last.
        foreach (var again in lesson.Activities.Except(lesson.Activities.DistinctBy(activity => activity.ActivityType)))
            findings.Add(again, $"The lesson uses {again.ActivityType} twice.");

        foreach (var video in Payloads<VideoConfig>(lesson.Videos))
        {
            // A config without a clip does not match the pattern; CourseCheck reports that case.
            if (video.VideoClip is { Length: < ShortestVideo or > LongestVideo } clip)
                findings.Add(
                    video,
                    $"A teaching video lasts {ShortestVideo} to {LongestVideo} s, not {clip.Length:0.0} s."
                );
        }
        foreach (var config in Payloads<VLMActivityConfig>(lesson.Activities))
        {
            var questions = ActivityCheck.QuestionsIn(config).Length;
            findings.Require(
                questions >= LeastQuestions,
                config,
                $"An activity needs {LeastQuestions} questions, not {questions}."
            );
        }
    }

    /// <summary>
    /// The fallback is there because a dictionary refuses a null key. OfType then drops what is
    /// missing or of another type, so the result can be shorter than the input without a finding.
    /// </summary>
    IEnumerable<T> Payloads<T>(IEnumerable<ContentDefinition?> definitions) =>
        definitions.Select(definition => content.Named.GetValueOrDefault(definition?.Identifier ?? "")).OfType<T>();
}
