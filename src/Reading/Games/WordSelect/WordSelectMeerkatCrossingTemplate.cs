/*
 * Builds the scene once, then reshapes it in each round through two local functions that the graph
 * calls. Bridge sets the lettered plank and the gap on their sides and centres the planks on the
 * ledge; Cross, after a right answer, moves the found plank into the gap and sends the guide over.
 * Both work on the pictures and the scale held by MeerkatCrossing, and Cross relies on the gap
 * standing where Bridge last put it.
 */
using Velmora.CorePlatform.Characters;
using ZUNO.Tween;
using ZUNO.Tween.Extensions;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// A rope bridge over a river with one plank of its deck missing. The other plank shows part of the word; the planks
/// on the near ledge show the rest of several words. The plank that finishes the word fills the gap, and the meerkat
/// runs across.
/// </summary>
static class WordSelectMeerkatCrossingTemplate
{
    /// <summary>The most planks that the ledge holds.</summary>
    public const int PlankPlaces = 4;

    const string Art = "games/word-select/meerkat-crossing";
    const float GorgeWidth = 1240;
    const float GorgeHeight = 800;
    const float PlankWidth = 240;
    const float PlankHeight = 130;
    const float DeckY = 92;
    const float DeckHalf = 150;
    const float LedgeY = -300;
    const float CrossingSize = 0.4f;
    const float CliffTop = 150;
    const float CliffEdge = 500;

    [Template(nameof(ActivityType.WordSelectMeerkatCrossingActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject MeerkatCrossing()
    {
        var activity = new WordSelectMeerkatCrossingActivity();
        var scale = Theme.ByShape(1, 0.82f);
        // Row does not scale the spacing, because the lettered planks keep their width of 240: 280
        // leaves 40 between neighbours and 250 leaves 10.
        var spacing = Theme.ByShape(280f, 250f);
        var (x, y) = (Theme.ByShape(170f, 190f), -40f);
        var gorge = Kit.Picture($"{Art}/gorge").Sized(GorgeWidth * scale, GorgeHeight * scale).At(x, y);
        var gap = Kit.Picture($"{Art}/gap").Sized(PlankWidth * scale, PlankHeight * scale);
        var asked = Kit.Picture($"{Art}/plank")
            .Sized(PlankWidth, PlankHeight)
            .Holding(Kit.Text("", WordChoices.WordSize).Stretched(8).Out(out Label askedLetters));
        var deck = Kit.Group("Deck", gap, asked).At(x, y + DeckY * scale);
        var planks = WordChoices
            .Build(
                out var choices,
                _ => Kit.Picture($"{Art}/plank").Sized(PlankWidth, PlankHeight),
                Row(PlankPlaces, spacing, scale),
                new PlateSpot(new(240, 130), new(44, 20, 152, 86), Color.Hex(0xc99a62))
            )
            .At(x, y);
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", Kit.Character(Character.Meerkat, out _), gorge, deck, planks)
            .Playing(
                activity,
                graph => WordSelectMeerkatCrossingGraph.Flow(graph, choices, Bridge, Cross),
                WordSelectGraph.DeclareGame
            );

        void Bridge(bool isQuestionOnLeft, string question)
        {
            askedLetters.Text = question;
            // At a scale of 1, a question on the left stands at -150 and the gap at 150.
            var side = DeckHalf * scale;
            asked.At(isQuestionOnLeft ? -side : side, 0);
            gap.At(isQuestionOnLeft ? side : -side, 0);
            // The planks were built in places for four, so they are centred again for the count of
            // this round.
            foreach (var (token, place) in choices.Tokens.Zip(Row(choices.Count, spacing, scale)))
                token.At(place.X, place.Y);
        }

        AbstractAnimation Cross(SceneObject plank)
        {
            var transform = plank.Transform;
            var start = transform.Position;
            var origin = gorge.Transform.Position;
            // Measures from the middle of the gorge and shrinks with its picture: at a scale of
            // 0.82, At(-500, 150) is 410 to the left and 123 up.
            Vector3 At(float across, float up) => origin + new Vector3(across * scale, up * scale, 0);
            var crossing = new SequencedAnimation().Move(
                transform,
                start,
                gap.Transform.Position,
                0.5f,
                Ease.Quad.InOut
            );
            crossing.Add(
                Journey.There(
                    stage.guide.Object.Transform,
                    [At(-CliffEdge, CliffTop), At(0, CliffTop), At(CliffEdge, CliffTop)],
                    CrossingSize,
                    stay: 0.5f
                )
            );
            // The plank stays in the gap until the journey has ended, and only then returns to the
            // ledge.
            return crossing.Invoke(() => transform.Position = start);
        }
    }

    /// <summary>
    /// Centres the row on zero: four planks 280 apart stand at -420, -140, 140 and 420, and three
    /// at -280, 0 and 280.
    /// </summary>
    static Vector2[] Row(int count, float spacing, float scale) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * spacing, LedgeY * scale))];
}
