using ZUNO.Tween;
using ZUNO.Tween.Extensions;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>What the word select scenes do with the thing that reads the right word.</summary>
static class WordSelectMotions
{
    const float ShrinkSeconds = 0.2f;
    const float LeastScale = 0.2f;

    /// <summary>
    /// The token goes to a point of the scene, by way of another if one is given, and shrinks away there; then it is
    /// hidden and put back where it stood, to be shown again.
    /// </summary>
    public static SequencedAnimation TakenTo(
        SceneObject token,
        Vector3 to,
        float seconds = 0.5f,
        Func<float, float>? easing = null,
        Vector3? via = null
    )
    {
        var transform = token.Transform;
        var start = transform.Position;
        var scale = transform.LocalScale;
        var animation = new SequencedAnimation();
        if (via is { } hop)
            animation
                .Move(transform, start, hop, seconds / 2, Ease.Quad.Out)
                .Move(transform, hop, to, seconds / 2, easing ?? Ease.Quad.In);
        else
            animation.Move(transform, start, to, seconds, easing ?? Ease.Quad.In);
        return animation
            .Scale(transform, scale, scale * LeastScale, ShrinkSeconds, Ease.Quad.In)
            .Invoke(() =>
            {
                token.Active = false;
                transform.Position = start;
                transform.LocalScale = scale;
            });
    }
}
