/*
 * Builds the log tab: a bar with three filters, the list of rows, and the view for one stack
 * trace. Page creates the parts and fills the out variables, and the initialiser in With then
 * hands them to a DebugLogPage. The one row made here is a template; DebugLogPage copies it for
 * every message. Which of the list and the trace view is visible is decided there too.
 */
namespace ZUNO.DebugMenu.Logger;

static class LogPageTemplate
{
    public static SceneObject Build(out DebugLogPage page)
    {
        // These buttons sit inside the trace view, so they can be used only while a trace is open.
        // All rows returns to the list, and Report sends the shown message to the email page.
        var traceTools = Kit.Row(
            Theme.Gap,
            DebugKit.Button("All rows", out var traceBack),
            DebugKit.Button("Report", out var report, Tone.Go)
        );
        // The list is taken as a ScrollView because the page also sets its scroll position; the
        // trace view is only switched on and off, so a SceneObject is enough. The template row
        // sits inside the list.
        return DebugKit
            .Page(
                "Log page",
                [
                    DebugKit.Button("Back", out var back, Tone.Navigation),
                    Filter("Info", Tone.Blue, out var info),
                    Filter("Warnings", Tone.Gold, out var warnings),
                    Filter("Errors", Tone.Danger, out var errors),
                    DebugKit.Button("Clear", out var clear),
                ],
                DebugKit.List(out _, Row(out var row)).Out(out ScrollView rows),
                DebugKit
                    .List(
                        out _,
                        Kit.Group("Tools", traceTools).Sized(0, DebugKit.BarHeight),
                        DebugKit.Passage(out var message, FontWeight.Bold),
                        DebugKit.Passage(out var trace)
                    )
                    .Out(out SceneObject traceView)
            )
            .With(
                new DebugLogPage
                {
                    ButtonText = "Log",
                    BackButton = back,
                    infoIcon = Picture.Load("debug/information"),
                    warningIcon = Picture.Load("debug/warning"),
                    errorIcon = Picture.Load("debug/error"),
                    scrollRect = rows,
                    entryTemplate = row,
                    clearButton = clear,
                    toggleInfoButton = info,
                    toggleWarningsButton = warnings,
                    toggleErrorButton = errors,
                    stackTraceContainer = traceView,
                    stackTraceBackButton = traceBack,
                    stackTraceText = trace,
                    stackTraceLogText = message,
                    emailStackTraceButton = report,
                },
                out page
            );
    }

    static SceneObject Filter(string text, Tone tone, out Button button) =>
        DebugKit.Button(text, out button, tone).With(new CanvasGroup());

    /// <summary>
    /// The background, icon, text and button must exist before the LogEntryElement is made, as it
    /// keeps references to them. DebugLogPage reaches the parts of a copied row through that
    /// component, so a new part that varies by message needs a property there.
    /// </summary>
    static SceneObject Row(out LogEntryElement row) =>
        Kit.Target("Log entry")
            .Sized(DebugKit.ListWidth, DebugKit.RowHeight)
            .Out(out Graphic background)
            .Holding(
                Kit.PictureFrame(40, 40, out var icon).At(Anchor.Left, 32),
                DebugKit.Line(out var text).Stretched(72, 0, 0, 0)
            )
            .With(new Button(), out var button)
            .With(
                new LogEntryElement
                {
                    IconComponent = icon,
                    TextComponent = text,
                    Background = background,
                    ButtonComponent = button,
                },
                out row
            );
}
