/*
 * Adds motion to a scene object through calls that can be chained. Entrances go through Enters,
 * while bobbing, rocking and pulsing all use Idling and differ in which of its amounts they set.
 */
namespace Velmora.Look;

/// <summary>Motion that a template gives a widget. Anything that never rests costs drawing, so use those sparingly.</summary>
static class Motions
{
    extension(SceneObject self)
    {
        // Grows from 0.7 of the resting size; FadesIn keeps the start scale of 1, at which
        // Entrance leaves the scale alone.
        public SceneObject PopsIn(float delay = 0) => self.Enters(new Entrance { delay = delay, startScale = 0.7f });

        public SceneObject FadesIn(float delay = 0) => self.Enters(new Entrance { delay = delay });

        public SceneObject Bobs(float height = 8, float period = 2.4f, float phase = 0) =>
            self.With(
                new Idling
                {
                    drift = new(0, height),
                    period = period,
                    phase = phase,
                }
            );

        public SceneObject Rocks(float degrees = 3, float period = 3, float phase = 0) =>
            self.With(
                new Idling
                {
                    degrees = degrees,
                    period = period,
                    phase = phase,
                }
            );

        public SceneObject Pulses(float swell = 0.05f, float period = 1.2f) =>
            self.With(new Idling { swell = swell, period = period });

        SceneObject Enters(Entrance entrance)
        {
            // Entrance fetches this group when it is enabled, so the group has to be there first.
            self.FindOrAdd<CanvasGroup>();
            return self.With(entrance);
        }
    }
}
