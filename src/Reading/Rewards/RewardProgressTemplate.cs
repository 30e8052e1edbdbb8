/*
 * Builds the reward progress screen and hands its parts to a RewardProgressView. Two puzzles, one
 * of four pieces and one of five, are made first by Pieces and laid on the same board, and the
 * view receives both groups with their piece arrays. The progress, the bar and the navigation each
 * sit in a canvas group of their own, so the view can fade each apart from the others. Pieces does
 * the geometry: it cuts a square into cells and shifts one shared picture behind each cell.
 */
using Velmora.CorePlatform.World;
using Zuno.AudioSystem;
using static Velmora.CorePlatform.Rewards.RewardsDefines.Resources;

namespace Velmora.CorePlatform.Rewards;

/// <summary>The puzzle on a board, the bar of units under it, the present that waits beside it, and the two ways on.</summary>
static class RewardProgressTemplate
{
    /// <summary>
    /// Both puzzles are squares of this side, and the board adds its frame and one PieceGap on each
    /// side of it.
    /// </summary>
    const float PuzzleSize = 600;
    /// <summary>
    /// Taken off each piece's width and height while its centre stays put, so neighbours stand 10
    /// apart and the outer pieces end 5 inside the square.
    /// </summary>
    const float PieceGap = 10;
    /// <summary>
    /// The bar, its count and the group around them share this width, which keeps the count centred
    /// over the bar.
    /// </summary>
    const float BarWidth = 520;
    /// <summary>
    /// The navigation group is two of these plus the row's gap of 2 * Theme.Gap, so a change to the
    /// row's spacing must be made in its size as well.
    /// </summary>
    const float ButtonWidth = 400;
    /// <summary>
    /// Makes the picture 690 wide on a puzzle of 600, so 45 on each side falls outside the square
    /// and is cropped.
    /// </summary>
    const float PictureZoom = 1.15f;

    // Behind a revealed piece, so that a piece of the picture's empty sky still reads as found.
    static readonly PanelStyle Earned = new(Color.Hex(0xfff1b8)) { Radius = 24 };

    [Template(PROGRESS_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View()
    {
        // A cell gives its column and row from the top left, then how many columns and rows its
        // size is divided by. Here four cells of 300 by 300 fill the square.
        var four = Pieces("Four pieces", [(0, 0, 2, 2), (1, 0, 2, 2), (0, 1, 2, 2), (1, 1, 2, 2)], out var fourPieces);
        // The column count belongs to each cell, so rows can differ: two cells 300 wide on top and
        // three 200 wide below.
        var five = Pieces(
            "Five pieces",
            [(0, 0, 2, 2), (1, 0, 2, 2), (0, 1, 3, 2), (1, 1, 3, 2), (2, 1, 3, 2)],
            out var fivePieces
        );
        var side = Theme.ByShape(560f, 500f);
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load("backdrops/savannah")).Out(out Image backdrop),
                Kit.Group(
                        "Progress",
                        Kit.Board(
                                PuzzleSize + 2 * (Theme.BoardFrame + PieceGap),
                                PuzzleSize + 2 * (Theme.BoardFrame + PieceGap),
                                four,
                                five
                            )
                            .At(Theme.ByShape(-120f, -110f), 90),
                        Kit.PictureFrame(300, 300, out var gift).At(side, 40).Bobs()
                    )
                    .Stretched()
                    .With(new CanvasGroup(), out var progressGroup),
                Kit.Group(
                        "Bar",
                        Kit.ProgressBar(BarWidth, 64).Out(out Slider bar),
                        Kit.Text("0 / 1", Theme.HeadingText).Outlined().Sized(BarWidth, 64).Out(out Label count)
                    )
                    .Sized(BarWidth, 64)
                    .At(Theme.ByShape(-120f, -110f), -300)
                    .With(new CanvasGroup(), out var barGroup),
                Kit.Group(
                        "Navigation",
                        Kit.Row(
                            2 * Theme.Gap,
                            Kit.WideButton("Continue", Tone.Go, ButtonWidth, Theme.TapSize, "next").Out(out Button go),
                            Kit.WideButton("My rewards", Tone.Gold, ButtonWidth, Theme.TapSize, "play")
                                .Out(out Button rewards)
                        )
                    )
                    .Sized(2 * ButtonWidth + 2 * Theme.Gap, Theme.TapSize)
                    .At(Anchor.Bottom, 0, Theme.Margin + Theme.TapSize / 2)
                    .With(new CanvasGroup(), out var navigation)
            )
            .With(
                new RewardProgressView
                {
                    backdrop = backdrop,
                    navigationCanvasGroup = navigation,
                    continueButton = go,
                    rewardsButton = rewards,
                    starsTemplate = Templates.Get(WorldDefines.Resources.WORLD_STARS),
                    progressCanvasGroup = progressGroup,
                    fourPieceRewardElements = fourPieces,
                    fivePieceRewardElements = fivePieces,
                    progressBar = bar,
                    progressText = count,
                    progressBarCanvasGroup = barGroup,
                    fourPieceGroup = four,
                    fivePieceGroup = five,
                    puzzleGiftImage = gift,
                    puzzleGifts =
                    [
                        Picture.Load("rewards/gift-green"),
                        Picture.Load("rewards/gift-blue"),
                        Picture.Load("rewards/gift-purple"),
                    ],
                    growingAudio = Voice.Line(
                        "Well done! Your puzzle has a new piece. Finish more lessons to fill it in."
                    ),
                    unlockedAudio = Voice.Line(
                        "You finished the puzzle! A new reward is ready for you. Tap my rewards to play with it."
                    ),
                }
            );
    }

