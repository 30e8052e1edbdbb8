/*
 * Builds the alphabet screen from one word config per letter and links each tile to its sound.
 * View creates the tiles and the sounds from the same ordered array, and OnCreated then pairs them
 * by position, so both arrays must keep the same order and length.
 */
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Abc;

/// <summary>The alphabet on two rows of tiles in the flower garden. A tapped letter says its sound, not its name.</summary>
sealed class AbcView : Component
{
    const float TileSide = 124;
    const float Gap = 14;

    public required Button backButton;
    public required Guide guide;
    public required Button[] letterButtons;
    public required AudioClip?[] sounds;

    public Button BackButton => backButton;

    protected override void OnCreated()
    {
        // Zip stops at the shorter array, so a tile without a partner would get no handler. A
        // letter whose config is missing still has an entry, with a null sound.
        foreach (var (button, sound) in letterButtons.Zip(sounds))
            button.Clicked += () => guide.Say(sound);
        guide.Say(Voice.Line("Tap a letter, and hear the sound it makes!"));
    }

    [Template(AbcState.VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View()
    {
        var letters = Enumerable
            .Range('a', 26)
            .Select(letter => Resources.Load<PhonicsWordConfig>($"Words/letters/lower/{(char)letter}"))
            .ToArray();
        // A missing config still yields a tile, labelled from its position: index 2 gives "c".
        var tiles = letters
            .Select((word, index) => Kit.Key(word?.Word.Letters ?? $"{(char)('a' + index)}", TileSide))
            .ToArray();
        // Two rows on a wide screen and three on a tablet, so that every tile stays big enough to tap.
        var perRow = (int)Theme.ByShape(13, 9);
        // 26 tiles in chunks of 13 make two full rows; in chunks of 9 they make rows of 9, 9 and
        // 8.
        var rows = tiles.Chunk(perRow).ToArray();
        var height = rows.Length * TileSide + (rows.Length - 1) * Gap;
        // Rows are centred around zero from the top down: two rows are 262 high and sit at 69 and
        // -69, three are 400 high and sit at 138, 0 and -138.
        var lines = rows.Select(
            (row, index) => Kit.Spread(Gap, row).At(0, height / 2 - TileSide / 2 - index * (TileSide + Gap))
        );
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load("backdrops/garden")),
                Kit.Board(Theme.ByShape(1840, 1340), height + 80, Kit.Group("Letters", lines)).At(0, 150),
                Kit.Character(Character.Bee, out var bee, 380).At(Anchor.BottomLeft, 260, 230),
                Kit.BackButton().Out(out Button back)
            )
            .With(
                new AbcView
                {
                    backButton = back,
                    guide = bee,
                    letterButtons = [.. tiles.Select(tile => tile.Get<Button>())],
                    sounds = [.. letters.Select(word => word?.Word.AudioClip)],
                }
            );
    }
}
