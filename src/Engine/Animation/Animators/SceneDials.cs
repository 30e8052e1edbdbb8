/*
 * Gives a Pose the two functions that it needs to reach the scene: one finds the object that a
 * clip's subject means, the other makes the dial that writes one aspect of it. Absolute replaces
 * the property, Relative adds to or multiplies whatever else set it, and Swap exchanges an image's
 * picture. The dials remember what was there before them, so a clone must take that over through
 * CopyFrom.
 */
namespace Velmora.Engine;

/// <summary>Ties an animator's channels to the objects of the scene.</summary>
static class SceneDials
{
    public static Pose PoseOf(SceneObject owner) =>
        new(subject => Resolve(owner, subject), (subject, aspect) => Create((SceneObject)subject, aspect));

    static SceneObject Resolve(SceneObject owner, object subject) =>
        subject switch
        {
            "" => owner,
            string name => owner.FindChild(name)
                ?? throw new InvalidOperationException($"'{owner.Name}' has no '{name}' to animate."),
            _ => (SceneObject)subject,
        };

    static Dial Create(SceneObject target, Aspect aspect)
    {
        var at = target.Transform;
        return aspect switch
        {
            Aspect.X => Added(() => at.AnchoredPosition.X, x => at.AnchoredPosition = new(x, at.AnchoredPosition.Y)),
            Aspect.Y => Added(() => at.AnchoredPosition.Y, y => at.AnchoredPosition = new(at.AnchoredPosition.X, y)),
            Aspect.Angle => Added(() => at.LocalAngle, angle => at.LocalAngle = angle),
            Aspect.ScaleX => Multiplied(() => at.LocalScale.X, x => at.LocalScale = at.LocalScale with { X = x }),
            Aspect.ScaleY => Multiplied(() => at.LocalScale.Y, y => at.LocalScale = at.LocalScale with { Y = y }),
            Aspect.Alpha => Opacity(target.FindOrAdd<CanvasGroup>()),
            Aspect.Active => new Absolute(target, target.Active ? 1 : 0, on => target.Active = on != 0, stepped: true),
            _ => new Swap(target.Get<Image>()),
        };

        Dial Added(Func<float> get, Action<float> set) => new Relative(target, get, set, multiplies: false);

        Dial Multiplied(Func<float> get, Action<float> set) => new Relative(target, get, set, multiplies: true);
    }

    static Absolute Opacity(CanvasGroup group) => new(group, group.Alpha, alpha => group.Alpha = alpha);

    sealed class Absolute(ISceneElement target, float rest, Action<float> set, bool stepped = false)
        : Dial(rest, stepped)
    {
        /// <summary>
        /// The target can be destroyed while the pose still holds its dial, so a dead one is
        /// skipped.
        /// </summary>
        protected override void Write()
        {
            if (target.IsAlive())
                set(Value);
        }
    }

    /// <summary>Works on top of an origin, which is wherever anything else, such as a layout, last put the object.</summary>
    sealed class Relative(SceneObject target, Func<float> get, Action<float> set, bool multiplies)
        : Dial(multiplies ? 1 : 0)
    {
        const float Rounding = 1e-3f;

        float origin;
        /// <summary>
        /// Infinity differs from any real reading, so the first Write always takes the origin from
        /// the object.
        /// </summary>
        float written = float.PositiveInfinity;

        /// <summary>
        /// A clone starts where the animation had moved its source. Without these two values its
        /// first Write would take that place for the origin and apply the offset twice.
        /// </summary>
        public override void CopyFrom(Dial source)
        {
            base.CopyFrom(source);
            (origin, written) = (((Relative)source).origin, ((Relative)source).written);
        }

        protected override void Write()
        {
            if (!target.IsAlive())
                return;
            // A reading that is not what was last written means that something else moved the
            // object. With origin 100 and Value 5 it stands at 105; if a layout then puts it at
            // 200, the origin becomes 200 and 205 is written.
            if (float.Abs(get() - written) > Rounding)
                origin = get();
            set(multiplies ? origin * Value : origin + Value);
            // Read back, not computed, so that a property which stores a slightly different number
            // does not look moved next time.
            written = get();
        }
    }

    sealed class Swap(Image image) : Dial(0)
    {
        readonly Dictionary<string, Picture> loaded = [];
        Picture? original = image.Picture;

        /// <summary>
        /// The clone's image may already show a swapped picture, so the one to return to comes from
        /// the source.
        /// </summary>
        public override void CopyFrom(Dial source)
        {
            base.CopyFrom(source);
            original = ((Swap)source).original;
        }

        /// <summary>
        /// Each picture is loaded at its first use and kept by name; without a name the original
        /// returns.
        /// </summary>
        protected override void Write() =>
            image.Picture = PictureName is { } name
                ? loaded.GetValueOrDefault(name) ?? (loaded[name] = Picture.Load(name))
                : original;
    }
}
