/*
 * Runs the course check over a copy of the shipped reading content, first as it is and then with
 * one piece of one file replaced. The base class supplies the folder of assets. The first test
 * shows that the untouched course has no problems, so a problem in the second comes from the
 * replaced piece.
 */
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public sealed class ReadingCourseCheckTests : ShippedReadingContent
{
    const string Course = "reading/content/orlune/OrluneDefinition.yaml";
    const string Unit = "reading/content/orlune/unit-2.yaml";
    const string Lesson = "reading/content/orlune/unit-2/lesson-0.yaml";

    [Fact]
    public void The_shipped_course_passes()
    {
        var result = ReadingCourseCheck.Run(assets.Path);

        // The reading course's thirty-six and the letters course's twenty-seven, the units' fifteen review lessons, the
        // reading course's eight picture books, the bonus course's shelves of books and of songs, and the spelling
        // course's sixteen and its eight review lessons.
        Assert.Empty(result.Problems);
        // The sum is 36 + 27 + 15 + 8 + 2 + 16 + 8 = 112, with one lesson for each of the two
        // shelves. Adding or removing a shipped lesson changes it.
        Assert.Equal(112, result.Lessons);
    }

    /// <summary>
    /// Several rows break one end of a link. Renaming the video's config leaves the lesson pointing
    /// at nothing, while renaming the listed game to Spare leaves a config that nothing lists. A
    /// level follows the unit's position and not its file name, so unit-2.yaml must have level 1.
    /// </summary>
    [Theory]
    [InlineData(
        Lesson,
        "Game_1, activityType: WordSelectRhinoFruitActivity",
        "Game_1, activityType: WhackItActivity",
        "This is a WordSelectRhinoFruitActivity, but its lesson lists it as WhackItActivity."
    )]
    [InlineData(
        Lesson,
        "ONX_Unit_2_Lesson_0_Video: !VideoConfig",
        "ONX_Unit_2_Lesson_0_Movie: !VideoConfig",
        "There is no VideoConfig named ONX_Unit_2_Lesson_0_Video after"
    )]
    [InlineData(
        Lesson,
        "identifier: ONX_Unit_2_Lesson_0_Game_2,",
        "identifier: ONX_Unit_2_Lesson_0_Game_1,",
        "is already used at"
    )]
    [InlineData(
        Lesson,
        "ONX_Unit_2_Lesson_0_Game_2, activityType",
        "Spare, activityType",
        "Nothing lists ONX_Unit_2_Lesson_0_Game_2."
    )]
    [InlineData(Unit, "  - content/orlune/unit-2/lesson-0\n", "", "No unit lists this lesson.")]
    [InlineData(
        "reading/content/orlune/unit-2/book.yaml",
        "wordHighlightDelays: [0.025, 0.085, 0.345, 0.65, 0.785, 0.83]",
        "wordHighlightDelays: [0.025, 0.345, 0.085]",
        "Page 1 has 6 words but 3 wordHighlightDelays."
    )]
    [InlineData(
        "reading/content/orlune/unit-2/book.yaml",
        "pageImage: books/pig-and-gift/page-2",
        "pageImage: books/pig-and-gift/page-22",
        "Page 2 needs a picture."
    )]
    [InlineData(Unit, "level: 1", "level: 2", "The unit's level must be its position, 1.")]
    [InlineData(Course, "introVideoID: ONX_Intro_Video", "introVideoID: ONX_Hello", "introVideoID names no video")]
    public void A_broken_course_is_named_with_its_file(string file, string part, string broken, string expected)
    {
        var text = File.ReadAllText(assets[file]);
        // Stops a row whose piece has gone from the shipped file, since the replacement would then
        // change nothing.
        Assert.Contains(part, text);
        assets.Write(file, text.Replace(part, broken));

        Assert.Contains(ReadingCourseCheck.Run(assets.Path).Problems, problem => problem.Contains(expected));
    }
}
