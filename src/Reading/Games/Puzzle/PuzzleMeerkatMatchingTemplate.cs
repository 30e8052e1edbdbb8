using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Puzzle;

/// <summary>
/// The meerkat's puzzle: on a wooden tray lies the second piece of a word, with a gap in front of it shaped for the
/// first. The word is said, and the child slides in the piece that fits, one of those laid out below.
/// </summary>
static class PuzzleMeerkatMatchingTemplate
{
    const string Art = "games/puzzle";

    /// <summary>The most pieces that a round lays out.</summary>
    public const int MostPieces = 4;

    /// <summary>The longest first piece, and second piece, that their letters fit on at full size.</summary>
    public const int LongestFirstPiece = 3;

    public const int LongestSecondPiece = 4;

    const float PuzzleHeight = 130;
    const float EndX = 200;
    const float PiecesHeight = -290;
    const float PieceSpacing = 270;

    static readonly Vector2 PieceSize = new(250, 200);
    static readonly Vector2 EndSize = new(330, 200);

    // The piece's knob reaches into the end's socket: its body's right edge meets the end's left edge.
    static readonly float GapX = EndX - 230;
    static readonly float Middle = (GapX - PieceSize.X / 2 + EndX + EndSize.X / 2) / 2;

    // The letters sit on each piece's body, clear of its knob or its socket.
    static readonly Vector2 PieceWriting = new(-20, 0);
    static readonly Vector2 EndWriting = new(19, 0);

    [Template(nameof(ActivityType.PuzzleMeerkatMatchingActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject MeerkatMatching()
    {
        var pieces = SlideScenes.Pieces($"{Art}/piece", PieceSize, PieceWriting, [.. Places(MostPieces)]);
        var gap = Kit.SlideTarget(Kit.Picture($"{Art}/gap").Sized(PieceSize.X, PieceSize.Y)).At(GapX, PuzzleHeight);
        var end = SlideScenes
            .Lettered("End", Kit.Picture($"{Art}/end").Sized(EndSize.X, EndSize.Y), EndWriting)
            .At(EndX, PuzzleHeight);
        var ending = end.FindInChildren<Label>()!;
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/tray").Sized(680, 300).At(Middle, PuzzleHeight - 8),
            end,
            gap,
            .. pieces,
        ]);
        return SlideScenes.Build(
            new PuzzleMeerkatMatchingActivity.PuzzleMeerkatMatchingActivity(),
            Character.Meerkat,
            "backdrops/savannah",
            scene,
            pieces,
            [gap],
            (graph, board) => PuzzleMeerkatMatchingGraph.Flow(graph, board, end, ending)
        );
    }

    /// <summary>Where the pieces of a round wait: in a row under the tray, as many as are offered.</summary>
    public static IEnumerable<Vector2> Places(int count) =>
        Enumerable
            .Range(0, count)
            .Select(place => new Vector2(Middle + PieceSpacing * (place - (count - 1) / 2f), PiecesHeight));
}
