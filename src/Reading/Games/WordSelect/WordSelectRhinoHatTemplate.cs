/*
 * Builds the stall with its hats and a hidden spare hat that the rhino holds, then leaves the
 * round to the shared word select graph. Once the words are shown, the graph calls Arrange to
 * spread the hats over the shelves; after a right answer it plays PutOn. The shelf hat itself
 * never flies: the spare takes on its picture and word, makes the trip in its stead, and hands the
 * place back at the end.
 */
using Velmora.CorePlatform.Characters;
using ZUNO.Tween;
using ZUNO.Tween.Extensions;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>The rhino at a hat stall: the hat that reads the word flies onto its head, and back to its shelf.</summary>
static class WordSelectRhinoHatTemplate
{
    /// <summary>The most hats that the stall's two shelves hold.</summary>
    public const int HatPlaces = 5;

    const string Art = "games/word-select/rhino-hat";
    const float HatSize = 250;
    const float StallWidth = 1100;
    const float StallHeight = 860;
    const float HatSpacing = 330;
    const float TopShelf = 150;
    const float BottomShelf = -210;
    const float WornScale = 0.72f;

    /// <summary>
    /// The scene picks a picture by the hat's place, so this needs at least HatPlaces names.
    /// </summary>
    static readonly string[] Hats = ["straw", "top", "cap", "beanie", "bucket"];

    // From the rhino's neck to the middle of a hat on its head, in its drawing's units.
    static readonly Vector2 OnTheHead = new(4, 226);

    [Template(nameof(ActivityType.WordSelectRhinoHatActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject RhinoHat()
    {
        var activity = new WordSelectRhinoHatActivity();
        var scale = Theme.ByShape(1, 0.89f);
        var (x, y) = (Theme.ByShape(150f, 190f), -40f);
        var stall = Kit.Picture($"{Art}/stall").Sized(StallWidth * scale, StallHeight * scale).At(x, y);
        // The places shrink with the stall but the hats stay 250 wide: at a scale of 0.89 they
        // stand about 294 apart, which leaves some 44 between them.
        var hats = WordChoices
            .Build(out var choices, i => Kit.Picture($"{Art}/hat-{Hats[i]}").Sized(HatSize), Shelved(HatPlaces, scale))
            .At(x, y);
        var worn = Kit.PictureFrame(HatSize, HatSize, out var wornImage)
            .Holding(Kit.Text("", WordChoices.WordSize).Stretched(8).Out(out Label wornWord))
            .With(new WornHat { image = wornImage, word = wornWord })
            .Inactive();
        var rhino = Kit.Character(Character.Rhino, out _).Holding(worn);
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", rhino, stall, hats)
            .Playing(
                activity,
                graph =>
                    WordSelectGraph.Flow(
                        graph,
                        choices,
                        token => worn.Get<WornHat>().PutOn(token, stage.guide),
                        laidOut: _ => Arrange(choices, scale)
                    ),
                WordSelectGraph.DeclareGame
            );
    }

    /// <summary>The top shelf takes the larger half of the hats; each row is centred.</summary>
    static Vector2[] Shelved(int count, float scale)
    {
        // Five hats give three above, at -330, 0 and 330, and two below, at -165 and 165; a single
        // hat leaves the bottom row empty.
        var top = (count + 1) / 2;
        return [.. Row(top, TopShelf).Concat(Row(count - top, BottomShelf)).Select(place => place * scale)];

        static IEnumerable<Vector2> Row(int count, float y) =>
            Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * HatSpacing, y));
    }

    /// <summary>
    /// Runs after the choices are shown, so that the rows are centred for the hats in use and not
    /// for all five places.
    /// </summary>
    static void Arrange(WordChoices choices, float scale)
    {
        var tokens = choices.Tokens.ToArray();
        foreach (var (token, place) in tokens.Zip(Shelved(tokens.Length, scale)))
            token.At(place.X, place.Y);
    }

    /// <summary>A copy of the hat that was found, which sits on the rhino's head as it bobs and cheers.</summary>
    sealed class WornHat : Component
    {
        public required Image image;
        public required Label word;

        /// <summary>
        /// Set only while the hat is worn. During the flights it is null, so that OnLateFrame does
        /// not overwrite the position that the animation sets.
        /// </summary>
        Skeleton? skeleton;

        /// <summary>
        /// The swap happens at the call, before the animation plays: the copy appears at full size
        /// where the token stands, and the token is hidden. The token comes back only in the last
        /// step, so the animation has to run to its end.
        /// </summary>
        public SequencedAnimation PutOn(SceneObject token, Guide rhino)
        {
            image.Picture = token.FindInChildren<Image>()!.Picture;
            word.Text = token.FindInChildren<Label>()!.Text;
            skeleton = null;
            var start = token.Transform.Position;
            Transform.Position = start;
            Transform.LocalScale = Vector3.One;
            Object.Active = true;
            token.Active = false;
            var head = rhino.Object.Get<Skeleton>();
            // Each flight aims at one reading of the head's position; for the 0.9 seconds between
            // them the hat follows the joint instead.
            return new SequencedAnimation()
                .Parallel(flight =>
                    flight
                        .Move(Transform, start, Head(head), 0.55f, Ease.Quad.Out)
                        .Scale(Transform, Vector3.One, new Vector3(WornScale), 0.55f, Ease.Quad.Out)
                )
                .Invoke(() => skeleton = head)
                .Wait(0.9f)
                .Invoke(() => skeleton = null)
                .Parallel(flight =>
                    flight
                        .Move(Transform, Head(head), start, 0.45f, Ease.Quad.InOut)
                        .Scale(Transform, new Vector3(WornScale), Vector3.One, 0.45f, Ease.Quad.InOut)
                )
                .Invoke(() =>
                {
                    // The token was only hidden, never moved or scaled, so it reappears just where
                    // the copy has landed.
                    Object.Active = false;
                    token.Active = true;
                });
        }

        protected override void OnLateFrame()
        {
            if (skeleton is not null)
                Transform.Position = Head(skeleton);
        }

        static Vector3 Head(Skeleton rhino)
        {
            // Turns units of the drawing into those of the scene: a rhino shown at half of
            // CharacterRig.Size puts the hat 2 across and 113 up from the joint.
            var scale = rhino.Transform.Rect.Width / CharacterRig.Size;
            var at = rhino.JointOf("head") + OnTheHead * scale;
            return new(at.X, at.Y, 0);
        }
    }
}
