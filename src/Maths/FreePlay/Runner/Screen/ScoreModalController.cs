/*
 * Shows the result of a finished run and offers another one. The run's figures and the two button
 * actions arrive in Args, and Initialize copies them into a view built from the template. The
 * template holds both headings, the ordinary one and the one for a record, and Initialize leaves
 * just one of them active. Nothing is calculated or saved here: whether the run is a record has
 * been settled by the caller.
 */
namespace Velmora.Math.FreePlay.Freerunner;

sealed class ScoreModalController : Component, IHierarchyBehaviour<ScoreModalController.Args>
{
    FreerunnerScoreModalView? view;

    /// <summary><c>HighScore</c> is the run's total, record or not, and <c>BackAction</c> plays again.</summary>
    public sealed record Args(
        int Distance,
        int HighScore,
        bool IsNewHighScore,
        int PointsCollected,
        int PointsScore,
        Picture? PointsIcon,
        Action? BackAction,
        Action? ExitAction
    );

    public void Initialize(Args args)
    {
        view ??= Object.CreateChild<FreerunnerScoreModalView>(
            VLMFreePlayDefines.Resources.FREERUNNER_SCORE_MODALVIEW,
            worldPositionStays: true
        );
        // Both actions may be null: adding null to a delegate leaves it as it was, and the button
        // then does nothing more. Closing the board is the action's own job, as nothing here
        // destroys it.
        view.PlayAgainButton.Clicked += args.BackAction;
        view.ExitButton.Clicked += args.ExitAction;
        view.HighScoreValue.Text = $"{args.HighScore}";
        view.DistanceValue.Text = $"{args.Distance}";
        view.PointsValue.Text = $"{args.PointsScore}";
        // Without an icon the coin picture from the template stays.
        if (args.PointsIcon is not null)
            view.PointsIcon.Picture = args.PointsIcon;
        // The two headings stand in the same place, so exactly one of them may be active or they
        // would cover each other.
        view.HighScoreContainer.Active = args.IsNewHighScore;
        view.NoHighScoreContainer.Active = !args.IsNewHighScore;
    }
}

sealed class FreerunnerScoreModalView : Component
{
    /// <summary>
    /// Height of both headings above the middle of the dialog. The confetti, a child of the record
    /// heading, subtracts it to reach the top of the screen: with a screen 1080 high it sits 540 -
    /// 320 = 220 above the heading.
    /// </summary>
    const float HeadingY = 320;

    public required Button PlayAgainButton { get; init; }
    public required Button ExitButton { get; init; }
    public required Label HighScoreValue { get; init; }
    public required Label DistanceValue { get; init; }
    public required Label PointsValue { get; init; }
    public required SceneObject NoHighScoreContainer { get; init; }
    public required SceneObject HighScoreContainer { get; init; }
    public required Image PointsIcon { get; init; }

    /// <summary>
    /// The lower buttons line up with the rows above. Exit is 360 wide around -260 and spans -440
    /// to -80, play again is 480 wide around 200 and spans -40 to 440, so together they cover the
    /// 880 of a row with a gap of 40. A change to one width needs new centres for both. The
    /// distance row discards its icon, since only the points icon can be replaced.
    /// </summary>
    [Template(VLMFreePlayDefines.Resources.FREERUNNER_SCORE_MODALVIEW)]
    static SceneObject Template() =>
        Kit.Dialog(
                1040,
                880,
                Heading(Keys.FreeplayFreerunner.DefaultHighscoreTitle, "runner/ship/cherry/sky")
                    .Out(out SceneObject ordinary),
                Heading(Keys.FreeplayFreerunner.NewHighscoreTitle, "runner/trophy")
                    .Holding(GameKit.Confetti().At(Anchor.Center, 0, Screen.Height / 2 - HeadingY))
                    .Out(out SceneObject record),
                Line(Keys.FreerunnerViews.Distance, "runner/flag", Tone.Blue, out _, out var distance).At(0, 165),
                Line(Keys.FreerunnerViews.Points, "runner/items/coin", Tone.Gold, out var icon, out var points)
                    .At(0, 35),
                GameKit.Record(out var total).Sized(460, 116).At(0, -115).PopsIn(0.3f),
                Kit.WideButton(
                        LocalisationDefines.Get(Keys.FreeplayFreerunner.CrashedExitButton),
                        Tone.Navigation,
                        360,
                        128,
                        "home"
                    )
                    .At(-260, -305)
                    .Out(out Button exit),
                Kit.WideButton(LocalisationDefines.Get(Keys.FreerunnerViews.PlayAgain), Tone.Go, 480, 128, "replay")
                    .BoundTo(Key.Enter)
                    .At(200, -305)
                    .Out(out Button playAgain)
            )
            .With(
                new FreerunnerScoreModalView
                {
                    PlayAgainButton = playAgain,
                    ExitButton = exit,
                    HighScoreValue = total,
                    DistanceValue = distance,
                    PointsValue = points,
                    NoHighScoreContainer = ordinary,
                    HighScoreContainer = record,
                    PointsIcon = icon,
                }
            );

    /// <summary>
    /// Places the heading itself, so that the ordinary one and the record one cannot drift apart.
    /// </summary>
    static SceneObject Heading(Keys.FreeplayFreerunner text, string picture) =>
        Kit.Spread(Theme.Gap, Kit.Picture(picture).Sized(180, 140), Kit.Text(LocalisationDefines.Get(text), 80))
            .At(0, HeadingY);

    /// <summary>
    /// The icon is 88 wide around 70 and so ends at 114, which is why the caption starts at 140.
    /// The value is left empty here and handed out for Initialize to fill.
    /// </summary>
    static SceneObject Line(Keys.FreerunnerViews caption, string picture, Tone tone, out Image icon, out Label value) =>
        Kit.Panel(
                tone.Wash,
                Kit.Picture(picture).Sized(88).At(Anchor.Left, 70).Out(out icon),
                Kit.Heading(LocalisationDefines.Get(caption)).Aligned(Anchor.Left).Stretched(140, 0, 300, 0),
                Kit.Number("", 72).Aligned(Anchor.Right).Stretched(540, 0, 40, 0).Out(out value)
            )
            .Sized(880, 112);
}
