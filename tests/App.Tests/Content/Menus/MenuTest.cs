/*
 * Starts the maths app on a small set of content written to a temporary folder, for the menu tests
 * to share. The constructor writes the database, both grades and a payload for each video and
 * activity, and only then starts the app on the folder. Derived tests act through App and read
 * progress from Completed. FinishActivity plays an open activity through to its reward. Dispose
 * takes the app down before the folder.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Content;

namespace Velmora.App.Tests.Menus;

/// <summary>The real app with two small grades: kindergarten has two lessons between its videos, and grade 1 has one.</summary>
public abstract class MenuTest : IDisposable
{
    /// <summary>
    /// What it takes to finish K_1. Discover is not needed, as K_2 opens without it.
    /// </summary>
    protected static readonly string[] FirstLesson = ["Watch", "Dots", "MoreDots"];

    /// <summary>
    /// K_0 and K_3 hold one video each and frame the two real lessons, so a lesson's index in
    /// K.Lessons equals the number in its identifier. Tests compare the spoken lines with
    /// App.Heard, so a change here has to be made there too.
    /// </summary>
    const string Kindergarten = """
        !VLMCourseDefinition
        identifier: VLM_Grade_K
        coursePreferenceIdentifier: GradeK
        labelAudio: !say Pick a lesson.
        firstSelectAudio: !say Welcome to the map.
        firstLessonSelectAudio: !say Welcome to the menu.
        lessonCompleteAudio: !say Lesson done.
        lessons:
          - { identifier: K_0, videos: { identifier: Opening } }
          - identifier: K_1
            labelAudio: !say The first lesson.
            videos: { identifier: Watch }
            activities:
              - { identifier: Dots, activityType: countingDots }
              - { identifier: MoreDots, activityType: countingDots, discoverVideoDefinition: { identifier: Discover } }
          - { identifier: K_2, activities: { identifier: Later, activityType: countingDots } }
          - { identifier: K_3, videos: { identifier: Ending } }
        """;
    /// <summary>
    /// Progress is kept by identifier, so this activity needs a name different from kindergarten's
    /// Dots.
    /// </summary>
    const string Grade1 = """
        !VLMCourseDefinition
        identifier: VLM_Grade_1
        coursePreferenceIdentifier: Grade1
        lessons: { identifier: One_0, activities: { identifier: Grade_1_Dots, activityType: countingDots } }
        """;
    /// <summary>
    /// Holds one wait and no speech, so playing it adds nothing to App.Heard.
    /// </summary>
    const string Video = "!VideoConfig { videoClip: { beats: [(wait 5)] } }";
    const string Activity = """
        !CountingDotsActivityConfig
          questions:
            - { onScreenText: Tap 1, onScreenText2: 6, answer: 1 }
            - { onScreenText: Tap 2, onScreenText2: 6, answer: 2 }
            - { onScreenText: Tap 3, onScreenText2: 6, answer: 3 }
            - { onScreenText: Tap 4, onScreenText2: 6, answer: 4 }
            - { onScreenText: Tap 5, onScreenText2: 6, answer: 5 }
        """;

    readonly TempFolder assets = new();

    protected MenuTest()
    {
        // The listed names must match the files written next, content/k for k.yaml and content/one
        // for one.yaml.
        Write("ContentDatabase", "!ConfigurableContentDatabase\ndefinitions: [content/k, content/one]");
        Write("k", Kindergarten);
        Write("one", Grade1);
        // A file for each payload, so that each is a download of its own.
        foreach (
            var video in (string[])["Opening", "Watch", "Discover", "Ending", "App_Intro_Video", "App_Outro_Video"]
        )
            Write(video, $"--- !assets\n{video}: {Video}");
        // These names must equal the activity identifiers in the two grades, since each payload is
        // looked up under its own.
        foreach (var activity in (string[])["Dots", "MoreDots", "Later", "Grade_1_Dots"])
            Write(activity, $"--- !assets\n{activity}: {Activity}");
        App = AppHost.StartedOn(assets);
        // Long frames keep the tests short: Run(1) takes about ten of them, and Step(2) covers 0.2
        // seconds.
        App.FrameSeconds = 0.1f;

        void Write(string name, string text) => assets.Write($"maths/content/{name}.yaml", text);
    }

    protected AppHost App { get; }
    /// <summary>
    /// Evaluated on each use, so it reflects the child's progress at that moment.
    /// </summary>
    protected IEnumerable<string?> Completed => App.Child.Activities.Select(activity => activity.Identifier);
    private protected VLMCourseDefinition K => App.Course(MathGradePreference.GradeK);

    public void Dispose()
    {
        // The using block removes the folder after the app has shut down, even if that throws.
        using (assets)
            App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Expects an activity that is open or about to open. Skip passes over what follows the last
    /// question, and the tap on the coconuts closes the reward, so the order is fixed. What comes
    /// next, menu or map, is for the caller to check.
    /// </summary>
    protected void FinishActivity()
    {
        new Pupil(App).Finish();
        App.Tap("Skip");
        App.Tap("Coconuts");
    }
}
