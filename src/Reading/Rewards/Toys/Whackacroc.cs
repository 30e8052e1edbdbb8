using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>
/// Crocodiles peep out of the pools one at a time, rippling the water as they come up; a tap on one sends it back under
/// with a splash.
/// </summary>
sealed class Whackacroc : Toy
{
    const float RiseSpeed = 5;
    const float StaySeconds = 1.8f;
    const int PraiseEvery = 5;

    public required Button[] pools;
    public required SceneObject[] crocodiles;
    public required CanvasGroup[] ripples;
    public required Label count;
    public float hiddenY = -300;
    public AudioClip? praiseLine;

    float[] rise = [];
    bool[] isUp = [];
    float[] upFor = [];
    float untilNext = 1;

    public int Bonks { get; private set; }

    /// <summary>The pools whose crocodile can be tapped now.</summary>
    public IEnumerable<int> Peeping => Enumerable.Range(0, pools.Length).Where(pool => isUp[pool] && rise[pool] > 0.5f);

    protected override void OnCreated()
    {
        rise = new float[pools.Length];
        isUp = new bool[pools.Length];
        upFor = new float[pools.Length];
        foreach (var (index, pool) in pools.Index())
            pool.Clicked += () => Bonk(index);
        Place();
    }

    void Bonk(int pool)
    {
        if (!isUp[pool] || rise[pool] < 0.5f)
            return;
        isUp[pool] = false;
        Bonks++;
        count.Text = $"{Bonks}";
        Effects.Play("splash");
        if (Bonks % PraiseEvery == 0)
            Say(praiseLine);
    }

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        untilNext -= delta;
        if (untilNext <= 0)
        {
            untilNext = Rng.Range(0.7f, 1.4f);
            var down = Enumerable.Range(0, pools.Length).Where(pool => !isUp[pool] && rise[pool] == 0).ToArray();
            if (down.Length > 0)
            {
                var pool = down[Rng.Range(0, down.Length)];
                isUp[pool] = true;
                upFor[pool] = 0;
            }
        }
        for (var pool = 0; pool < pools.Length; pool++)
        {
            if (isUp[pool] && (upFor[pool] += delta) > StaySeconds)
                isUp[pool] = false;
            rise[pool] = float.Clamp(rise[pool] + (isUp[pool] ? delta : -delta) * RiseSpeed, 0, 1);
        }
        Place();
    }

    void Place()
    {
        for (var pool = 0; pool < pools.Length; pool++)
        {
            var transform = crocodiles[pool].Transform;
            transform.AnchoredPosition = transform.AnchoredPosition with { Y = hiddenY * (1 - rise[pool]) };
            // The rings spread out and fade as the crocodile comes up through the water.
            ripples[pool].Alpha = rise[pool];
            ripples[pool].Object.Transform.LocalScale = new(0.6f + 0.4f * rise[pool]);
        }
    }

    const float PoolWidth = 340;
    const float PoolHeight = 300;

    [Template(RewardsDefines.Resources.BASE + nameof(RewardType.Whackacroc), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template()
    {
        var spread = Theme.ByShape(420f, 380f);
        (float X, float Y)[] places =
        [
            (-spread / 2, 120),
            (spread / 2, 120),
            (-spread, -250),
            (0, -250),
            (spread, -250),
        ];
        var pools = new Button[places.Length];
        var crocodiles = new SceneObject[places.Length];
        var ripples = new CanvasGroup[places.Length];
        var screen = Kit.Screen(Layer.Activity, Kit.Backdrop(CoursePlace.Savannah.Backdrop));
        foreach (var (index, (x, y)) in places.Index())
        {
            var croc = Kit.Character(Character.Crocodile, out _, 280).At(0, 0);
            var face = Kit.Group(
                    "Pool",
                    Kit.Picture("rewards/pool/back").Sized(PoolArt.Width, PoolArt.Height).At(0, PoolArt.Y),
                    Kit.Group("Peep", croc).Sized(PoolWidth, PoolHeight).At(0, 20).With(new Mask()),
                    Kit.Picture("rewards/pool/front").Sized(PoolArt.Width, PoolArt.Height).At(0, PoolArt.Y),
                    Kit.Picture("rewards/pool/ripples")
                        .Sized(PoolArt.Width, PoolArt.Height)
                        .At(0, PoolArt.Y)
                        .With(new CanvasGroup { Alpha = 0 }, out ripples[index])
                )
                .Sized(PoolWidth, PoolHeight);
            screen.Holding(Kit.Pressable($"Pool {index + 1}", face, "pop").At(x, y).Out(out Button pool));
            pools[index] = pool;
            crocodiles[index] = croc;
        }
        return screen
            .Holding(
                Kit.Pill(
                        260,
                        Theme.TapSize,
                        Kit.Picture("rewards/crocodile").Sized(100).At(-70, 0),
                        Kit.Number("0").At(50, 0).Out(out Label count)
                    )
                    // Left of the middle, in the sky between the backdrop's clouds.
                    .At(Anchor.Top, -200, -Theme.Margin - Theme.TapSize / 2)
            )
            .With(
                new Whackacroc
                {
                    pools = pools,
                    crocodiles = crocodiles,
                    ripples = ripples,
                    count = count,
                    helloLine = Voice.Line("Snap snap! Tap the crocodiles when they peep out of the water."),
                    praiseLine = Voice.Line("Splash! You are so quick!"),
                }
            );
    }

    // The pool's pictures share one frame: the far rim and water behind the crocodile, then the near water with its
    // wavy surface a little below the middle, the near rim and the ripples in front. The peep's lower edge hides
    // under the near water.
    static readonly (float Width, float Height, float Y) PoolArt = (360, 180, -80);
}
