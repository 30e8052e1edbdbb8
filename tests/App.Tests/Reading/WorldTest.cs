using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Video;

namespace Velmora.App.Tests.Reading;

/// <summary>
/// The reading app with a small course: a welcome video, a lesson of a video and two games, a lesson whose video has no
/// clip, and a second unit. Its games are a stand-in that ends at a tap.
/// </summary>
public abstract class WorldTest : IDisposable
{
    const string Course = """
        !OrluneDefinition
        identifier: OrluneDefinition
        units:
          - identifier: U_1
            level: 0
            lessons:
              - { identifier: L_0, label: Hello, labelAudio: !say Hello there., videos: { identifier: Hello } }
              - identifier: L_1
                label: at
                labelAudio: !say at, as in cat.
                videos: { identifier: Watch }
                activities:
                  - { identifier: Game_1, activityType: WhackItActivity, activitySubType: Alley }
                  - { identifier: Game_2, activityType: WhackItActivity, activitySubType: Alley }
              - identifier: L_2
                label: ap/ag
                labelAudio: !say ap and ag.
                videos: { identifier: Silent }
                activities: { identifier: Game_3, activityType: WhackItActivity, activitySubType: Alley }
          - identifier: U_2
            level: 1
            lessons: { identifier: L_3, label: ig, videos: { identifier: Later } }
        """;
    const string Video = "!VideoConfig { videoClip: { beats: [(wait 5)] } }";

    // A subtype that no game has, so that the stand-in is the only game at its key.
    const string Game = "!ActivityConfig { activityType: WhackItActivity, activitySubType: Alley, wordCount: 1 }";

    readonly TempFolder assets = new();

    protected WorldTest(params string[] completed)
        : this(completed, rewards: "") { }

    /// <param name="rewards">The course's rewards, as their YAML list, and after it the named configs they load.</param>
    protected WorldTest(string[] completed, string rewards)
        : this(Course + "\n" + rewards, ["Hello", "Watch", "Later"], ["Game_1", "Game_2", "Game_3"], completed) { }

    /// <summary>Another course, whose videos and games are written as those of the small course are.</summary>
    protected WorldTest(string course, string[] videos, string[] games, string[] completed, string? other = null)
    {
        Write(
            "ContentDatabase",
            $"!ConfigurableContentDatabase\ndefinitions: [content/course{(other is null ? "" : ", content/other")}]"
        );
        Write("course", course);
        if (other is not null)
            Write("other", other);
        foreach (var video in videos)
            Write(video, $"--- !assets\n{video}: {Video}");
        foreach (var game in games)
            Write(game, $"--- !assets\n{game}: {Game}");
        Write("Silent", "--- !assets\nSilent: !VideoConfig {}");
        App = AppHost.StartedAsReading(
            completed,
            options => options with { Assemblies = [.. options.Assemblies, typeof(WorldTest).Assembly] },
            assets
        );
        App.FrameSeconds = 0.1f;
    }

    void Write(string name, string text) => assets.Write($"reading/content/{name}.yaml", text);

    protected AppHost App { get; }
    protected IEnumerable<string?> Completed => App.Child.Activities.Select(activity => activity.Identifier);
    protected int Recordings => App.Service.Requests.Count(request => request.EndsWith("/activities.json"));

    public void Dispose()
    {
        using (assets)
            App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Watch(string video)
    {
        App.Tap(video);
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any());
        new Viewer(App).Skip();
        App.AwaitMap();
    }

    private protected ActivityState Launch(string game)
    {
        App.Tap(game);
        App.RunUntil(() => App.Find<ActivityState>().Object.FindInChildren<StandInGame>() is not null);
        return App.Find<ActivityState>();
    }
}

/// <summary>A game that ends when its one button is tapped.</summary>
sealed class StandInGame : AbstractActivity
{
    public required Button done;

    public override void SetHelpButton(SceneObject helpButton) { }

    public override void Begin() => done.Clicked += Complete;

    [Template("WhackItActivityAlley", Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template() =>
        Kit.Screen(Layer.Activity, Kit.WideButton("Done").Out(out Button done)).With(new StandInGame { done = done });
}
