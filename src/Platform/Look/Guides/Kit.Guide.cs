namespace Velmora.Look;

static partial class Kit
{
    /// <summary>The place's guide, facing right, breathing and blinking unless another looping animation is named.</summary>
    public static SceneObject Guide(Place place, float size = GuideRig.Size, string animation = GuideRig.Idle) =>
        new SceneObject("Guide")
            .Sized(size)
            .With(
                new Skeleton
                {
                    Rig = GuideRig.Of(place),
                    Animation = animation,
                    UsesRealTime = true,
                },
                out var skeleton
            )
            .With(new AudioSource(), out var voice)
            .With(new Guide { skeleton = skeleton, voice = voice });
}
