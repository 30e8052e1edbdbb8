using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Home;
using Velmora.Math.ActivityMenu;
using Velmora.Math.Content;
using Velmora.Math.Lessons;

namespace Velmora.Autoplay;

/// <summary>Finds the way through the grade carousel, a lesson map and an activity menu, by pointer alone.</summary>
static class Menus
{
    const int MostSteps = 40;
    const float StepSeconds = 0.8f;

    extension(AppHost app)
    {
        public VLMRouter Router => VLMSingleton.Get().Router;

        public VLMCourseDefinition Course(MathGradePreference grade) =>
            VLMSingleton.Get().Content.GetCourseDefinitionFromPreference((int)grade)!;

        /// <summary>From the carousel to the grade's map.</summary>
        public void OpenGrade(VLMCourseDefinition course)
        {
            app.OpenCourse(course);
            app.Find<LessonsView>();
        }

        /// <summary>On the home screen of either app: turns the carousel to the course's card, and taps it.</summary>
        public void OpenCourse(BaseCourseDefinition course)
        {
            var cards = app.Find<HomeView>().HomeMenuCards;
            app.TapAlong(cards.First(card => card.courseDefinitions.Contains(course)).StoryButton!);
        }

        /// <summary>On the map: brings a lesson's card into view and taps it, whether it opens a menu or a video.</summary>
        public void TapLesson(VLMLessonDefinition lesson)
        {
            var map = app.Find<LessonsView>();
            app.RunUntil(() => !map.InputBlocker.Active, description: "the map to take input");
            app.TapAlong(map.LessonCards.First(card => card.TargetLessonDefinition == lesson).Button);
        }

        /// <summary>From the map to the lesson's menu.</summary>
        public void OpenLesson(VLMLessonDefinition lesson)
        {
            app.TapLesson(lesson);
            app.Find<ActivityMenuView>();
        }

        /// <summary>In the menu: taps an item's card.</summary>
        public void TapItem(ContentDefinition item) => app.Tap(item.Identifier);

        /// <summary>On a carousel: turns it by its arrows until the button is in the middle, and taps it.</summary>
        public void TapAlong(Button card)
        {
            float Offset() => card.Transform.Position.X - card.Object.FindInParents<Canvas>()!.Transform.Position.X;

            for (var step = 0; float.Abs(Offset()) > Screen.Width * 0.42f; step++)
            {
                if (step == MostSteps)
                    throw app.Failure($"The arrows do not lead to {card.Object.Name}.");
                app.Tap(Offset() < 0 ? "Previous" : "Next");
                app.Run(StepSeconds);
            }
            app.Tap(card);
        }
    }
}
