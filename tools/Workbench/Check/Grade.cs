using Velmora.CorePlatform.Account.Data;
using Velmora.Look;
using Velmora.Math.Content;

namespace Velmora.Workbench.Check;

/// <param name="Marker">What every identifier of the grade's content must contain.</param>
sealed record Grade(string Marker, MathGradePreference Preference, Place Place, int LargestNumber)
{
    /// <summary>In the order in which the router expects the database to list them.</summary>
    public static IReadOnlyList<Grade> All { get; } =
    [
        new("Grade_1", MathGradePreference.Grade1, Place.Sea, 120),
        new("Grade_2", MathGradePreference.Grade2, Place.Valley, 1000),
        new("Grade_K", MathGradePreference.GradeK, Place.Beach, 100),
        new("Grade_3", MathGradePreference.Grade3, Place.Mountains, 1000),
    ];

    public string CourseIdentifier => "VLM_" + Marker;

    public static Grade? Of(VLMCourseDefinition course) =>
        All.FirstOrDefault(grade => grade.CourseIdentifier == course.Identifier);
}
