/*
 * Lets the child try hats on a meerkat. Template lays out the rack from one list of names and
 * lines, and makes from it the buttons, pictures and lines that the component receives in the same
 * order. OnCreated hides the worn hat and ties each button to PutOn with its index, and PutOn uses
 * that index to change the picture and choose what is said.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>A meerkat before a rack of hats: a tap on a hat puts it on the meerkat's head, who says what it thinks.</summary>
sealed class MeerkatHat : Toy
{
    /// <summary>
    /// Shares its indexes with hatPictures and hatLines, so a change of order in one must be made
    /// in the others.
    /// </summary>
    public required Button[] hats;
    public required Picture[] hatPictures;
    public required Image worn;
    public required Guide guide;
    public AudioClip[] hatLines = [];

    /// <summary>The hat on the meerkat's head, or -1.</summary>
    public int Wearing { get; private set; } = -1;

    protected override void OnCreated()
    {
        // Nothing is worn until the first tap, which matches Wearing starting at -1.
        worn.Object.Active = false;
        // Each turn of the loop has its own index, so each handler keeps the number of its own
        // hat.
        foreach (var (index, hat) in hats.Index())
            hat.Clicked += () => PutOn(index);
    }

    void PutOn(int hat)
    {
        Wearing = hat;
        worn.Picture = hatPictures[hat];
        worn.Object.Active = true;
        worn.Object.Pop(0.1f);
        guide.Cheer();
        // Gives null instead of throwing when there is no line for this hat, as with the empty
        // default array.
        Say(hatLines.ElementAtOrDefault(hat));
    }

    const string Art = "rewards/hats";
    const float HatSize = 200;

    [Template(RewardsDefines.Resources.BASE + nameof(RewardType.MeerkatHat), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template()
    {
        (string Name, string Line)[] hats =
        [
            ("hat-top", "A top hat! I look very smart."),
            ("hat-cap", "A cap! Ready to play ball."),
            ("hat-straw", "A straw hat, for a sunny day."),
            ("hat-beanie", "A woolly hat! Nice and warm."),
            ("hat-bucket", "A bucket hat! Do you like it?"),
        ];
        var size = Theme.ByShape(620f, 540f);
        var meerkatX = Theme.ByShape(-420f, -330f);
        var shape = CharacterRig.ShapeOf(Character.Meerkat);
        // Turns lengths in the character's art into lengths on the screen.
        var scale = size / CharacterRig.Size;
        // Just above the crown, which stands this far over the eyes in the art.
        var headTop = (CharacterRig.Size / 2 - shape.Eyes.Y + 100) * scale;
        var buttons = new Button[hats.Length];
        // Three hats over two, on a rack low and wide enough that the sun stays clear above it.
        var (hatSize, hatGap) = (Theme.ByShape(HatSize, 180f), Theme.ByShape(50f, 30f));
        var rack = Kit.Board(Theme.ByShape(800f, 680f), 560).At(Theme.ByShape(440f, 330f), -70);
        foreach (var (index, (name, _)) in hats.Index())
        {
            // Fills rows of three from the left: index 4 is column 1 of row 1.
            var (column, row) = (index % 3, index / 3);
            // The last row may be short and is centred by its own count. Five hats leave 2 for row
            // 1, so with 200 wide hats and gaps of 50 they stand at x = -125 and 125, and the
            // first row at -250, 0 and 250.
            var inRow = int.Min(3, hats.Length - row * 3);
            rack.Holding(
                Kit.Pressable(name, Kit.Picture($"{Art}/{name}").Sized(hatSize), "pop")
                    .At((column - (inRow - 1) / 2f) * (hatSize + hatGap), 120 - row * 240)
                    .Out(out Button button)
            );
            buttons[index] = button;
        }
        var meerkat = Kit.Character(Character.Meerkat, out var guide, size).At(meerkatX, -170);
        // Held by the meerkat, so headTop counts from its middle and the hat moves along with it.
        meerkat.Holding(Kit.PictureFrame(HatSize * 1.2f, HatSize * 1.2f, out var worn).At(0, headTop));
        return Kit.Screen(Layer.Activity, Kit.Backdrop(CoursePlace.Savannah.Backdrop), meerkat, rack)
            .With(
                new MeerkatHat
                {
                    hats = buttons,
                    hatPictures = [.. hats.Select(hat => Picture.Load($"{Art}/{hat.Name}"))],
                    worn = worn,
                    guide = guide,
                    helloLine = Voice.Line("I love hats! Tap a hat, and I will try it on."),
                    hatLines = [.. hats.Select(hat => Voice.Line(hat.Line))],
                }
            );
    }
}
