/*
 * Checks the questions asked of a child's progress: what is open, what is complete, what was
 * played last and how often a missed word is reviewed. They run on a small course held in memory
 * and need no service. The constructor builds the course and Having builds a child from a list of
 * identifiers, so a case reads as completed items against an expected answer.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review.Data;

namespace Velmora.App.Tests.Web;

public class ProgressQueryTests : GameTest
{
    readonly CourseDefinition course;

    /// <summary>One unit of three lessons, L0 to L2, each of an activity and a book: L0a, L0b and so on.</summary>
    public ProgressQueryTests()
    {
        var lessons = Enumerable
            .Range(0, 3)
            .Select(level => new LessonDefinition
            {
                Identifier = $"L{level}",
                Activities = [new() { Identifier = $"L{level}a" }],
                Books = [new() { Identifier = $"L{level}b" }],
            })
            .ToArray();
        var unit = new UnitDefinition
        {
            Identifier = "U",
            Level = 4,
            Lessons = lessons,
        };
        // The lessons are prepared before the unit that holds them, and the course's dictionaries
        // are built last, from finished units.
        lessons.ForEach(lesson => lesson.AfterLoad());
        unit.AfterLoad();
        course = new CourseDefinition { Units = [unit] };
        course.BuildDictionaries();
    }

    /// <summary>
    /// A book opens once its activity is done, and finished items stay open. Lessons 0 and 1 are
    /// open from the start, while lesson 2 waits for lesson 1 alone: with L1a and L1b done L2a
    /// opens, though L0b is still shut.
    /// </summary>
    [Theory]
    [InlineData("", "L0a L1a")]
    [InlineData("L0a L0b", "L0a L0b L1a")]
    [InlineData("L1a", "L0a L1a L1b")]
    [InlineData("L1a L1b", "L0a L1a L1b L2a")]
    public void Two_lessons_are_open_and_the_rest_follows_in_order(string completed, string open)
    {
        var child = Having(completed);

        var items = course.Units[0].Lessons.SelectMany(lesson => lesson.Items);

        Assert.Equal(
            open.Split(),
            items.Where(item => child.IsContentUnlocked(item, course)).Select(item => item.Identifier)
        );
    }

    /// <summary>
    /// The first case has six completions, as many as the course has items, but one is Other and
    /// L2b is missing. Counting alone would wrongly call it complete.
    /// </summary>
    [Theory]
    [InlineData("L0a L0b L1a L1b L2a Other", false)]
    [InlineData("L0a L0b L1a L1b L2a L2b Other", true)]
    public void A_course_needs_all_its_own_content(string completed, bool isComplete)
    {
        Assert.Equal(isComplete, Having(completed).HasProfileCompletedCourse(course));
        Assert.Equal(isComplete, Having(completed).IsCourseComplete(course));
    }

    [Fact]
    public void The_last_played_item_falls_back_to_the_latest_completion()
    {
        Assert.Null(Having("").GetLastPlayed(course));
        // A completion outside the course gives a result with empty fields, while no completion at
        // all gives null.
        Assert.Equal(new(null, null, null), Having("Other").GetLastPlayed(course));
        var child = Having("L0a L1b L2a");
        // L1b and L2a get the same time, and the tie goes to L1b, which comes first in the list.
        child.Activities[1].UpdatedAt = child.Activities[2].UpdatedAt = Clock.UtcNow;

        var last = child.GetLastPlayed(course)!;

        Assert.Equal(("U", "L1", "L1b"), (last.Unit!.Identifier, last.Lesson!.Identifier, last.Content!.Identifier));
        // The last unit is given by its Level, 4, and is 1 for a child who has done nothing.
        Assert.Equal((4, 1), (child.GetLastUnit(course), Having("").GetLastUnit(course)));
    }

    [Fact]
    public void Resetting_a_course_keeps_the_others()
    {
        var child = Having("L0a Other L0b");

        child.ResetProgressOnCourse(course);

        Assert.Equal("Other", Assert.Single(child.Activities).Identifier);
        // L0b was the last completion and goes with the course; Other does not take its place.
        Assert.Null(child.LastCompletedActivity);
    }

    /// <summary>
    /// The pairs 2 and 3, and 8 and 9, stand on either side of a step. Both 0 and 999 give -1.
    /// </summary>
    [Fact]
    public void A_word_missed_more_often_earns_more_review_games() =>
        Assert.Equal(
            [-1, 1, 2, 2, 3, -1],
            new[] { 0, 2, 3, 8, 9, 999 }.Select(count => new IncorrectWord { Count = count }.GetEvaluatedCount())
        );

    static Profile Having(string completed)
    {
        // RemoveEmptyEntries makes "" a child without progress; a plain split would add one
        // activity with an empty identifier.
        var child = new Profile();
        foreach (var identifier in completed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            child.AddProgress(new(identifier));
        return child;
    }
}
