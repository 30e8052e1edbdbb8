/*
 * Fixed names for the content catalogue: the title key of each known course, and the resource
 * paths its assets load from.
 */
using CourseTitle = Velmora.CorePlatform.Localisation.Keys.ParentsDashboardContentView;

namespace Velmora.CorePlatform.Content;

static class ContentDefines
{
    /// <summary>
    /// Identifiers and keys can differ in spelling, as "VLM_Grade_K" and VLMGradeK do, so each pair
    /// is written out. Indexing with an unlisted identifier throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, CourseTitle> CourseIdentifierToLocalisation = new Dictionary<
        string,
        CourseTitle
    >
    {
        ["ABCDefinition"] = CourseTitle.ABCDefinition,
        ["OrluneDefinition"] = CourseTitle.OrluneDefinition,
        ["VLSDefinition"] = CourseTitle.VLSDefinition,
        ["BonusDefinition"] = CourseTitle.BonusDefinition,
        ["VLM_Grade_K"] = CourseTitle.VLMGradeK,
        ["VLM_Grade_1"] = CourseTitle.VLMGrade1,
        ["VLM_Grade_2"] = CourseTitle.VLMGrade2,
        ["VLM_Grade_3"] = CourseTitle.VLMGrade3,
    };

    public static class Resources
    {
        /// <summary>
        /// BaseContentManager cannot start without this asset, whereas a missing identifier list
        /// below is worked out from the courses.
        /// </summary>
        public const string CONTENT_DATABASE = "Content/ContentDatabase";
        public const string CONTENT_MANAGEMENT_VIEW = "Content/ContentManagementView";
        public const string ACTIVITY_LIST = "Content/ActivityList";
        public const string VIDEO_LIST = "Content/VideoList";
        public const string BOOK_LIST = "Content/BookList";
        public const string REWARD_LIST = "Content/RewardsList";
    }
}
