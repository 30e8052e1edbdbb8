namespace Velmora.CorePlatform.Account.Data;

/// <summary>The reading course that a child follows. Stored by number.</summary>
enum CoursePreference
{
    None = 0,
    Abc = 1,
    Onx = 2,
    Complete = 3,
    Vls = 4,
}

/// <summary>The grade that a child follows. Stored by number.</summary>
enum MathGradePreference
{
    None = 0,
    GradeK = 1,
    Grade1 = 2,
    Grade2 = 3,
    Grade3 = 4,
}
