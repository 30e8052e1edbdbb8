/*
 * Checks that the courses hang together: their order, identifiers, levels, parents, and the
 * configs that their definitions name. Check walks from the database to each course, and from
 * there to lessons, videos, activities and decorations. Payload is the step they share: it checks
 * and records a definition's identifier, then fetches its config from the shelf. The recorded
 * identifiers are used once more at the end, when CheckNothingIsForgotten looks for content that
 * no definition names.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;
using Velmora.Look;
using Velmora.Math.Activity;
using Velmora.Math.Activity.Rules;
using Velmora.Math.Content;
using Velmora.Math.Rewards;
using Velmora.Math.Video;

namespace Velmora.Workbench.Check;

/// <summary>What the screens take for granted of the courses.</summary>
sealed class CourseCheck(Findings findings, Shelf content)
{
    /// <summary>
    /// Shared by all courses, so a clash between two grades is found too. It is never cleared: a
    /// second Check on the same instance would report the identifiers of the first as used.
    /// </summary>
    readonly Dictionary<string, object> identifiers = [];

    /// <summary>
    /// Returns the courses without an empty lesson, including any that match no grade. Later code
    /// reads their lessons without a null test.
    /// </summary>
    public VLMCourseDefinition[] Check(ConfigurableContentDatabase database)
    {
        var courses = database.Definitions.OfType<VLMCourseDefinition>().ToArray();
        var expected = Grade.All.Select(grade => grade.CourseIdentifier);
        // Compares the whole list, so a missing, extra, swapped or null entry fails. Grade K
        // stands third, between grades 2 and 3.
        findings.Require(
            database.Definitions.Select(course => course?.Identifier).SequenceEqual(expected),
            database,
            $"The courses must be {string.Join(", ", expected)}, in that order."
        );
        findings.Require(
            courses.Count(course => course.IsPreferredCourse) == 1,
            database,
            "Exactly one course must be preferred."
        );

        // Require both reports and answers, so the filter drops a course in the same step that
        // adds its finding. The walk below would fail on a null lesson.
        courses =
        [
            .. courses.Where(course => findings.Require(!course.Lessons.Contains(null), course, "A lesson is empty.")),
        ];
        foreach (var course in courses)
        {
            // A course of no known grade is skipped without a new finding, as its identifier has
            // already failed the comparison of the list.
            if (Grade.Of(course) is { } grade)
                CheckCourse(course, grade);
        }
        // Must follow the loop, which fills the identifiers that it reads.
        CheckNothingIsForgotten(courses);
        return courses;
    }

    void CheckCourse(VLMCourseDefinition course, Grade grade)
    {
        var check = new Inspection(findings, course, grade.LargestNumber);
        check.That(
            course.CoursePreferenceIdentifier == grade.Preference,
            $"coursePreferenceIdentifier must be {grade.Preference}."
        );
        check.That(!course.IsForcedAsPrefferedCourse, "No course may be forced on every child.");
        check.Has(course.Lessons, "lessons");
        check.Has(course.LabelAudio, "labelAudio");
        check.Has(course.FirstSelectAudio, "firstSelectAudio");
        check.Has(course.FirstLessonSelectAudio, "firstLessonSelectAudio");
        check.Has(course.LessonCompleteAudio, "lessonCompleteAudio");

        foreach (var (position, lesson) in course.Lessons.Index())
            CheckLesson(lesson, position, grade);
        foreach (var decoration in course.DecorationRewards)
            CheckDecoration(decoration, grade);

        // Several decorations may form one set: the set identifiers a, a, b count as 2, which is
        // enough for two lessons.
        var sets = course.DecorationRewards.DistinctBy(decoration => decoration.SetIdentifier).Count();
        var lessons = DecorationRewardManager.GetCourseLessonsCount(course, out _, out _);
        check.That(sets >= lessons, $"{lessons} lessons need a reward set each, but there are {sets} sets.");
    }

    void CheckLesson(VLMLessonDefinition lesson, int position, Grade grade)
    {
        var check = new Inspection(findings, lesson, grade.LargestNumber);
        CheckIdentifier(lesson, grade);
        // Positions start at 0, so the third lesson has level 2 and an identifier that ends in _2.
        check.That(lesson.Level == position, $"The lesson's level must be its position, {position}.");
        // The underscore is part of the test: an ending of _12 does not pass for position 2.
        check.That(
            lesson.Identifier.EndsWith($"_{position}", StringComparison.Ordinal),
            $"The lesson's identifier must end in _{position}."
        );
        check.Has(lesson.Label, "label");
        check.Has(lesson.LabelAudio, "labelAudio");
        check.Has(lesson.Thumbnail, "thumbnail");
        check.Has(lesson.Videos, "videos");
        check.That(lesson.Reviews.Length == 0, "A review is written as a maths activity, never under reviews.");

        var items = lesson.Items.OrderBy(item => item.Level).ToArray();
        // Finds gaps and repeats alike: levels 0, 1, 1, 3 give one finding, for the second 1,
        // which stands at position 2.
        foreach (var (level, item) in items.Index())
            findings.Require(
                item.Level == level,
                item,
                $"The level of {item.Identifier} must be its position, {level}."
            );
        // A lesson of videos alone passes on the first test, which also keeps the last item from
        // being read when there may be none.
        check.That(
            lesson.Activities.Length == 0 || items[^1] is VLMActivityDefinition,
            "A lesson must end on an activity."
        );

        // Discovery videos hang on activities rather than on the lesson, so they are added here to
        // get the same checks; activities without one are left out.
        var videos = lesson.Videos.Concat(
            lesson.Activities.Select(activity => activity.DiscoverVideoDefinition).OfType<VideoDefinition>()
        );
        foreach (var video in videos)
        {
            if (Payload<VideoConfig>(video, grade, lesson) is not { } config)
                continue;
            findings.Require(config.VideoClip is not null, config, "videoClip is missing.");
            // An interactive video passes as a discovery video, or in a lesson without activities.
            // It fails only when the lesson has activities and lists it among its own videos.
            findings.Require(
                config is not InteractiveVideoConfig || lesson.Activities.Length == 0 || !lesson.Videos.Contains(video),
                config,
                "A teaching video is played without its questions; make this an activity's discovery video."
            );
        }
        foreach (var activity in lesson.Activities)
            CheckActivity(activity, lesson, grade);
    }

    void CheckActivity(VLMActivityDefinition activity, VLMLessonDefinition lesson, Grade grade)
    {
        if (Payload<VLMActivityConfig>(activity, grade, lesson) is not { } config)
            return;
        activity.SupplyKind(config);
        // The kind is named twice, by the lesson's entry and by the config, and both must lead to
        // the same activity.
        findings.Require(
            config.GetActivityToLoadPath() == activity.GetActivityToLoadPath(),
            config,
            $"This is a {config.GetActivityToLoadPath()}, but its lesson lists it as {activity.GetActivityToLoadPath()}."
        );
        new ActivityCheck(findings).Check(config, grade.LargestNumber);
    }

    void CheckDecoration(DecorationRewardDefinition decoration, Grade grade)
    {
        // Payload checks the decoration's own identifier; the set identifier is a separate text
        // and needs its own test for the grade.
        findings.Require(
            decoration.SetIdentifier.Contains(grade.Marker),
            decoration,
            $"setIdentifier must contain {grade.Marker}."
        );
        if (Payload<DecorationRewardConfig>(decoration, grade, lesson: null) is not { } config)
            return;
        var check = new Inspection(findings, config, grade.LargestNumber);
        var theme = $"decorations/{grade.Place.Key}/";
        // A decoration without a sprite, or whose sprite has no art name, fails here too.
        check.That(
            config.Sprite?.ArtName.StartsWith(theme, StringComparison.Ordinal) ?? false,
            $"sprite must be one of {theme}."
        );
        check.That(
            config.UnlockAnimation is { } animation && Templates.Find(animation.Key) is not null,
            "unlockAnimation names no template."
        );
        check.Has(config.RoomTemplate, "roomTemplate");
        check.Has(config.Label, "label");
        check.Has(config.UnlockAudio, "unlockAudio");
    }

    /// <summary>Checks a definition, and gives what it names when that is there and of the right kind.</summary>
    T? Payload<T>(ContentDefinition item, Grade grade, VLMLessonDefinition? lesson)
        where T : Asset
    {
        // Recorded before the config is looked up, so a definition counts as listed even when its
        // config turns out to be missing.
        CheckIdentifier(item, grade);
        // Decorations belong to no lesson and pass null, which skips this test.
        findings.Require(
            lesson is null || item.ParentLessonIdentifier == lesson.Identifier,
            item,
            $"The parent of {item.Identifier} must be {lesson?.Identifier}."
        );
        return content.PayloadOf<T>(item, findings);
    }

    void CheckIdentifier(IDefinition definition, Grade grade)
    {
        var identifier = definition.Identifier;
        // The first definition keeps the entry, and each later one gets a finding that points to
        // it. A video listed twice is therefore reported as well.
        if (!identifiers.TryAdd(identifier, definition))
            findings.Add(
                definition,
                $"The identifier {identifier} is already used at {SourceLocation.Of(identifiers[identifier])}."
            );
        // Collects the grades whose marker occurs in the identifier and wants exactly this one:
        // with Grade_1 and Grade_2 both in it, the list has two entries and fails, as does an
        // empty list.
        var isMarked = Grade.All.Where(each => identifier.Contains(each.Marker)).SequenceEqual([grade]);
        findings.Require(
            isMarked && !identifier.Contains("VLS"),
            definition,
            $"The identifier \"{identifier}\" must contain {grade.Marker}, no other grade, and never VLS."
        );
    }

    void CheckNothingIsForgotten(VLMCourseDefinition[] courses)
    {
        var lessons = courses.SelectMany(course => course.Lessons).ToArray();
        // Only courses that were kept count here, so the lessons of one dropped for an empty
        // lesson are reported as well.
        foreach (var lesson in content.Shipped.OfType<VLMLessonDefinition>().Except(lessons))
            findings.Add(lesson, "No course lists this lesson.");

        // Other files may hold content that screens load by its key.
        var files = lessons.Concat<Asset>(courses).Select(asset => SourceLocation.Of(asset)?.File).ToHashSet();
        // Looks only at assets in files that also hold a course or a lesson. Such an asset passes
        // when its name is among the identifiers recorded during the walk.
        foreach (
            var payload in content
                .Named.Values.OfType<Asset>()
                .Where(asset => files.Contains(SourceLocation.Of(asset)?.File))
        )
            findings.Require(identifiers.ContainsKey(payload.Name), payload, $"Nothing lists {payload.Name}.");
    }
}
