/*
 * Lays out the Profiles page as a row of cards and makes new cards on demand. Template builds one
 * card for a child and one for a free slot, both inactive, and the controller gets visible copies
 * of them through the two Create methods. ChildCard and FreeCard are public so that the same cards
 * can be built elsewhere, in a shorter form without room for the progress button.
 */
using Velmora.CorePlatform.Account;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using static Velmora.CorePlatform.Parents.Dashboard.DashboardKit;
using Words = Velmora.CorePlatform.Localisation.Keys.ParentsDashboardProfilesView;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardProfilesView : Component
{
    public required SceneObject profilesContainer;
    public required ProfileElement profileElementTemplate;
    public required EmptyProfileElement emptyProfileElementTemplate;

    /// <summary>
    /// A full row of MAX_PROFILE_COUNT cards with the gaps between them is exactly as wide as the
    /// page. It is worked out at each call from the screen's width, so cards built earlier don't
    /// follow a change.
    /// </summary>
    static float CardWidth => ColumnWidth(AccountDefines.MAX_PROFILE_COUNT);
    static float Inner => CardWidth - 2 * Theme.Gap;

    public ProfileElement CreateProfileElement() => profilesContainer.ShowCopyOf(profileElementTemplate);

    public EmptyProfileElement CreateEmptyProfileElement() => profilesContainer.ShowCopyOf(emptyProfileElementTemplate);

    /// <summary>
    /// TabPage and its arguments are evaluated before With, so the out variables are already set
    /// when the view is filled from them.
    /// </summary>
    [Template(ParentsDefines.Resources.PARENTS_DASHBOARD_PROFILES_VIEW)]
    static SceneObject Template() =>
        TabPage(
                Kit.Row(
                        Theme.Gap,
                        ChildCard().Inactive().Out(out ProfileElement child),
                        FreeCard().Inactive().Out(out EmptyProfileElement free)
                    )
                    .Out(out SceneObject cards)
            )
            .With(
                new ParentsDashboardProfilesView
                {
                    profilesContainer = cards,
                    profileElementTemplate = child,
                    emptyProfileElementTemplate = free,
                }
            );

    /// <summary>
    /// The card of a child, which the reading app's own list of children shows too. That list shows no progress, so its
    /// card is shorter by that button, and the edit button stands close under the play button.
    /// </summary>
    public static SceneObject ChildCard(bool withProgress = true)
    {
        // Positions count from the card's centre, and a shorter card loses half of ProgressRoom at
        // each end. Without progress the height is 780 - 114 = 666 and shift is 57: the picture
        // moves from 225 to 168 and stays 165 below the top edge, while the edit button moves from
        // -308 to -251 and stays 82 above the bottom one.
        var shift = withProgress ? 0 : ProgressRoom / 2;
        var progressButton = CardButton(Words.Progress, Tone.Navigation, Inner, "eye")
            .At(0, -194)
            .Out(out Button learnerProgress);
        // The button is built even when hidden, so learnerProgressButton is set on both kinds of
        // card.
        progressButton.Active = withProgress;
        return Kit.Card(
                CardWidth,
                CardHeight(withProgress),
                Kit.PictureFrame(260, 260, out var avatar).At(0, 225 - shift),
                Kit.Heading().Verbatim().Sized(Inner, 70).At(0, 45 - shift).Out(out Label name),
                Kit.Text("", Theme.SmallText).Inactive().Out(out Label progress),
                Kit.WideButton(Get(Words.PlayAs), Tone.Go, Inner, 100)
                    .Named("Play")
                    .At(0, -72 - shift)
                    .OutInside(out Label playAs)
                    .Out(out Button play),
                progressButton,
                CardButton(Words.Edit, Tone.Plain, Inner, "pencil").At(0, -308 + shift).Out(out Button edit)
            )
            .With(
                new ProfileElement
                {
                    nameText = name,
                    progressText = progress,
                    playAsUserText = FitForNames(playAs),
                    avatarIcon = avatar,
                    editButton = edit,
                    learnerProgressButton = learnerProgress,
                    continueButton = play,
                }
            );
    }

    /// <summary>
    /// The step from the progress button to the edit button below it: 308 - 194.
    /// </summary>
    const float ProgressRoom = 114;

    static float CardHeight(bool withProgress) => withProgress ? PageHeight : PageHeight - ProgressRoom;

    /// <summary>
    /// The caption will hold a child's name of unknown length, hence the smaller type and the
    /// wrapping. It changes the label it is given and returns that same one.
    /// </summary>
    static Label FitForNames(Label caption)
    {
        caption.Object.Verbatim();
        caption.FontSize = 34;
        caption.Wraps = true;
        return caption;
    }

    /// <summary>
    /// The whole panel is the button. besideProgress must match the withProgress of the child cards
    /// in the same row, or the heights differ: 780 against 666.
    /// </summary>
    public static SceneObject FreeCard(bool besideProgress = true) =>
        Kit.Pressable(
                Get(Words.AddChild),
                Kit.Panel(
                        Theme.Slot,
                        Emblem("plus", Tone.Go, 170).At(0, 70),
                        CardHeading(Words.AddChild, Inner).At(0, -80).Out(out Label text)
                    )
                    .Sized(CardWidth, CardHeight(besideProgress))
            )
            .Out(out Button add)
            .With(new EmptyProfileElement { adProfileButton = add, addProfileText = text });
}
