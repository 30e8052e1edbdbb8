using Velmora.CorePlatform.Characters;

namespace Velmora.Look;

static partial class Kit
{
    /// <summary>
    /// An animal of the reading games, breathing, blinking now and then and looking towards the pointer. It is
    /// a guide like the maths ones: it cheers, thinks, waves and talks while it speaks.
    /// </summary>
    public static SceneObject Character(Character character, out Guide guide, float size = CharacterRig.Size)
    {
        var rig = CharacterRig.Of(character);
        var look = CharacterRig.LookOf(rig);
        var shape = CharacterRig.ShapeOf(character);
        var scale = size / CharacterRig.Size;
        var eyes = new SceneObject("Eyes").At(
            (shape.Eyes.X - CharacterRig.Size / 2) * scale,
            (CharacterRig.Size / 2 - shape.Eyes.Y) * scale
        );
        return new SceneObject(character.ToString())
            .Sized(size)
            .Holding(eyes)
            .With(
                new Skeleton
                {
                    Rig = rig,
                    Animation = GuideRig.Idle,
                    UsesRealTime = true,
                },
                out var skeleton
            )
            .With(new Animator(graph => CharacterRig.Face(graph, look)) { UsesRealTime = true }, out var animator)
            .With(new AudioSource(), out var voice)
            .With(new Guide { skeleton = skeleton, voice = voice }, out guide)
            .With(new BlinkBehaviour { animator = animator })
            .With(new LookAtInputBehaviour { animator = animator, referenceTransform = eyes.Transform });
    }
}
