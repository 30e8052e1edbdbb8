using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Video;

namespace Velmora.Math.Grades;

static class GradeMenuDefines
{
    public enum GradeVideoType
    {
        APP_INTRO = 0,
        APP_OUTRO = 1,
    }

    /// <summary>The key under which the device remembers the grade that a child chose last.</summary>
    public static string LastCourseKey(Profile profile) => $"{profile.Id}_LastCourseSelected";

    /// <summary>The markers of the grades inside content identifiers.</summary>
    public static class Grades
    {
        public const string GRADE_K = "Grade_K";
        public const string GRADE_1 = "Grade_1";
        public const string GRADE_2 = "Grade_2";
        public const string GRADE_3 = "Grade_3";
    }

    public static class Resources
    {
        public const string BASE = "Home/";
        public const string APP_INTRO = BASE + "GradeAppIntro";
        public const string APP_OUTRO = BASE + "GradeAppOutro";

        public static string GetGradeVideoResourcePath(GradeVideoType videoType) =>
            videoType switch
            {
                GradeVideoType.APP_INTRO => APP_INTRO,
                GradeVideoType.APP_OUTRO => APP_OUTRO,
                _ => throw new ArgumentOutOfRangeException(nameof(videoType)),
            };
    }
}

/// <summary>A video of the whole app, which belongs to no lesson.</summary>
sealed class GradeVideoDefinition : Asset
{
    public VideoDefinition? VideoDefinitionData { get; init; }

    /// <summary>Plays it behind its loading overlay, to its end. A video that is not authored is passed over.</summary>
    public static async Task Play(GradeMenuDefines.GradeVideoType videoType, SceneObject parent)
    {
        var path = GradeMenuDefines.Resources.GetGradeVideoResourcePath(videoType);
        if (Resources.Load<GradeVideoDefinition>(path)?.VideoDefinitionData is not { } video)
            return;
        LoadingManager.Instance.Create(video);
        await VideoPlayerUtils.PlayVideo(parent, video);
    }
}

static class GradeExtensions
{
    public static MathGradePreference ToMathGradePreference(this string? grade) =>
        grade?.ToLowerInvariant() switch
        {
            "k" => MathGradePreference.GradeK,
            "1" => MathGradePreference.Grade1,
            "2" => MathGradePreference.Grade2,
            "3" => MathGradePreference.Grade3,
            _ => MathGradePreference.None,
        };
}
