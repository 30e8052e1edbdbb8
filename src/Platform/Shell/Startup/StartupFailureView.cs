/*
 * Fills a board with the reason that start-up stopped, and offers a button that quits the app.
 * BaseMain creates it when a step throws, after destroying the progress view, and hands over the
 * step's name and the exception in Args. Initialize turns these into a plain sentence above and
 * the technical detail below. Template builds the same board for each app, with the backdrop as
 * the difference.
 */
namespace Velmora.CorePlatform.Core.Bootstrap;

/// <summary>Says why the app could not start. Its words are its own, since loading the texts may be what failed.</summary>
sealed class StartupFailureView : Component, IHierarchyBehaviour<StartupFailureView.Args>
{
    const int LongestReason = 240;

    public required Label what;
    public required Label details;
    public required Button closeButton;

    /// <summary>
    /// Doing ends the sentence "Something went wrong while it was", so a step's name has to read on
    /// from there, as "opening the first screen" does.
    /// </summary>
    public sealed record Args(string Doing, Exception Error);

    public void Initialize(Args args)
    {
        // Put on one line, so that breaks in the message do not use up the height of the card.
        var reason = args.Error.Message.ReplaceLineEndings(" ");
        // The family can mend this case itself, so it gets advice instead of the name of the step.
        var cannotWrite = args.Error is UnwritableFolderException;
        what.Text = cannotWrite
            ? "Its data folder is full or read-only. Please make room or allow writing, then start it again. Nothing has been lost."
            : $"Something went wrong while it was {args.Doing}. Please close it and try again.";
        // A message of 300 characters keeps its first 240 and gains an ellipsis; one of exactly
        // 240 stays whole.
        details.Text = reason.Length > LongestReason ? $"{reason[..LongestReason]}…" : reason;
        // Added after the cut, so that the path is not shortened. It is left out when the folder
        // is unwritable or no log file is set.
        if (!cannotWrite && VelmoraApp.Options.LogFile is { } logFile)
            details.Text += $"\n\nThe log is in {logFile}";
        closeButton.Clicked += AppEvents.RequestQuit;
    }

    // Each app says it in a place of its own.
    [Template(CoreDefines.Resources.STARTUP_FAILURE_VIEW, "beach")]
    [Template(CoreDefines.Resources.STARTUP_FAILURE_VIEW, "savannah", Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template(string place) =>
        Kit.Screen(
                Layer.Alert,
                Kit.Backdrop(Picture.Load($"backdrops/{place}")),
                Kit.Board(
                    1300,
                    900,
                    Kit.Title($"{VelmoraApp.Title} could not start").At(Anchor.Top, 0, -110),
                    VelmoraApp.Product.FailureGuide().At(Anchor.TopLeft, 200, -270),
                    Kit.Paragraph("", 860, 200, 48)
                        .Aligned(Anchor.Left)
                        .Set<Label>(label => label.AutoSize = true)
                        .At(Anchor.Top, 120, -260)
                        .Out(out Label what),
                    Kit.Card(
                            1160,
                            300,
                            Kit.Paragraph("", 1100, 270, Theme.BodyText)
                                .Tinted(Theme.QuietInk)
                                .Set<Label>(label => label.AutoSize = true)
                                .Set<Label>(label => label.ReadsTags = false)
                                .Out(out Label details)
                        )
                        .At(0, -90),
                    Kit.WideButton("Close", Tone.Navigation, icon: "close")
                        .At(Anchor.Bottom, 0, 120)
                        .Out(out Button close)
                )
            )
            .With(
                new StartupFailureView
                {
                    what = what,
                    details = details,
                    closeButton = close,
                }
            );
}
