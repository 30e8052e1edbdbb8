/*
 * Holds the names, colours and sizes that the clubhouse's templates, nodes and bag must agree on.
 * Strings are const because template attributes and switch patterns accept only compile-time
 * constants, while colours and vectors are structs and so static readonly.
 */
namespace Velmora.Math.Clubhouse;

static class ClubhouseDefines
{
    /// <summary>
    /// A template is registered and created by the same constant, so the two sides cannot drift
    /// apart.
    /// </summary>
    public static class Resources
    {
        public const string CLUBHOUSE_BASE = "Clubhouse/";
        public const string CLUBHOUSE_VIEW = CLUBHOUSE_BASE + "ClubhouseView";
        public const string CLUBHOUSE_BAG_VIEW = CLUBHOUSE_BASE + "ClubhouseBagView";
        public const string SELECTION_UI_CARD = CLUBHOUSE_BASE + "SelectionUICard";
        public const string BAG_VIEW_UI_CARD = CLUBHOUSE_BASE + "BagViewUICard";
        public const string BAG_VIEW_UI_PANEL = CLUBHOUSE_BASE + "ClubhouseBagViewUI";
        public const string CLUBHOUSE_INTRO_IDENTIFIER = "Clubhouse_Intro";
    }

    /// <summary>
    /// A node's UID is its prefix followed by its uID number: a PaintNode with uID 2 becomes
    /// "NODE_D2".
    /// </summary>
    public static class Nodes
    {
        public const string CLUBHOUSE_NODE_ID_PREFIX = "NODE_X";
        public const string DECOR_NODE_ID_PREFIX = "NODE_D";
        public const string REWARD_NODE_ID_PREFIX = "NODE_R";
        public const string CERTIFICATE_NODE_ID_PREFIX = "NODE_C";

        /// <summary>
        /// Each visible and invisible pair differs only in alpha, so a fade between them does not
        /// shift the hue.
        /// </summary>
        public static readonly ByteColor DECOR_NODE_VISIBLE_COLOR = new(255, 213, 227, 255);
        public static readonly ByteColor DECOR_NODE_INVISIBLE_COLOR = new(255, 213, 227, 0);
        /// <summary>
        /// PaintNode also uses this for its marker's icon, so a change here reaches the walls too.
        /// </summary>
        public static readonly ByteColor REWARD_NODE_VISIBLE_COLOR = new(255, 255, 255, 255);
        public static readonly ByteColor REWARD_NODE_NOT_ACTIVE_COLOR = new(255, 255, 255, 50);
        public static readonly ByteColor REWARD_NODE_INVISIBLE_COLOR = new(255, 255, 255, 0);
        /// <summary>
        /// Marks a certificate that is still locked; an unlocked one gets the invisible colour, and
        /// its icon is shown instead.
        /// </summary>
        public static readonly ByteColor CERTIFICATE_NODE_VISIBLE_COLOR = new(255, 255, 255, 100);
        public static readonly ByteColor CERTIFICATE_NODE_INVISIBLE_COLOR = new(255, 255, 255, 0);

        public static readonly Vector3 RIGHT_FACING_DECORATION_SCALE = new(1, 1, 1);
        /// <summary>
        /// The negative x mirrors the decoration without changing its size.
        /// </summary>
        public static readonly Vector3 LEFT_FACING_DECORATION_SCALE = new(-1, 1, 1);

        public static Vector3 FacingScale(bool isLeftFacing) =>
            isLeftFacing ? LEFT_FACING_DECORATION_SCALE : RIGHT_FACING_DECORATION_SCALE;
    }

    public static class Animations
    {
        public const string SELECTION_UI_IS_ENABLED = "isEnabled";
        public const string CERTIFICATE_UI_IS_ENABLED = "isEnabled";

        public static readonly Vector3 ROOM_MAX_Y_SHIFT = new(0, 250, 0);
    }

    public static class BagView
    {
        public const string GRADE_K_IDENTIFIER = "VLM_Grade_K";
        public const string GRADE_1_IDENTIFIER = "VLM_Grade_1";
        public const string GRADE_2_IDENTIFIER = "VLM_Grade_2";
        public const string GRADE_3_IDENTIFIER = "VLM_Grade_3";
        public const string GRADE_K_TITLE = "Numbers & Counting";
        public const string GRADE_1_TITLE = "Math Fundamentals";
        public const string GRADE_2_TITLE = "Elementary Math";
        public const string GRADE_3_TITLE = "Core Math";
        /// <summary>
        /// These must equal the UIDs of the wall PaintNodes, prefix and number together, or
        /// ClubhouseBagState logs an error and leaves the wall unpainted.
        /// </summary>
        public const string BACK_WALL_NODE_ID = "NODE_D0";
        public const string RIGHT_WALL_NODE_ID = "NODE_D1";
        public const string LEFT_WALL_NODE_ID = "NODE_D2";
        /// <summary>
        /// Taken off the parent's width once, so it is the total for both sides together.
        /// </summary>
        public const float UI_SCALE_PADDING = 100;

        public static readonly ByteColor GRADE_K_COLOR = new(19, 175, 182, 255);
        public static readonly ByteColor GRADE_1_COLOR = new(232, 118, 175, 255);
        public static readonly ByteColor GRADE_2_COLOR = new(100, 156, 238, 255);
        public static readonly ByteColor GRADE_3_COLOR = new(235, 129, 67, 255);
    }
}
