/*
 * Watches a running app and keeps the first fault it finds. Watch hooks OnFrame into the draw
 * phase; each frame moves the clock on and reads the service's faults and the log, while the
 * checks of the screen wait for the look interval. The timed checks store when things were last
 * well and complain once the gap to Now passes their limit; the others judge the moment alone.
 * Once Fault is set, no further check runs, so Place and Stay stop being updated as well.
 */
using SkiaSharp;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Video;
using Velmora.Math.Activity;

namespace Velmora.Workbench.Monkeying;

/// <summary>Tells when the app has gone wrong. Its limits are in game seconds.</summary>
sealed class Watchdog(AppHost app)
{
    const float LongestBlank = 10;
    const float LongestOverlay = 90;
    const float LongestStall = 55;
    const float LongestStay = 420;
    const float LookInterval = 0.5f;
    const float GlanceInterval = 4;
    const int GlanceHeight = 72;
    const int LinesOfFailedRequest = 3;

    static readonly string[] FailedDownloadLines =
    [
        "Could not load",
        "activity config is null",
        "Failed to get DecorationRewardConfig",
    ];

    /// <summary>
    /// A double, because adding many small frame times to a large float would lose precision.
    /// </summary>
    double elapsed;
    /// <summary>
    /// An index into the app's log, so that each entry is judged once. It relies on the log only
    /// growing.
    /// </summary>
    int entriesRead;
    int requestLinesLeft;
    int? lastQuestion;
    float lastLook;
    float lastGlance;
    float lastPicture;
    float lastUncovered;
    float lastProgress;
    /// <summary>
    /// Before any outage the gap to Now is infinite, so no failed download is excused.
    /// </summary>
    float lastOutage = float.NegativeInfinity;
    float arrival;

    /// <summary>The game time since the watch began, over all restarts.</summary>
    public float Now => (float)elapsed;
    public string Place { get; private set; } = "";
    public float Stay => Now - arrival;
    public HashSet<string> Reached { get; } = [];

    /// <summary>The first thing that went wrong.</summary>
    public string? Fault { get; private set; }

    /// <summary>Looks on from within the frames, whoever plays them. Call it again after a restart.</summary>
    public void Watch() => app.Loop.Run(FramePhase.Draw, OnFrame);

    public void ReadTheLog() => Fault ??= Error();

    void OnFrame()
    {
        elapsed += Clock.UnscaledDelta;
        // Set before the log is read, so that an error logged in the same frame as an outage can
        // be excused.
        if (app.Service.Connection != Connection.Working)
            lastOutage = Now;
        ReadTheLog();
        if (Now - lastLook < LookInterval)
            return;
        lastLook = Now;
        var screens = Whereabouts.Screens();
        Reached.UnionWith(screens);
        // The first message ends the chain. DeadEnd comes last, so the place is updated only when
        // the checks before it find nothing.
        Fault ??=
            Blank()
            ?? EndlessOverlay()
            ?? StalledActivity()
            ?? Twins(screens)
            ?? Debt()
            ?? LeftoverPace()
            ?? DeadEnd(Whereabouts.PlaceOf(screens));
    }

    string? Error()
    {
        if (app.Service.Faults.TryDequeue(out var fault))
            return $"The service failed: {fault}";
        while (entriesRead < app.Logged.Count)
        {
            if (app.Logged[entriesRead++] is { Kind: LogKind.Error } error && !IsDeliberate(error))
                return $"An error was logged: {error.Message}\n{error.StackTrace}";
        }
        return null;
    }

    bool IsDeliberate(LogEntry error)
    {
        // An error that carries an exception is never excused.
        if (error.Exception is not null)
            return false;
        // A failed request is logged as its address, its status and its body.
        if (error.Message.StartsWith(app.Service.Address.ToString(), StringComparison.Ordinal))
            requestLinesLeft = LinesOfFailedRequest;
        var isFailedDownload = FailedDownloadLines.Any(error.Message.Contains);
        // The count drops with each error judged here. After an address it is 3, so that line and
        // the next two pass and the fourth finds 0. A failed download passes only within 90
        // seconds of the last outage.
        return requestLinesLeft-- > 0 || (isFailedDownload && Now - lastOutage < LongestOverlay);
    }

    string? Blank()
    {
        if (Now - lastGlance < GlanceInterval)
            return null;
        lastGlance = Now;
        using var picture = app.Draw(GlanceHeight);
        if (!IsOneColour(picture))
            lastPicture = Now;
        // Judged only after a fresh glance. With a picture at 0 and plain glances at about 4, 8
        // and 12 seconds, the third one raises the fault.
        return Now - lastPicture > LongestBlank ? "The screen is blank." : null;
    }

    /// <summary>
    /// Stops at the second colour found, without going through the remaining pixels.
    /// </summary>
    static bool IsOneColour(SKBitmap picture) => picture.Pixels.Distinct().Take(2).Count() == 1;

    string? EndlessOverlay()
    {
        // Only an overlay that blocks input counts; one that lets taps through resets the time.
        if (!Scene.FindAll<LoadingView>().Exists(overlay => overlay.canvasGroup.BlocksInput))
            lastUncovered = Now;
        return Now - lastUncovered > LongestOverlay ? "An overlay never ends." : null;
    }

    string? StalledActivity()
    {
        // A borrowed player can answer every question between two looks.
        var (isBusy, question) =
            Scene.Find<VLMAbstractActivity>() is { } activity
                ? (activity is { IsAwaitingAnswer: false, IsComplete: false }, activity.CurrentIndex)
            : Reader.Playing is { } game
                ? (!Reader.IsAwaitingAnswerIn(game) && !Reader.IsOverIn(game), Reader.RoundOf(game))
            : (false, (int?)null);
        // Not being busy counts as progress, and so does a new question number. Only a stay on one
        // number, neither awaiting an answer nor over, lets the time run up.
        if (!isBusy || question != lastQuestion)
            (lastProgress, lastQuestion) = (Now, question);
        return Now - lastProgress > LongestStall ? "The activity neither asks nor ends." : null;
    }

    /// <summary>
    /// With no twin, FirstOrDefault gives a pair whose key is null, so the pattern fails and null
    /// is returned. ModalController may be open more than once.
    /// </summary>
    static string? Twins(List<string> screens) =>
        screens.CountBy(name => name).FirstOrDefault(open => open.Value > 1 && open.Key != nameof(ModalController)).Key
            is { } twin
            ? $"{twin} is open twice."
            : null;

    string? Debt() => app.Account.ProfileStore.RuntimeCoconuts < 0 ? "The child owes coconuts." : null;

    static string? LeftoverPace() =>
        Device.SleepTimeout == Device.NeverSleep && Scene.Find<VideoPlayerState>() is null
            ? "A video has gone, but has left its frame rate behind and the screen kept on."
            : null;

    string? DeadEnd(string place)
    {
        if (place != Place)
            (Place, arrival) = (place, Now);
        // Moves within one place do not restart the stay, so seven minutes there count however
        // busy they were.
        return Stay > LongestStay ? "The screen has no way out." : null;
    }
}
