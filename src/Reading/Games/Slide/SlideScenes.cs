using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>What the slide games' scenes are built of.</summary>
static class SlideScenes
{
    /// <summary>
    /// Holds a scene drawn for the wide screen, right of the character; on the tablet it is smaller, and still clear of
    /// the character, with its letters and targets above the least sizes.
    /// </summary>
    public static SceneObject Scene(params IEnumerable<SceneObject> parts) =>
        Kit.Group("Scene", parts).At(Theme.ByShape(170f, 130f), 0).Scaled(Theme.ByShape(1f, 0.85f));

    /// <summary>The same piece at each place, all hidden until a round shows them.</summary>
    /// <param name="writing">Where the letters go from the middle of the art, so that they sit on its plate.</param>
    public static SceneObject[] Pieces(string art, Vector2 size, Vector2 writing, params Vector2[] places) =>
        [
            .. places.Select(
                (place, index) =>
                    Kit.SlidePiece(Kit.Picture(art).Sized(size.X, size.Y).Named($"Piece {index + 1}"), writing: writing)
                        .At(place.X, place.Y)
                        .Inactive()
            ),
        ];

    /// <summary>A thing of the scene with letters written on it, for the rest of a word.</summary>
    public static SceneObject Lettered(string name, SceneObject art, Vector2 writing = default)
    {
        var letters = Kit.Text("", Kit.SlideLetterSize).Stretched(8).Out(out Label _);
        letters.Transform.AnchoredPosition += writing;
        return art.Named(name).Holding(letters);
    }

    /// <summary>
    /// A first-letter slide game on its stage: the character, the scene with its targets and the rest of the word, and
    /// the pieces offered below, under one board. <paramref name="game"/> declares the game machine's own variables.
    /// </summary>
    public static SceneObject Build(
        AbstractActivity activity,
        Character character,
        string backdrop,
        SceneObject scene,
        SceneObject[] pieces,
        SceneObject[] targets,
        Func<Graph, SlideBoard, RoundFlow> flow,
        Action<Graph>? game = null
    ) =>
        ReadingStage
            .Build(out _, backdrop, Kit.Character(character, out _), scene)
            .WithSlideBoard(out var board, pieces, targets)
            .Playing(activity, graph => flow(graph, board), game);
}
