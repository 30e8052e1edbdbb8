namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    /// <summary>The reading app's two first courses, as a family chooses between them.</summary>
    public enum ReadingCourseNames
    {
        Onx = 642_317_000,
        Abc,
    }
}
