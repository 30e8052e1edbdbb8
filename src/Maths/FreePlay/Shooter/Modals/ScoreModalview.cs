/*
 * Builds the score dialog and exposes the parts that change from run to run. Its template makes
 * two panels side by side, a total below them and two buttons at the foot, and captures each part
 * for the view's properties. The card containers start empty and are filled by ScoreCard.Deal,
 * while the high score group lies over the dialog and is switched on or off as a whole.
 */
namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class ScoreModalview : Component
{
    public required Button BackButton { get; init; }
    public required Button ExitButton { get; init; }
    public required Label TitleLabel { get; init; }
    public required Label HighScoreValue { get; init; }
    /// <summary>
    /// Holds both the confetti and the record badge, so its Active flag hides or shows them
    /// together.
    /// </summary>
    public required SceneObject HighScoreContainer { get; init; }
    public required SceneObject DetailedEnemiesScore { get; init; }
    public required SceneObject DetailedBulletsScore { get; init; }
    /// <summary>
    /// This label and those of the two buttons get fixed English texts from the template; they are
    /// exposed so that a holder can replace them.
    /// </summary>
    public required Label TotalScoreLabel { get; init; }
    public required Label TotalScoreValue { get; init; }
    public required Label BackLabel { get; init; }
    public required Label ExitLabel { get; init; }

    /// <summary>
    /// The panels are 520 wide and centred at -275 and 275, which leaves 30 units between them and
    /// puts their outer edges at 535, inside the dialog's half width of 600.
    /// </summary>
    [Template(VLMFreePlayDefines.Resources.CLEARTHESCREEN_SCORE_MODALVIEW)]
    static SceneObject Template() =>
        Kit.Dialog(
                1200,
                860,
                Kit.Title().At(0, 325).Out(out Label title),
                Breakdown("Aliens splashed", "shooter/aliens/blob/whole", Tone.Go, out var aliens).At(-275, 65),
                Breakdown("Good shots", "things/ball", Tone.Blue, out var shots).At(275, 65),
                Kit.Row(
                        Theme.Gap,
                        Kit.Heading("Total score").Out(out Label totalLabel),
                        Kit.Star(size: 84),
                        Kit.Number("0", 84).Sized(220, 110).Aligned(Anchor.Left).Out(out Label total)
                    )
                    .At(30, -200),
                Kit.Spread(
                        36,
                        Kit.WideButton("Back", Tone.Navigation, 360, icon: "back")
                            .Out(out Button back)
                            .OutInside(out Label backLabel),
                        Kit.WideButton("Exit", Tone.Go, 360, icon: "home")
                            .Out(out Button exit)
                            .OutInside(out Label exitLabel)
                    )
                    .At(0, -320)
            )
            .Holding(
                Kit.Group("High score", GameKit.Confetti(), GameKit.Record(out var highScore).At(0, 435).PopsIn(0.2f))
                    .Stretched()
                    .Out(out SceneObject record)
            )
            .With(
                new ScoreModalview
                {
                    BackButton = back,
                    ExitButton = exit,
                    TitleLabel = title,
                    HighScoreValue = highScore,
                    HighScoreContainer = record,
                    DetailedEnemiesScore = aliens,
                    DetailedBulletsScore = shots,
                    TotalScoreLabel = totalLabel,
                    TotalScoreValue = total,
                    BackLabel = backLabel,
                    ExitLabel = exitLabel,
                }
            );

    /// <summary>
    /// Hands back the empty grid, not the panel, so that dealing cards scales the grid alone and
    /// leaves the heading and picture at their size. Four columns of 120 fill 480 of the 520 units
    /// before gaps; seven aliens need two rows.
    /// </summary>
    static SceneObject Breakdown(string heading, string picture, Tone tone, out SceneObject cards) =>
        Kit.Panel(
                tone.Wash,
                Kit.Picture(picture).Sized(84).At(Anchor.TopLeft, 62, -50),
                Kit.Text(heading, 40).Aligned(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.TopLeft, 120, -50),
                Kit.Grid(4, new(ScoreCard.Width, ScoreCard.Height), 6).At(0, -44).Out(out cards)
            )
            .Sized(520, 410);
}
