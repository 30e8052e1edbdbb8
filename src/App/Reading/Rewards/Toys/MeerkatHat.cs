/*
 * Runs a toy in which tapping a hat shows it on the meerkat and plays that hat's line. Template
 * builds the screen and fills the component's arrays, OnCreated links each button to PutOn, and
 * PutOn does the rest. A hat is known only by its index, so buttons, pictures and lines must keep
 * the same order.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>A meerkat before a rack of hats: a tap on a hat puts it on the meerkat's head, who says what it thinks.</summary>
sealed class MeerkatHat : Toy
{
    public required Button[] hats;
    public required Picture[] hatPictures;
    public required Image worn;
    public required Guide guide;
    public AudioClip[] hatLines = [];

    /// <summary>The hat on the meerkat's head, or -1.</summary>
    public int Wearing { get; private set; } = -1;

    protected override void OnCreated()
    {
        // Hidden until the first tap, to agree with Wearing, which starts at -1.
        worn.Object.Active = false;
        foreach (var (index, hat) in hats.Index())
            hat.Clicked += () => PutOn(index);
    }

    /// <summary>
    /// Tapping the hat already worn runs all of this again, with its pop, cheer and line.
    /// </summary>
    void PutOn(int hat)
    {
        Wearing = hat;
        worn.Picture = hatPictures[hat];
        worn.Object.Active = true;
        worn.Object.Pop(0.1f);
        guide.Cheer();
        // Lines may be fewer than hats: an index past the end gives null here, while hatPictures
        // above must have an entry for every hat.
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
        // Turns lengths in the rig's own units into lengths on the screen at the chosen size.
        var scale = size / CharacterRig.Size;
        // Just above the crown, which stands this far over the eyes in the art.
        var headTop = (CharacterRig.Size / 2 - shape.Eyes.Y + 100) * scale;
        var buttons = new Button[hats.Length];
        var rack = Kit.Board(Theme.ByShape(720f, 640f), 820).At(Theme.ByShape(440f, 340f), -20);
        foreach (var (index, (name, _)) in hats.Index())
        {
            var (column, row) = (index % 2, index / 2);
            // Two columns, 290 apart from centre to centre, put hats at -145 and 145. A last hat
            // without a partner is centred instead: of five, index 4 gets x = 0 in the third row,
            // at y = 250 - 500 = -250.
            var x = index == hats.Length - 1 && hats.Length % 2 == 1 ? 0 : (column - 0.5f) * (HatSize + 90);
            rack.Holding(
                Kit.Pressable(name, Kit.Picture($"{Art}/{name}").Sized(HatSize), "pop")
                    .At(x, 250 - row * 250)
                    .Out(out Button button)
            );
            buttons[index] = button;
        }
        var meerkat = Kit.Character(Character.Meerkat, out var guide, size).At(meerkatX, -170);
        // The worn hat is a child of the meerkat, so headTop is measured from the meerkat's middle
        // and the hat moves along with it.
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
