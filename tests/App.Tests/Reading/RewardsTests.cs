using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Rewards;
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

    // The launch opens the map once the service has answered, over whatever was opened before it.
    static AppHost Started()
    {
        var app = AppHost.StartedAsReading(["ONX_Unit_1_Lesson_1_Game_1"]);
        app.RunUntil(() => Singleton.Get().Router.State is WorldState, description: "the map");
        return app;
    }

    static CourseDefinition[] Courses(AppHost app) =>
        [app.ReadingCourse<OrluneDefinition>(), app.ReadingCourse<AbcDefinition>()];
}
