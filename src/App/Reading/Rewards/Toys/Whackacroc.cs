/*
 * Runs a tapping game over a set of pools, with its state in arrays that share the pool's index.
 * OnCreated sizes those arrays and links the buttons to Bonk. OnFrame then picks pools to rise,
 * times how long each stays up, moves every rise value towards 0 or 1, and calls Place to turn
 * those values into positions. Bonk only clears the pool's isUp flag and counts the hit; the
 * sinking itself is done by the following frames.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>Crocodiles peep out of the pools one at a time; a tap on one sends it back under with a splash.</summary>
sealed class Whackacroc : Toy
{
    /// <summary>
    /// In full rises a second: at 5, coming up or going down takes 0.2 seconds.
    /// </summary>
    const float RiseSpeed = 5;
    /// <summary>
    /// Counted from the start of the rise, so about 1.6 of the 1.8 seconds are spent fully up.
    /// </summary>
    const float StaySeconds = 1.8f;
    const int PraiseEvery = 5;

    public required Button[] pools;
    public required SceneObject[] crocodiles;
    public required Label count;
    /// <summary>
    /// The offset at rise 0. It equals the pool's height of 300, so the crocodile sinks below the
    /// masked window.
    /// </summary>
    public float hiddenY = -300;
    public AudioClip? praiseLine;

    /// <summary>
    /// How far each crocodile is out, from 0 for hidden to 1 for fully up; isUp holds only the
    /// direction in which it is heading.
    /// </summary>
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
        // Hides the crocodiles before the first frame, as each rise is still 0.
        Place();
    }

    void Bonk(int pool)
    {
        // The whole pool is the button, so taps also arrive while it is empty. Those are ignored,
        // as are taps on a crocodile that is sinking or less than half out, so one appearance
        // counts once at most.
        if (!isUp[pool] || rise[pool] < 0.5f)
            return;
        isUp[pool] = false;
        Bonks++;
        count.Text = $"{Bonks}";
        Effects.Play("splash");
        // Tested after the count goes up, so praise comes at 5, 10, 15 and so on, not at 0.
        if (Bonks % PraiseEvery == 0)
            Say(praiseLine);
    }

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        untilNext -= delta;
        if (untilNext <= 0)
        {
            // The next one may come after 0.7 seconds while another stays for 1.8, so several can
            // be out together. If no pool is free, this turn passes and the wait starts again.
            untilNext = Rng.Range(0.7f, 1.4f);
            // The exact test against 0 works because the clamp below ends on 0 itself; a crocodile
            // still sinking isn't chosen.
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
            // The time is added only while isUp holds, as the second half of the test is skipped
            // otherwise.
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
            // Only Y changes: at rise 0.5 it is -300 * 0.5 = -150, and at 1 it is 0.
            transform.AnchoredPosition = transform.AnchoredPosition with { Y = hiddenY * (1 - rise[pool]) };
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
        var screen = Kit.Screen(Layer.Activity, Kit.Backdrop(CoursePlace.Savannah.Backdrop));
        foreach (var (index, (x, y)) in places.Index())
        {
            var croc = Kit.Character(Character.Crocodile, out _, 280).At(0, 0);
            // The order matters: the bank lies behind, the crocodile is clipped by the mask around
            // it, and the water covers its lower part.
            var face = Kit.Group(
                    "Pool",
                    Kit.Panel(Bank).Sized(PoolWidth + 30, 150).At(0, -PoolHeight / 2 + 60),
                    Kit.Group("Peep", croc).Sized(PoolWidth, PoolHeight).At(0, 20).With(new Mask()),
                    Kit.Panel(Water).Sized(PoolWidth, 70).At(0, -PoolHeight / 2 + 40)
                )
                .Sized(PoolWidth, PoolHeight);
            screen.Holding(Kit.Pressable($"Pool {index + 1}", face, "pop").At(x, y).Out(out Button pool));
            pools[index] = pool;
            // Keeps the crocodile and not its "Peep" group, since the mask must stay still while
            // the crocodile moves inside it.
            crocodiles[index] = croc;
        }
        return screen
            .Holding(
                Kit.Pill(
                        260,
                        Theme.TapSize,
                        Kit.Picture($"{CharacterRig.Folder(Character.Crocodile)}/head").Sized(100).At(-70, 0),
                        Kit.Number("0").At(50, 0).Out(out Label count)
                    )
                    .At(Anchor.Top, 0, -Theme.Margin - Theme.TapSize / 2)
            )
            .With(
                new Whackacroc
                {
                    pools = pools,
                    crocodiles = crocodiles,
                    count = count,
                    helloLine = Voice.Line("Snap snap! Tap the crocodiles when they peep out of the water."),
                    praiseLine = Voice.Line("Splash! You are so quick!"),
                }
            );
    }

    static readonly PanelStyle Bank = new(Color.Hex(0x6fc3ff), Color.Hex(0x2a7fdc))
    {
        Radius = PanelStyle.Round,
        OutlineWidth = Theme.Stroke,
        Outline = Color.Hex(0x1b559f),
        Shadow = 10,
    };

    // The near half of the pool, which the crocodile dips behind.
    static readonly PanelStyle Water = new(Color.Hex(0x6fc3ff), Color.Hex(0x2a7fdc))
    {
        Radius = PanelStyle.Round,
        OutlineWidth = Theme.Stroke,
        Outline = Color.Hex(0x1b559f),
        Shine = true,
    };
}
