using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Spelling;
using Velmora.CorePlatform.World;

namespace Velmora.Autoplay;

/// <summary>A child on the reading app's world map, who goes by its pages, lesson buttons and cards.</summary>
public static class Traveller
{
    const float CardSeconds = 1.5f;

    extension(AppHost app)
    {
        internal T ReadingCourse<T>()
            where T : CourseDefinition =>
            BaseSingleton.Get().BaseContent.GetDefinitionByType<T>()
            ?? throw app.Failure($"There is no {typeof(T).Name}.");

        internal WorldState? World => Scene.Find<WorldState>();

        /// <summary>Opens the course's map directly, and waits until its cards have turned over.</summary>
        internal WorldState OpenWorld(CourseDefinition course)
        {
            BaseSingleton.Get().BaseRouter.GoToState<WorldState, WorldState.Args>(new(course));
            return app.AwaitMap();
        }

        /// <summary>Waits until the map is back and the cards of its selected lesson have settled.</summary>
        internal WorldState AwaitMap()
        {
            app.RunUntil(
                () =>
                    app.World?.Map is not null
                    && app.CurrentPage is { } page
                    && (page.ContentButtons.Count > 0 || page is VLSWorldPageController { LessonButtons.Count: > 0 }),
                description: "the map"
            );
            app.Run(1.5f);
            return app.World!;
        }

        /// <summary>
        /// Turns the map to the lesson's unit if it shows another, and taps the lesson's button unless its cards are in
        /// view already.
        /// </summary>
        internal void ShowLesson(UnitDefinition unit, LessonDefinition lesson)
        {
            if (app.AwaitMap().Map!.View.ScrollBehaviour.CurrentPage != unit.Level)
            {
                app.Tap($"Page {unit.Level + 1}");
                app.Run(CardSeconds);
            }
            if (app.WorldCards.FirstOrDefault() != lesson.OrderedPlayableContent.FirstOrDefault()?.Identifier)
            {
                app.Tap(lesson.Identifier);
                app.Run(CardSeconds);
            }
        }

        internal UnitPageController? CurrentPage =>
            app.World?.Map is { } map ? map.pageControllers[map.View.ScrollBehaviour.CurrentPage] : null;

        /// <summary>The cards of the page in view, in the order of their lesson's items.</summary>
        internal string[] WorldCards => [.. app.CurrentPage?.ContentButtons.Select(card => card.Object.Name) ?? []];

        internal ContentButtonElement Card(string identifier) =>
            app.CurrentPage?.ContentButtons.FirstOrDefault(card => card.Object.Name == identifier)
            ?? throw app.Failure($"There is no card of {identifier}.");

        internal bool IsOpen(string identifier) => app.Card(identifier).Button.Interactable;
    }
}
