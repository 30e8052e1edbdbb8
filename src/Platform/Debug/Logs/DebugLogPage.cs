/*
 * Collects log messages and shows them as filterable rows, with a view of one message and its
 * stack trace. Between StartCapture and StopCapture, HandleLog queues the messages; OnFrame later
 * empties the queue and makes the rows. A row is kept both in allLogs, for striping, and in the
 * LogTypeData of its kind. Clicking a row opens the stack trace, and from there Report hands the
 * text to the email page.
 */
using ZUNO.DebugMenu.Email;

namespace ZUNO.DebugMenu.Logger;

readonly record struct PendingLog(string LogMessage, string StackTrace, LogKind LogType);

/// <summary>Every logged message as a row. Messages are only queued as they come; rows are built while the page is open.</summary>
sealed class DebugLogPage : AbstractDebugMenuTabPage
{
    const string ReportSubject = "The debug menu has reported a log";

    public required Picture infoIcon;
    public required Picture warningIcon;
    public required Picture errorIcon;
    public required ScrollView scrollRect;
    public required LogEntryElement entryTemplate;
    public required Button clearButton;
    public required Button toggleInfoButton;
    public required Button toggleWarningsButton;
    public required Button toggleErrorButton;
    public required SceneObject stackTraceContainer;
    public required Button stackTraceBackButton;
    public required Label stackTraceText;
    public required Label stackTraceLogText;
    public required Button emailStackTraceButton;
    public Color oddBackgroundColor = new(0.95f, 0.95f, 0.95f);

    readonly Queue<PendingLog> pendingLogs = [];
    readonly List<LogEntryElement> allLogs = [];
    readonly Dictionary<LogKind, LogTypeData> logTypeDatas = [];

    /// <summary>
    /// Puts a separator line above both parts, with a blank line between them: separator, message,
    /// blank, separator, trace.
    /// </summary>
    public static string GenerateEmailBody(string log, string stackTrace) =>
        $"{EmailPage.SEPERATOR}\n{log}\n\n{EmailPage.SEPERATOR}\n{stackTrace}\n";

    /// <summary>
    /// Pair each call with one StopCapture: a second subscription would queue every message twice.
    /// </summary>
    public void StartCapture() => Log.Logged += HandleLog;

    public void StopCapture() => Log.Logged -= HandleLog;

    public void Clear()
    {
        foreach (var data in logTypeDatas.Values)
            data.Clear();
        allLogs.Clear();
        scrollRect.Object.Active = false;
    }

    protected override void OnCreated()
    {
        // The template must stay hidden, as it is no log row itself. The list stays hidden until
        // there is a row to show.
        entryTemplate.Object.Active = scrollRect.Object.Active = stackTraceContainer.Active = false;
        clearButton.Clicked += Clear;
        // A further kind of log needs an entry here, because AddLogEntry looks up its kind with an
        // indexer that throws for a missing key.
        logTypeDatas[LogKind.Error] = new(toggleErrorButton, errorIcon);
        logTypeDatas[LogKind.Information] = new(toggleInfoButton, infoIcon);
        logTypeDatas[LogKind.Warning] = new(toggleWarningsButton, warningIcon);
        // Added after the LogTypeData objects are made, so that any click handler they add in
        // their constructor runs before the recolouring, which reads which rows are active.
        foreach (var filter in (Button[])[toggleInfoButton, toggleWarningsButton, toggleErrorButton])
            filter.Clicked += UpdateLogEntryBackgrounds;
        stackTraceBackButton.Clicked += () => ShowStackTrace(false);
        emailStackTraceButton.Clicked += Report;
    }

    protected override void OnEnabled() => StartRoutine(ScrollToBottom());

    protected override void OnFrame()
    {
        if (pendingLogs.Count == 0)
            return;
        while (pendingLogs.TryDequeue(out var log))
            AddLogEntry(log.LogMessage, log.StackTrace, log.LogType);
        // Runs once after the whole queue is emptied, since it goes through all the rows.
        UpdateLogEntryBackgrounds();
    }

    void HandleLog(LogEntry entry) => pendingLogs.Enqueue(new(entry.Message, entry.StackTrace, entry.Kind));

    void AddLogEntry(string text, string stackTrace, LogKind logType)
    {
        var data = logTypeDatas[logType];
        var row = entryTemplate.Object.Duplicate().Get<LogEntryElement>();
        row.ButtonComponent.Clicked += () => HandleStackTrace(text, stackTrace);
        row.TextComponent.Text = text;
        row.IconComponent.Picture = data.Icon;
        data.AddLog(row);
        allLogs.Add(row);
    }

    void UpdateLogEntryBackgrounds()
    {
        // Stripes count visible rows only, so they keep alternating when a filter hides some. With
        // rows 0, 2 and 3 left, the indexes are 0, 1 and 2: white, grey, white.
        var visible = allLogs.FindAll(row => row.Object.Active);
        foreach (var (index, row) in visible.Index())
            row.Background.Color = index % 2 == 0 ? Color.White : oddBackgroundColor;
        scrollRect.Object.Active = visible.Count > 0;
        StartRoutine(ScrollToBottom());
    }

    IEnumerable<Wait> ScrollToBottom()
    {
        // Waits until the end of the frame, so that the position is set after the rows were added
        // and shown.
        yield return Wait.EndOfFrame;
        scrollRect.Fraction = Vector2.Zero;
    }

    void HandleStackTrace(string log, string stackTrace)
    {
        ShowStackTrace(true);
        stackTraceLogText.Text = log;
        stackTraceText.Text = stackTrace;
    }

    void ShowStackTrace(bool shown)
    {
        scrollRect.Object.Active = !shown;
        stackTraceContainer.Active = shown;
    }

    void Report()
    {
        var menu = DebugMenu.Instance;
        Object.Active = false;
        // The message and trace are read back from the labels, which HandleStackTrace filled when
        // the row was clicked.
        var body = GenerateEmailBody(stackTraceLogText.Text, stackTraceText.Text);
        // The callback selects this tab again, which brings the user back to the log after the
        // email page.
        menu.GetPage<EmailPage>()?.Show(ReportSubject, body, () => menu.HandleTabButtonClicked(this));
    }
}
