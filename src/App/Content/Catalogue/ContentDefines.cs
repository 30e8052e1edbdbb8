/*
 * Holds the resource paths of the content database, its management view and the content lists;
 * REWARD_LIST points to the plural RewardsList, unlike its neighbours.
 */
namespace Velmora.CorePlatform.Content;

static partial class ContentDefines
{
    public static class Resources
    {
        public const string CONTENT_DATABASE = "Content/ContentDatabase";
        public const string CONTENT_MANAGEMENT_VIEW = "Content/ContentManagementView";
        public const string ACTIVITY_LIST = "Content/ActivityList";
        public const string VIDEO_LIST = "Content/VideoList";
        public const string BOOK_LIST = "Content/BookList";
        public const string REWARD_LIST = "Content/RewardsList";
    }
}
