/*
 * Holds the constants for swipes, looping scroll views and a line-break symbol, all fixed at
 * compile time except the four rectangle vectors, which are set once at run time because a Vector2
 * cannot be const.
 */
namespace Velmora.Math.Utils;

static class UtilsDefines
{
    public const string BREAKLINE_SYMBOL = "/";

    public static class SwipeArea
    {
        public const float SWIPE_X_NORMAL_MINIMUM = 0.3f;
        public const float SWIPE_Y_NORMAL_MINIMUM = 0.3f;
    }

    public static class LoopingScrollView
    {
        public const int FAILSAFE_MAX_LOOPS_TEST = 1000;
        public const float FAILSAFE_TEST_PADDING = 100;
        public const float MIN_WIDTH = 0;
        public const float MIN_HEIGHT = 0;
        public const float ITEMS_THRESHOLD_SCALAR = 2;
        public const float LERP_THRESHOLD = 0.005f;
        public const float ERROR_THRESHOLD = 5;

        /// <summary>
        /// Anchors from (0, 0) to (1, 1) with zero offsets describe a rectangle that exactly fills
        /// its parent.
        /// </summary>
        public static readonly Vector2 RECT_ANCHOR_MIN = Vector2.Zero;
        public static readonly Vector2 RECT_ANCHOR_MAX = Vector2.One;
        public static readonly Vector2 RECT_OFFSET_MIN = Vector2.Zero;
        public static readonly Vector2 RECT_OFFSET_MAX = Vector2.Zero;
    }
}
