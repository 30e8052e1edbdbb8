using Velmora.CorePlatform.Characters;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Names = Velmora.CorePlatform.Localisation.Keys.ReadingCourseNames;

namespace Velmora.CorePlatform.Onboarding;

/// <summary>The reading course on its savannah road and the letters course in its flower garden, as cards show them.</summary>
static class CourseScenes
{
    /// <param name="Name">What the course is called, on the card and aloud.</param>
    public sealed record Course(Names Name, AudioClip SpokenName, string Backdrop, Character Animal, string? Vehicle);

    public static Course Reading =>
        new(
            Names.Onx,
            Voice.Line("Reading, on the savannah road."),
            "backdrops/savannah",
            Character.Giraffe,
            "World/world_car_spritesheet/red"
        );

    public static Course Letters =>
        new(Names.Abc, Voice.Line("Letters, in the flower garden."), "backdrops/garden", Character.Bee, null);

    extension(Course course)
    {
        public string Title => Get(course.Name);

        /// <summary>The course's place in a rounded window, with its animal standing in it.</summary>
        public SceneObject Scene(float width, float height)
        {
            var animal = Kit.Character(course.Animal, out _, height * 0.9f);
            SceneObject[] scene =
            [
                Kit.Backdrop(Picture.Load(course.Backdrop)),
                .. course.Vehicle is { } vehicle
                    ? [Kit.Picture(vehicle).Sized(height * 0.6f).At(width * 0.22f, -height * 0.12f)]
                    : Array.Empty<SceneObject>(),
                animal.At(course.Vehicle is null ? 0 : -width * 0.18f, -height * 0.06f),
            ];
            return Kit.Group("Scene", scene).Sized(width, height).With(new Mask { CornerRadius = 20 });
        }
    }
}
