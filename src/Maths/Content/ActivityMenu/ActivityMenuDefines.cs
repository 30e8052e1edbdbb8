/*
 * Holds the menu's shared names: card colours, animations, course identifiers and view paths.
 * ActivityMenuController matches the identifiers and paths to pick a view, and calls OfLesson, the
 * one piece of logic here, to colour the cards.
 */
using System.Globalization;
using Velmora.Math.Lessons;

namespace Velmora.Math.ActivityMenu;

static class ActivityMenuDefines
{
    public static class Colors
    {
        public const string DefaultCardColor = "#379FA4";

        /// <summary>
        /// Order matters: the first entry belongs to lesson 1, the second to lesson 2, and after
        /// the eleventh the list starts again.
        /// </summary>
        public static readonly IReadOnlyList<string> CardColorsByLesson =
        [
            "#379FA4",
            "#4399CE",
            "#F47C46",
            "#F2BF30",
            "#8774AB",
            "#D05050",
            "#88B661",
            "#379FA4",
            "#4399CE",
            "#F47C46",
            "#F2BF30",
        ];

        /// <summary>Chosen by the number that the identifier ends in.</summary>
        public static Color OfLesson(string identifier)
        {
            // "Lesson_3" gives "3". Without an underscore LastIndexOf returns -1, so the whole
            // identifier is tried as a number.
            var tail = identifier[(identifier.LastIndexOf('_') + 1)..];
            // Number 1 takes index 0, and 12 takes (12 - 1) % 11 = 0, the first colour again. Zero
            // and negative numbers are kept out, as they could give a negative index; they get the
            // default, as does a tail that is no number.
            var text =
                int.TryParse(tail, CultureInfo.InvariantCulture, out var number) && number >= 1
                    ? CardColorsByLesson[(number - 1) % CardColorsByLesson.Count]
                    : DefaultCardColor;
            return Color.TryParse(text, out var color) ? color : Color.White;
        }
    }

    public static class Animation
    {
        /// <summary>
        /// These repeat the lesson constants by reference, so a change there reaches the menu too.
        /// </summary>
        public const string APPEAR_ANIMATION = LessonDefines.Animation.UNLOCK_ANIMATION;
        public const string APPEAR_SKELETON_ANIMATION = LessonDefines.Animation.UNLOCK_SKELETON_ANIMATION;
        public const string IDLE_ANIMATION = LessonDefines.Animation.IDLE_ANIMATION;
        public const string IDLE_SKELETON_ANIMATION = LessonDefines.Animation.IDLE_SKELETON_ANIMATION;
    }
}

static class VLMWorldDefines
{
    /// <summary>
    /// Compared with the course's Identifier as a whole, so the text has to match exactly.
    /// </summary>
    public const string GRADE_K_NAME = "VLM_Grade_K";
    public const string GRADE_1_NAME = "VLM_Grade_1";
    public const string GRADE_2_NAME = "VLM_Grade_2";
    public const string GRADE_3_NAME = "VLM_Grade_3";

    public static class Resources
    {
        public const string ACTIVITY_MENU_BASE = "ActivityMenu/";
        public const string ACTIVITY_MENU_PAGE_BASE = ACTIVITY_MENU_BASE;
        public const string ACTIVITY_MENU_VIEW = ACTIVITY_MENU_BASE + "ActivityMenuView";
        public const string ACTIVITY_MENU_VIEW_DINO = ACTIVITY_MENU_VIEW + "Dino";
        public const string ACTIVITY_MENU_VIEW_GRADE_K = ACTIVITY_MENU_VIEW + "GradeK";
        public const string ACTIVITY_MENU_VIEW_GRADE_3 = ACTIVITY_MENU_VIEW + "Grade3";
    }
}
