/*
 * Lays out the screen where a child is chosen, and the card that stands for one child. Each
 * template builds its tree first, catching the parts it needs in out variables, and then attaches
 * a component that holds them. The screen's row of cards starts empty, so the cards have to be
 * added to it after the screen is created.
 */
using Velmora.Math.Lessons;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;

namespace Velmora.CorePlatform.WelcomeBack;

sealed class WelcomeBackView : Component
{
    /// <summary>
    /// Half the button on top of the margin, because the offset runs to the button's centre. With a
    /// margin of 40 and a size of 100 it would be 90, which leaves 40 clear. The template negates
    /// it on both axes to move inwards from the top right.
    /// </summary>
    const float CornerInset = Theme.Margin + Theme.RoundButtonSize / 2;

    public required Button backButton;
    public required Button grownupButton;
    public required SceneObject profileContent;
    public List<WelcomeBackProfileView> profileList = [];

    [Template(WelcomeBackDefines.Resources.WELCOME_BACK_VIEW)]
    static SceneObject Template() =>
        Kit.Screen(
                Layer.Screen,
                Kit.HomeBackdrop(),
                Kit.Sign(Get(Keys.WelcomeBackView.Title)),
                Kit.Row(Theme.ByShape(48, 28)).At(0, 10).Out(out SceneObject cards),
                Kit.HomeGuide(Theme.ByShape(360, 260))
                    .At(Anchor.BottomLeft, Theme.ByShape(160, 130), Theme.ByShape(190, 135))
                    .Set<AudioSource>(voice =>
                        (voice.Clip, voice.PlayOnCreation) = (
                            Voice.Line("Who's playing today? Tap your picture!"),
                            true
                        )
                    ),
                Kit.BackButton().Out(out Button back),
                Kit.RoundButton("Parents", "parents")
                    .At(Anchor.TopRight, -CornerInset, -CornerInset)
                    .Out(out Button grownup)
            )
            .With(MenuKit.Music(AudioClip.Load("music/menu")))
            .With(
                new WelcomeBackView
                {
                    backButton = back,
                    grownupButton = grownup,
                    profileContent = cards,
                }
            );
}

/// <summary>
/// A card comes without a child's data: the name is blank, and playAsText holds the raw PlayAs
/// text, which the account overview passes through string.Format with the child's name. Both have
/// to be filled in for each child.
/// </summary>
sealed class WelcomeBackProfileView : Component
{
    public required Image avatar;
    public required Label profileName;
    public required Button playAsButton;
    public required Label playAsText;

    // The whole card is the button, since a child goes for the picture.
    [Template(WelcomeBackDefines.Resources.WELCOME_BACK_PROFILE_VIEW)]
    static SceneObject Template() =>
        Kit.Pressable(
                "Child",
                Kit.Board(
                    430,
                    590,
                    Kit.PictureFrame(290, 290, out var avatar).At(0, 105),
                    Kit.Paragraph("", 360, 90, 56)
                        .Verbatim()
                        .Set<Label>(label => label.Weight = FontWeight.ExtraBold)
                        .At(0, -85)
                        .Out(out Label name),
                    FormKit.PlayAs(Get(Keys.AccountOverviewView.PlayAs), 350, 104, out var playAs).At(0, -192)
                ),
                "pop"
            )
            .Out(out Button play)
            .PopsIn()
            .With(
                new WelcomeBackProfileView
                {
                    avatar = avatar,
                    profileName = name,
                    playAsButton = play,
                    playAsText = playAs,
                }
            );
}
