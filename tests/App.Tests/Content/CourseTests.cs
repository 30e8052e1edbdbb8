/*
 * Checks the rules of courses and progress without playing anything. Courses.With builds small
 * courses, Courses.ChildWhoDid builds a child with given records, and the profile's methods are
 * asked what is unlocked, complete or last played. A test that changes a built course calls
 * BuildDictionaries again, since slots and lookups are made there.
 */
using Velmora.CorePlatform.Content;
using Velmora.Math.Account;
using Velmora.Math.Activity;

namespace Velmora.App.Tests.Content;

public class CourseTests : GameTest
{
    [Fact]
    public void Slots_follow_levels_and_a_stray_activity_is_logged_and_left_out()
    {
        var course = Courses.With(3);
        // The four slots are the video at 0 and levels 1 to 3. Level 1 puts A2 first, level 2 puts
        // A1 next, and level 5 fits no slot, so A3 is dropped and slot 3 stays null.
        var activities = course.Lessons[0].Activities;
        (activities[0].Level, activities[1].Level, activities[2].Level) = (2, 1, 5);

        course.BuildDictionaries();

        Host.ExpectError("Unable to add activity L0.A3 with level 5 to lesson L0");
        Assert.Equal(
            ["L0.V", "L0.A2", "L0.A1", null],
            course.Lessons[0].OrderedPlayableContent.Select(item => item?.Identifier)
        );
    }

    [Fact]
    public void Of_two_activities_with_one_identifier_the_first_is_found()
    {
        var course = Courses.With(1, 1);
        // Gives the second lesson's activity an identifier that the first lesson already uses.
        course.Lessons[1].Activities[0].Identifier = "L0.A1";

        course.BuildDictionaries();

        Host.ExpectError("is already added");
        Assert.Same(course.Lessons[0].Activities[0], course.GetContentDefinition("L0.A1"));
    }

    [Fact]
    public void Activities_open_the_next_lesson_and_each_item_opens_the_next()
    {
        // The outer lessons have a video but no activities. L1 is open although L0.V was not
        // watched, so a lesson without activities holds nobody back.
        var course = Courses.With(0, 2, 2, 0);
        var (first, second) = (course.Lessons[1], course.Lessons[2]);
        var child = Courses.ChildWhoDid("L1.A1");

        Assert.True(child.IsLessonUnlocked(first, course));
        Assert.False(child.IsLessonUnlocked(second, course));
        Assert.False(child.IsContentUnlocked(second.Videos[0], course));
        // The identifier passed in counts as done on top of the records, and the unwatched L1.V
        // does not matter.
        Assert.True(child.IsLessonComplete(first, "L1.A2"));

        child = Courses.ChildWhoDid("L1.A1", "L1.A2", "L2.V");
        // L2.V is done and opens L2.A1. L2.A2 still waits for L2.A1.
        Assert.Equal([true, true, false], second.Items.Select(item => child.IsContentUnlocked(item, course)));
        // The count takes in videos too: the one item done in this lesson is L2.V.
        Assert.Equal(1, child.GetActivitiesCompleted(second));
        // Watching only its video does not make L2 the last progressed lesson.
        Assert.Same(first, child.GetLastProgressedLesson(course));
        Assert.False(child.IsCourseComplete(course));
    }

    [Fact]
    public void The_opening_video_is_not_a_first_play_of_the_grade()
    {
        var course = Courses.With(0, 2);

        // Neither the opening video nor a record from outside the course ends the first play, but
        // the next lesson's video does.
        Assert.True(Courses.ChildWhoDid("L0.V", "Elsewhere").IsFistPlay(course));
        Assert.False(Courses.ChildWhoDid("L1.V").IsFistPlay(course));
    }

    [Fact]
    public void The_last_played_item_is_the_newest_record_when_none_is_noted()
    {
        var course = Courses.With(0, 2);
        var child = Courses.ChildWhoDid("L1.V", "L0.V");
        // Makes the first record in the list the newest, so taking the list's last record would
        // wrongly give L0.V.
        child.Activities[0].UpdatedAt = new DateTime(2026, 1, 1);

        Assert.True(child.GetLastPlayed(course, out var lesson, out var content));
        Assert.Equal(("L1", "L1.V"), (lesson?.Identifier, content?.Identifier));
        Assert.False(Courses.ChildWhoDid().GetLastPlayed(course, out _, out _));
    }

    [Fact]
    public void The_playlist_ends_after_the_lessons_last_item()
    {
        var lesson = Courses.With(1).Lessons[0];
        var playlist = new PlaylistManager();
        playlist.SetPlaylist(lesson);

        Assert.Same(lesson.Activities[0], playlist.GetNextContent(lesson.Videos[0]));
        // Asking for what follows the last item returns null and also clears the playlist, as the
        // next check shows.
        Assert.Null(playlist.GetNextContent(lesson.Activities[0]));
        Assert.Null(playlist.GetPlaylist());
    }

    [Fact]
    public void A_reading_course_slots_its_books_and_finds_a_previous_lesson_by_its_place_in_the_unit()
    {
        // Its level of 7 disagrees with its place, index 1. Searching for the level just below
        // that of the third lesson would find nothing, so the place has to decide.
        LessonDefinition misnumbered = new() { Identifier = "R1", Level = 7 };
        LessonDefinition third = new()
        {
            Identifier = "R2",
            Level = 2,
            Activities = [new() { Identifier = "R2.A", Level = 1 }],
            Books = [new() { Identifier = "R2.B", Level = 0 }],
        };
        UnitDefinition unit = new() { Identifier = "U", Lessons = [new() { Identifier = "R0" }, misnumbered, third] };
        unit.AfterLoad();
        var course = new VLSDefinition { Units = [unit] };
        course.BuildDictionaries();

        Assert.Same(misnumbered, course.GetPreviousLessonDefinition(third));
        Assert.Equal(["R2.B", "R2.A"], third.OrderedPlayableContent.Select(item => item?.Identifier));
        // Slot 1 holds the activity at level 1, and the book at level 0 comes before it.
        Assert.Same(third.Books[0], course.GetPreviousContentDefinition(third, 1));
        Assert.True(course.IsActivityInCourse("U") && course.IsActivityInCourse("R2.B"));
        Assert.Equal(4, course.IntPreference);
    }

    [Fact]
    public void Quoted_keys_in_a_question_become_their_texts()
    {
        Localiser.Initialise(LocalisationDefines.TABLE_PATH, LocalisationDefines.DEFAULT_CULTURE);

        // The key is found with or without its underscores. The quotes go with it, and the
        // unquoted 5 is left alone.
        Assert.Equal("Count on: 5, Count on", "\"G1_L2_A3_LK_Q1\": 5, \"G1L2A3LKQ1\"".Localise());
        // A quoted part that is no known key throws instead of staying in the text.
        Assert.Throws<KeyNotFoundException>(() => "\"7\"".Localise());
    }
}
