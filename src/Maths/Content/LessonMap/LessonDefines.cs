/*
 * Names the lesson map's templates and the animation states that LessonCard queues on a vehicle,
 * where each animator state is passed together with its skeletal partner.
 */
namespace Velmora.Math.Lessons;

static class LessonDefines
{
    /// <summary>
    /// LessonMapTemplates appends the grade, as in "Lessons/LessonsViewGradeK", so a changed prefix
    /// must still match whatever loads the view.
    /// </summary>
    public static class Resources
    {
        public const string BASE = "Lessons/";

        /// <summary>Followed by the name of the grade.</summary>
        public const string LESSON_VIEW = BASE + "LessonsView";
    }

    /// <summary>A vehicle's animator states, each with the skeletal animation that times it.</summary>
    public static class Animation
    {
        /// <summary>
        /// LessonCard sends these two as one AnimData, so rename a state and its partner with the
        /// vehicle's assets in mind.
        /// </summary>
        public const string UNLOCK_ANIMATION = "Unlocked";
        public const string UNLOCK_SKELETON_ANIMATION = "lesson-appear";
        public const string IDLE_ANIMATION = "Lesson_idle";
        public const string IDLE_SKELETON_ANIMATION = "lesson-idle";
        public const string ANIMATE_PATH_ANIMATION = "animate_path";
        public const string ANIMATE_PATH_SKELETON_ANIMATION = "lesson-path_appear";
        public const string IDLE_PATH_ANIMATION = "Idle_path";
        public const string IDLE_PATH_SKELETON_ANIMATION = "lesson-idle_withpath";
        public const string VEHICLE_ANIMATION = "Vehicle_path";
        public const string VEHICLE_SKELETON_ANIMATION = "lesson-path_appear_vehicle";
        public const string ZOOM_ANIMATION = "zoom-in";
        public const string ZOOM_SKELETON_ANIMATION = "zoom-in";
    }
}
