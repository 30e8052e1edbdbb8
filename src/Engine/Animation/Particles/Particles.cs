using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Throws small pictures from anywhere in its object's rectangle. Lengths are in screen units, also in the world, and
/// angles in degrees anticlockwise from the right. Playing and stopping also reach the particles of descendants.
/// </summary>
public sealed class Particles : Graphic
{
    const int MostParticles = 1000;

    // Each size costs a bitmap, so only a few are used.
    const int SizeSteps = 4;

    // A stream of its own, so that decoration never changes the game's draws.
    static readonly HostLocal<SeededRandom> chance = new(() => new(GameLoop.Current.Options.Seed));

    readonly List<Particle> alive = [];
    float time;
    float owed;

    /// <summary>Each particle takes one at random. Without any, particles are strips of confetti.</summary>
    public Picture[] Pictures { get; set; } = [];

    /// <summary>Each particle is tinted with one at random.</summary>
    public Color[] Colors { get; set; } = [];

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>The seconds for which it emits, or of one round when it loops.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>How many are thrown together at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown each second.</summary>
    public float Rate { get; set; }

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; } = (200, 500);
    public Between Direction { get; set; } = (0, 360);

    /// <summary>The longer side of a particle.</summary>
    public Between Size { get; set; } = (24, 48);

    /// <summary>Degrees a second. Particles that spin start at any angle, the others upright.</summary>
    public Between Spin { get; set; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>Slows particles: speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its life, at the end, over which a particle fades out.</summary>
    public float Fade { get; set; } = 0.3f;

    /// <summary>Multiplies the size over a particle's life, which runs from 0 to 1.</summary>
    public Curve? Growth { get; set; }

    /// <summary>Leaves particles where they were thrown when the object moves on, as a trail.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>Keeps playing while the time scale is 0.</summary>
    public bool UsesRealTime { get; set; }

    public int Count => alive.Count;
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts a round from its beginning; particles in flight fly on.</summary>
    public void Play() => Object.AllInChildren<Particles>().ForEach(static particles => particles.Begin());

    /// <summary>Ends the emission; with <paramref name="clear"/> the particles in flight vanish too.</summary>
    public void Stop(bool clear = false) => Object.AllInChildren<Particles>().ForEach(each => each.End(clear));

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled() => End(clear: true);

    protected override void OnLateFrame()
    {
        var seconds = UsesRealTime ? Clock.UnscaledDelta : Clock.Delta;
        if (IsEmitting && seconds > 0)
            Emit(seconds);

        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds / particle.Lifetime;
        }
        alive.RemoveAll(static particle => !(particle.Age < 1));
        if (!IsPlaying)
            PauseFrames();
    }

    protected internal override void Paint(Painter painter)
    {
        if (Count == 0 || !Matrix3x2.Invert(Transform.ToWorld, out var toLocal))
            return;
        var scale = Matrix3x2.CreateScale(ArtScale.Of(Object));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var size = particle.Size * (Growth?.ValueAt(particle.Age) ?? 1);
            var opacity = Fade > 0 ? Numeric.InverseLerp(1, 1 - Fade, particle.Age) : 1;
            var tint = particle.Color * Color * Color.White.WithAlpha(opacity);
            painter.Local =
                Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position)
                * (LeavesTrail ? scale * particle.ThrownFrom * toLocal : scale);
            if (particle.Picture is { Size: var drawn } picture)
                painter.Draw(picture, Rect.Around(default, drawn * size / float.Max(drawn.X, drawn.Y)), tint);
            else
                painter.Fill(Rect.Around(default, new(size, size / 2)), tint);
        }
    }

    static T? Pick<T>(T[] choices, T? fallback) =>
        choices.Length == 0 ? fallback : choices[chance.Value.Range(0, choices.Length)];

    void Begin()
    {
        (IsEmitting, time, owed) = (true, 0, Burst);
        ResumeFrames();
    }

    void End(bool clear)
    {
        IsEmitting = false;
        if (clear)
            alive.Clear();
    }

    void Emit(float seconds)
    {
        owed += Rate * seconds;
        for (; owed >= 1; owed--)
        {
            if (Count < MostParticles)
                alive.Add(Throw(chance.Value));
        }
        time += seconds;
        if (time < Duration)
            return;
        IsEmitting = Loop;
        time -= Duration;
        owed += Burst;
    }

    Particle Throw(SeededRandom random)
    {
        var area = Transform.Rect;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Direction.Draw(random)));
        return new Particle
        {
            Picture = Pick(Pictures, null),
            Color = Pick(Colors, Color.White),
            ThrownFrom = Transform.ToWorld,
            Position = (area.Min + area.Size * new Vector2(random.Value, random.Value)) / ArtScale.Of(Object),
            Velocity = new Vector2(cos, sin) * Speed.Draw(random),
            Size = float.Lerp(Size.Min, Size.Max, random.Range(0, SizeSteps) / (SizeSteps - 1f)),
            Angle = Spin == default ? 0 : random.Range(0f, 360f),
            Spin = Spin.Draw(random),
            Lifetime = Lifetime.Draw(random),
        };
    }

    struct Particle
    {
        public Picture? Picture;
        public Color Color;
        public Matrix3x2 ThrownFrom;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Angle;
        public float Spin;
        public float Lifetime;

        /// <summary>From 0 at birth to 1.</summary>
        public float Age;
    }
}
