/*
 * Gathers the resource paths, animation names and marker colours of the world screens, so that
 * callers share one spelling of each. The paths are compile-time constants built on a common
 * prefix. The colours come in pairs, a circle and its text for each of three states, and
 * WorldProgressBarElement reads them to paint a marker.
 */
namespace Velmora.CorePlatform.World;

static partial class WorldDefines
{
    public static class Resources
    {
        /// <summary>
        /// Ends in the slash, so BASE + "Stars" gives "World/Stars". Changing it moves each path
        /// built on it.
        /// </summary>
        public const string BASE = "World/";
        public const string ONX_WORLD_STATE_VIEW = BASE + "ONXWorldView";
        public const string ONX_WORLD_PAGE_VIEW = BASE + "ONXWorldPageView";
        public const string ABC_WORLD_STATE_VIEW = BASE + "ABCWorldView";
        public const string ABC_WORLD_PAGE_VIEW = BASE + "ABCWorldPageView";
        public const string VLS_WORLD_STATE_VIEW = BASE + "VLSWorldView";
        public const string VLS_WORLD_PAGE_VIEW = BASE + "VLSWorldPageView";
        public const string WORLD_CAR_COLOURS = BASE + "world_car_spritesheet";
        public const string WORLD_STARS = BASE + "Stars";
        public const string WORLD_VIDEO_ICON = BASE + "icon_video";
        public const string WORLD_BOOK_ICON = BASE + "icon_book";
        public const string WORLD_REVIEW_ICON = BASE + "icon_review";
        /// <summary>
        /// From here down the names stand without BASE, because they name animations and not
        /// resource paths.
        /// </summary>
        public const string WORLD_ANIM_LESSON_INTERACTIVE = "lessonActive";
        public const string WORLD_ANIM_CONTENT_CHANGE = "contentChange";
        public const string WORLD_ANIM_CONTENT_UNLOCKED = "contentUnlocked";
        public const string WORLD_ANIM_LESSON_UNLOCKED = "lessonUnlocked";
    }

    public static class Colors
    {
        /// <summary>
        /// A value made with new cannot be a const, hence static readonly.
        /// </summary>
        public static readonly Color WORLD_CIRCLE_ACTIVE = new(0.909f, 0.463f, 0.686f);
        public static readonly Color WORLD_CIRCLE_COMPLETE = new(0.529f, 0.455f, 0.671f);
        public static readonly Color WORLD_CIRCLE_INCOMPLETE = new(0.827f, 0.831f, 0.843f);
        public static readonly Color WORLD_TEXT_ACTIVE = Color.White;
        public static readonly Color WORLD_TEXT_COMPLETE = new(0.957f, 0.82f, 0.275f);
        public static readonly Color WORLD_TEXT_INCOMPLETE = new(0.345f, 0.329f, 0.373f);
    }
}
