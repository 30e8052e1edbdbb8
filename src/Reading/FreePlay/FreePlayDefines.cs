/*
 * Holds the resource path of the room's view, the colours that mark an active tab, and a palette
 * of seven colours. FreePlayShelf takes one colour for each batch of cards through GetNextColor,
 * which moves on an index kept between calls.
 */
namespace Velmora.CorePlatform.FreePlay;

static class FreePlayDefines
{
    public static class Resources
    {
        public const string BASE = "FreePlay/";
        public const string FREE_PLAY_VIEW = BASE + "FreePlayView";
    }

    public static class Colors
    {
        public static readonly Color BACKGROUND_ACTIVE_COLOR = new(1, 1, 1, 1);
        public static readonly Color TEXT_ACTIVE_COLOR = new(0.345f, 0.329f, 0.373f, 1);

        /// <summary>The shelf colours of the songs and videos, handed out in turn.</summary>
        public static readonly Color[] VIDEO_COVER_COLORS =
        [
            new(0.53f, 0.45f, 0.67f, 1),
            new(0.91f, 0.46f, 0.69f, 1),
            new(0.26f, 0.6f, 0.81f, 1),
            new(0.96f, 0.49f, 0.27f, 1),
            new(0.22f, 0.62f, 0.65f, 1),
            new(0.44f, 0.69f, 0.24f, 1),
            new(1, 0.36f, 0.22f, 1),
        ];

        static readonly HostLocal<int> currentVideoIndex = new();

        /// <summary>The next colour to hand out.</summary>
        public static int CURRENT_VIDEO_INDEX
        {
            get => currentVideoIndex.Value;
            set => currentVideoIndex.Value = value;
        }

        /// <summary>
        /// Reads before it moves on, so the index must already lie from 0 to 6. At 6 it returns the
        /// last colour and stores (6 + 1) % 7 = 0.
        /// </summary>
        public static Color GetNextColor()
        {
            var color = VIDEO_COVER_COLORS[CURRENT_VIDEO_INDEX];
            CURRENT_VIDEO_INDEX = (CURRENT_VIDEO_INDEX + 1) % VIDEO_COVER_COLORS.Length;
            return color;
        }
    }
}
