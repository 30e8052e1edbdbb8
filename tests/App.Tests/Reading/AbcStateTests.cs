/*
 * Skips the reading app's intro video, opens the letters page directly, and checks that a tapped
 * letter is heard by its own sound and that Back leads to the home state.
 */
using Velmora.CorePlatform.Abc;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Video;

namespace Velmora.App.Tests.Reading;

public sealed class AbcStateTests
{
    [Fact]
    public void A_tapped_letter_says_its_sound_and_back_goes_home()
    {
        using var app = AppHost.StartedAsReading();
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the intro video");
        app.Use("Back");
        BaseSingleton.Get().BaseRouter.GoToState<AbcState>();
        app.Step();

        app.Tap("m");
        app.Run(1);
        Assert.Contains("words/letters/m", app.Heard);

        app.Use("Back");
        Assert.NotNull(Scene.Find<HomeState>());
    }
}
