/*
 * Drives two sample videos to the moments worth a picture and yields a text at each, where the
 * iterator stands still while the gallery takes the screen that the earlier steps have set up.
 */
namespace Velmora.Workbench.Gallery;

static class VideoScreens
{
    [Screen("video")]
    static IEnumerable<string> Plain(AppHost app)
    {
        app.FinishStartUp();
        var viewer = app.OpenVideo(SampleVideos.Load(SampleVideos.WorkedExample));
        // Waiting for spoken words ties the picture to the narration, not to a guessed time.
        app.RunUntil(() => app.Heard.Contains("Here are three, and here are two."));
        app.Run(0.6f);
        yield return "playing";
        app.RunUntil(() => app.Heard.Contains("Three and two make five!"));
        app.Run(1.55f);
        app.Tap(viewer.View.VideoImage);
        app.Run(0.6f);
        yield return "paused";
    }

    [Screen("video-question")]
    static IEnumerable<string> Interactive(AppHost app)
    {
        app.FinishStartUp();
        var viewer = app.OpenVideo(SampleVideos.Load(SampleVideos.Discovery));
        viewer.AwaitQuestion();
        app.Run(2);
        yield return "first";
        viewer.Answer();
        viewer.AwaitQuestion();
        yield return "second";
    }
}
