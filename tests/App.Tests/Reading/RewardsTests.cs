using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Rewards;
using Velmora.CorePlatform.Rewards.Toys;
using Velmora.CorePlatform.World;

namespace Velmora.App.Tests.Reading;

/// <summary>Each reward of the courses, played by pointer and then put away by its back button.</summary>
public sealed class RewardsTests
{
    [Theory]
    [InlineData("ONX_Reward_Giraffe")]
    [InlineData("ONX_Reward_Rhino")]
    [InlineData("ONX_Reward_Croc")]
    [InlineData("ONX_Reward_Certificate")]
    [InlineData("ABC_Reward_Snail")]
    [InlineData("ABC_Reward_Spider")]
    [InlineData("ABC_Reward_Meerkat")]
    [InlineData("ABC_Reward_Certificate")]
    public void A_reward_answers_the_pointer_and_ends_at_its_back_button(string identifier)
    {
        using var app = Started();
        app.FrameSeconds = 0.1f;
        app.ForbidsOverlappingSpeech = true;
        var reward = Courses(app)
            .SelectMany(course => course.GetRewardDefinitions())
            .Single(each => each.Identifier == identifier);

        var state = RewardPlayer.Open(app, reward);
        var backs = 0;
        state.OnBack += () =>
        {
            backs++;
            state.Object.Destroy();
        };
        var player = new RewardPlayer(app, state);
        player.Play();
        player.Leave();
        app.Run(0.5f);

        Assert.Equal(1, backs);
        Assert.False(state.IsAlive());
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_certificate_bears_the_childs_name()
    {
        using var app = Started();
        var reward = app.ReadingCourse<AbcDefinition>().GetRewardDefinition("ABC_Reward_Certificate");

        var state = RewardPlayer.Open(app, reward);

        Assert.Equal(app.Child.Name, state.Reward!.Get<CorePlatform.Rewards.Toys.Certificate>()!.childName.Text);
        Assert.NotEqual("", app.Child.Name);
    }

    [Fact]
    public void A_name_as_long_as_the_service_takes_stays_on_the_certificate()
    {
        using var app = Started();
        app.Child.Name = "Maximiliana" + new string('a', 244);
        var reward = app.ReadingCourse<AbcDefinition>().GetRewardDefinition("ABC_Reward_Certificate");

        var name = RewardPlayer.Open(app, reward).Reward!.Get<CorePlatform.Rewards.Toys.Certificate>()!.childName;
        app.Run(1);

        Assert.False(name.Overflows);
        Assert.Equal('…', name.Layout.CharacterAt(name.Layout.Count - 1));
    }

    // The savannah picture's sun and two clouds, in its own 1920 by 1080, from its top left, going down.
    static readonly (string Name, Rect Rect)[] Sky =
    [
        ("sun", Rect.Around(new(1520, 210), new(2 * 99))),
        ("left cloud", new(263, 125, 298, 110)),
        ("middle cloud", new(1016, 86, 216, 80)),
    ];

    [Theory]
    [InlineData("ONX_Reward_Croc", "Pill", true)]
    [InlineData("ONX_Reward_Croc", "Pill", false)]
    [InlineData("ONX_Reward_Certificate", "Board", true)]
    [InlineData("ONX_Reward_Certificate", "Board", false)]
    [InlineData("ABC_Reward_Meerkat", "Board", true)]
    [InlineData("ABC_Reward_Meerkat", "Board", false)]
    public void A_rewards_board_or_counter_leaves_the_savannahs_sun_and_clouds_in_sight(
        string identifier,
        string part,
        bool isWide
    )
    {
        using var app = Started(isWide ? HostOptions.WideScreen : HostOptions.TabletScreen);
        var reward = Courses(app)
            .SelectMany(course => course.GetRewardDefinitions())
            .Single(each => each.Identifier == identifier);
        var state = RewardPlayer.Open(app, reward);
        app.Run(1);

        // The backdrop covers the screen, cutting the picture's sides off a narrower one.
        var screen = state.Reward!.FindChild("Backdrop")!.Transform.WorldRect;
        var scale = float.Max(screen.Width / 1920, screen.Height / 1080);
        var drawn = state.Reward.FindChild(part)!.Transform.WorldRect;
        foreach (var (name, inPicture) in Sky)
        {
            var middle = inPicture.Center - new Vector2(960, 540);
            var seen = Rect.Around(screen.Center + new Vector2(middle.X, -middle.Y) * scale, inPicture.Size * scale);
            Assert.False(drawn.Overlaps(seen), $"The {part} at {drawn} covers the {name} at {seen}.");
        }
    }

    [Theory]
    [InlineData(70f)]
    [InlineData(120.5f)]
    [InlineData(StretchyGiraffe.MaxStretch)]
    public void The_giraffes_stretched_neck_runs_on_into_its_head_with_its_outline_unbroken(float stretch)
    {
        using var app = Started();
        var reward = app.ReadingCourse<OrluneDefinition>().GetRewardDefinition("ONX_Reward_Giraffe");
        var state = RewardPlayer.Open(app, reward);
        app.Run(1);
        var giraffe = state.Reward!.Get<StretchyGiraffe>()!;
        Assert.False(giraffe.collar.Active);
        // Until it is first taken hold of, a hand shows the way to drag.
        Assert.True(giraffe.hint.IsShown);

        var head = app.PointOf(giraffe.head);
        app.Hold(head);
        app.MoveTo(head + new Vector2(0, stretch), 0.3f);
        Assert.InRange(giraffe.Stretch, stretch - 1, stretch);
        app.Run(0.5f);
        Assert.False(giraffe.hint.hand.Active);

        // In the giraffe's pictures, 440 square, from their top: the foot of the head's own neck, where the head's
        // outline of it stops, and the top of the body with its outline across it.
        var (face, neck, collar) = (
            giraffe.head.Transform.WorldRect,
            giraffe.neck.Transform.WorldRect,
            giraffe.collar.Transform.WorldRect
        );
        float InHead(float y) => face.Top - face.Height * y / 440;
        var bodyTop = InHead(247) - giraffe.Stretch;
        Assert.True(
            neck.Top >= InHead(304) - 0.01f,
            $"The neck's top {neck.Top} stops short of the head at {InHead(304)}."
        );
        Assert.True(giraffe.collar.Active);
        Assert.Equal(InHead(288), collar.Top, 0.01f);
        Assert.Equal(float.Max(InHead(304), bodyTop), collar.Bottom, 0.01f);
        Assert.Equal(neck.Left, collar.Left, 0.01f);
        Assert.Equal(neck.Right, collar.Right, 0.01f);
    }

    // The launch opens the map once the service has answered, over whatever was opened before it.
    static AppHost Started(Vector2? screen = null)
    {
        var app = AppHost.StartedAsReading(
            ["ONX_Unit_1_Lesson_1_Game_1"],
            options => options with { ScreenSize = screen ?? options.ScreenSize }
        );
        app.RunUntil(() => Singleton.Get().Router.State is WorldState, description: "the map");
        return app;
    }

    static CourseDefinition[] Courses(AppHost app) =>
        [app.ReadingCourse<OrluneDefinition>(), app.ReadingCourse<AbcDefinition>()];
}
