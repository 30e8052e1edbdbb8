using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public sealed class ReadingCourseCheckTests : IDisposable
{
    const string Course = "reading/content/orlune/OrluneDefinition.yaml";
    const string Unit = "reading/content/orlune/unit-2.yaml";
    const string Lesson = "reading/content/orlune/unit-2/lesson-0.yaml";

    readonly TempFolder assets = new();

    public ReadingCourseCheckTests()
    {
        assets.CopyShipped("reading/content");
        assets.CopyShipped("reading/Words");
        assets.CopyShipped("reading/ReusableReviewGameActivities");
    }

    public void Dispose() => assets.Dispose();

    [Fact]
    public void The_shipped_course_passes()
    {
        var result = ReadingCourseCheck.Run(assets.Path);

        // The reading course's thirty-six and the letters course's twenty-seven, and the units' eleven review lessons.
        Assert.Empty(result.Problems);
        Assert.Equal(74, result.Lessons);
    }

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
    [InlineData(Unit, "level: 1", "level: 2", "The unit's level must be its position, 1.")]
    [InlineData(Course, "introVideoID: ONX_Intro_Video", "introVideoID: ONX_Hello", "introVideoID names no video")]
    public void A_broken_course_is_named_with_its_file(string file, string part, string broken, string expected)
    {
        var text = File.ReadAllText(assets[file]);
        Assert.Contains(part, text);
        assets.Write(file, text.Replace(part, broken));

        Assert.Contains(ReadingCourseCheck.Run(assets.Path).Problems, problem => problem.Contains(expected));
    }
}
