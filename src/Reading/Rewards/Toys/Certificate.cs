/*
 * Builds and runs the two course certificates, one for reading words and one for letters. Reading
 * and Letters are the registered templates; both hand their place, character, colour and words to
 * the shared Template method, which lays out the screen and attaches a Certificate holding the
 * parts it needs. On creation the component fills in the child's name and ties the seal to Stamp,
 * which counts the press and answers with confetti, a cheer, a sound and a spoken line.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;
using Velmora.Math.Rewards;

namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>
/// A course's certificate with the child's name on it, which the guide reads out. The child presses the seal to stamp
/// it, as often as it likes.
/// </summary>
sealed class Certificate : Toy
{
    /// <summary>
    /// Empty in the template; OnCreated writes the active profile's name into it.
    /// </summary>
    public required Label childName;
    public required Button seal;
    public required Guide guide;
    public required Particles confetti;
    public AudioClip? stampLine;

    /// <summary>
    /// Goes up by one with each press of the seal and is not reset while the certificate lives.
    /// </summary>
    public int Stamps { get; private set; }

    protected override void OnCreated()
    {
        // With no active profile the name line is left blank and the rest of the certificate still
        // works.
        childName.Text = BaseSingleton.Get().Account.ProfileStore.ActiveProfile?.Name ?? "";
        seal.Clicked += Stamp;
    }

    /// <summary>
    /// Nothing here disables the seal, so each further press runs the whole response again.
    /// </summary>
    void Stamp()
    {
        Stamps++;
        confetti.Play();
        guide.Cheer();
        Effects.Play("impact-stars");
        Say(stampLine);
    }

    /// <summary>
    /// The key comes to "Rewards/ONXCertificate". RewardsState builds the same key from the
    /// reward's activity type, so renaming the enum member changes both the key and what must match
    /// it.
    /// </summary>
    [Template(RewardsDefines.Resources.BASE + nameof(RewardType.ONXCertificate), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Reading() =>
        Template(
            CoursePlace.Savannah,
            Character.Crocodile,
            "onx",
            Color.Hex(0xdc3a3a),
            "You can read words!",
            "Hooray! You finished the whole reading course. This certificate is for you! Press the gold seal to stamp it."
        );

    /// <summary>
    /// Found under "Rewards/ABCCertificate" in the same way; apart from the key, it differs from
    /// Reading in the arguments alone.
    /// </summary>
    [Template(RewardsDefines.Resources.BASE + nameof(RewardType.ABCCertificate), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Letters() =>
        Template(
            CoursePlace.Garden,
            Character.Bee,
            "abc",
            Color.Hex(0x7050cf),
            "You know all your letters!",
            "Hooray! You learned every letter from A to Z. This certificate is for you! Press the gold seal to stamp it."
        );

    // The course's certificate and seal share its ribbon's colour, as its picture among the rewards does.
    static SceneObject Template(
        CoursePlace place,
        Character character,
        string course,
        Color ribbon,
        string deed,
        string hello
    )
    {
        // The name, the deed and the seal are placed from this width, so they follow the board
        // when it changes: at 1180 the texts are 1060 wide and the seal sits at x = 590 - 170 =
        // 420.
        var width = Theme.ByShape(1180f, 1040f);
        // The seal and the confetti share one position, so that the burst comes from the seal;
        // move them together. The out variables are filled while the screen is built, before the
        // last With reads them for the component.
        return Kit.Screen(
                Layer.Activity,
                Kit.Backdrop(place.Backdrop),
                Kit.Board(
                        width,
                        580,
                        Kit.Panel(
                                new PanelStyle(Color.Clear)
                                {
                                    Radius = 28,
                                    OutlineWidth = 8,
                                    Outline = ribbon,
                                    Dash = 26,
                                }
                            )
                            .Stretched(44),
                        Kit.Text("Certificate", Theme.TitleText).At(0, 165),
                        Kit.Text("for", Theme.HeadingText).Tinted(Theme.QuietInk).At(0, 102),
                        Kit.Text("", 110)
                            .Verbatim()
                            .Set<Label>(label => label.MinFontSize = Theme.HeadingText)
                            .Sized(width - 120, 140)
                            .At(0, 22)
                            .Named("Name")
                            .Out(out Label name),
                        Kit.Text(deed, 64).Sized(width - 120, 100).At(0, -92),
                        Kit.Pressable(
                                "Seal",
                                Kit.Picture($"rewards/seal-{course}").Sized(Theme.SubmitSize * 1.3f),
                                "pop"
                            )
                            .At(width / 2 - 170, -235)
                            .Out(out Button seal),
                        Kit.Group("Confetti")
                            .At(width / 2 - 170, -235)
                            .With(RewardTemplates.Confetti(burst: 40), out var confetti)
                    )
                    // Low enough that the sun stays clear above it.
                    .At(Theme.ByShape(120f, 110f), -70)
                    .PopsIn(),
                Kit.Character(character, out var guide, Theme.ByShape(420f, 340f))
                    .At(Anchor.BottomLeft, Theme.ByShape(250f, 180f), Theme.ByShape(230f, 190f))
            )
            .With(
                new Certificate
                {
                    childName = name,
                    seal = seal,
                    guide = guide,
                    confetti = confetti,
                    helloLine = Voice.Line(hello),
                    stampLine = Voice.Line("Stamp! Well done, super reader!"),
                }
            );
    }
}