    /// <summary>Cells of a grid, each showing its own part of one picture, so that together they make it whole.</summary>
    static SceneObject Pieces(
        string name,
        (int Column, int Row, int Columns, int Rows)[] cells,
        out RewardProgressElement[] pieces
    )
    {
        var group = Kit.Group(name).Sized(PuzzleSize, PuzzleSize);
        pieces = new RewardProgressElement[cells.Length];
        // The array keeps the order of the cells, top row first and left to right, and the piece
        // names count from 1.
        foreach (var (index, (column, row, columns, rows)) in cells.Index())
        {
            var width = PuzzleSize / columns;
            var height = PuzzleSize / rows;
            // The cell's centre, measured from the puzzle's: column 2 of 3 gives -300 + 2.5 * 200
            // = 200. Placing the picture at -x and -y inside the piece cancels this shift, so the
            // picture has the same centre in every piece and the parts join up.
            var x = -PuzzleSize / 2 + (column + 0.5f) * width;
            // Up is positive, so row 0 of 2 lands at 300 - 150 = 150, in the top half.
            var y = PuzzleSize / 2 - (row + 0.5f) * height;
            // The thumbnails leave room around their subject, which the puzzle has no need of.
            var picture = Kit.PictureFrame(PuzzleSize * PictureZoom, PuzzleSize * PictureZoom, out var image)
                .At(-x, -y);
            // The earned panel and the picture share one canvas group, so a single alpha reveals
            // them together.
            var shown = Kit.Group("Shown", Kit.Panel(Earned).Stretched(), picture)
                .Stretched()
                .With(new CanvasGroup(), out var fade);
            // The locked panel and the mark lie under the shown group and are what is seen while
            // its alpha is 0. The mark follows the cell's shorter side, 135 for a cell of 300 by
            // 300 and 90 for one of 200 by 300. The mask is needed because the picture is far
            // larger than the piece and would otherwise cover its neighbours.
            var piece = Kit.Group(
                    $"Piece {index + 1}",
                    Kit.Panel(Tone.Locked.Flat(24) with { OutlineWidth = Theme.Stroke }).Stretched(),
                    Kit.Picture("rewards/puzzle-mark").Sized(float.Min(width, height) * 0.45f),
                    shown
                )
                .Sized(width - PieceGap, height - PieceGap)
                .At(x, y)
                .With(new Mask { CornerRadius = 24 })
                .With(
                    new RewardProgressElement
                    {
                        fadeGroup = fade,
                        rewardImage = image,
                        unlockedAudioClip = AudioClip.Load("effects/unlock"),
                    },
                    out var element
                );
            pieces[index] = element;
            group.Holding(piece);
        }
        return group;
    }
}
