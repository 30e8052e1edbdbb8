/*
 * Holds fixed colours for the world map, a circle colour and a text colour for each of three
 * states: active, complete and incomplete.
 */
namespace Velmora.CorePlatform.World;

static partial class WorldDefines
{
    public static class Colors
    {
        /// <summary>
        /// Channels run from 0 to 1, so 0.909 is about 232 of 255.
        /// </summary>
        public static readonly Color WORLD_CIRCLE_ACTIVE = new(0.909f, 0.463f, 0.686f);
        public static readonly Color WORLD_CIRCLE_COMPLETE = new(0.529f, 0.455f, 0.671f);
        public static readonly Color WORLD_CIRCLE_INCOMPLETE = new(0.827f, 0.831f, 0.843f);
        public static readonly Color WORLD_TEXT_ACTIVE = Color.White;
        public static readonly Color WORLD_TEXT_COMPLETE = new(0.957f, 0.82f, 0.275f);
        public static readonly Color WORLD_TEXT_INCOMPLETE = new(0.345f, 0.329f, 0.373f);
    }
}
