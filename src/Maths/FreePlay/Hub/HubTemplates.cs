/*
 * Builds the free-play hub screen. View makes one card per destination through Booth, spreads them
 * over a fairground backdrop with a sign, a guide and a back button, and gathers the cards'
 * components into a VLMFreePlayView. Nothing is wired here: VLMFreePlayState creates the screen by
 * its resource path and attaches the clicks according to each card's type.
 */
using Velmora.Math.Lessons;
using static Velmora.Math.FreePlay.VLMFreePlayDefines;

namespace Velmora.Math.FreePlay;

static class HubTemplates
{
    const float CardHeight = 560;
    const float SceneHeight = 410;

    static float CardWidth => Theme.ByShape(500, 430);

    [Template(VLMFreePlayDefines.Resources.FREEPLAY_MENU_VIEW)]
    static SceneObject View()
    {
        // A card added here also needs a case in VLMFreePlayState.Wire, or a tap on it does
        // nothing. Spread and freePlayMenuCards both follow this order.
        SceneObject[] cards =
        [
            Booth(
                FreePlayMenuCardType.FREERUNNER,
                Keys.FreePlayView.Runner,
                StagePosters.Backdrop("island"),
                StagePosters.Scenery("island", SceneHeight),
                Kit.Picture("runner/items/coin").Sized(76).At(150, 80),
                Kit.Picture("runner/items/star").Sized(76).At(-140, 85),
                EquippedSkinImage.Template(FreePlayActivityType.FREERUNNER, 330).At(-10, -20).Turned(10).Bobs(12)
            ),
            Booth(
                FreePlayMenuCardType.CLEARTHESCREEN,
                Keys.FreePlayView.Shooter,
                "shooter/backdrops/space",
                Kit.Picture("shooter/aliens/blob/whole").Sized(130).At(120, 70),
                Kit.Picture("shooter/aliens/saucer/whole").Sized(120).At(130, -125),
                EquippedSkinImage.Template(FreePlayActivityType.CLEARTHESCREEN, 270).At(-62, -30).Bobs(10, phase: 0.4f)
            ),
            Booth(
                FreePlayMenuCardType.CLUBHOUSE,
                Keys.FreePlayView.Clubhouse,
                "free-play/room",
                Kit.Picture("decorations/beach/watermelon-rug").Sized(340, 120).At(0, -145),
                Kit.Picture("decorations/beach/sunset-hanging").Sized(120).At(-105, 75),
                Kit.Picture("decorations/beach/palm-floor-light").Sized(110, 260).At(140, 0),
                Kit.Picture("decorations/sea/boat-couch").Sized(290, 170).At(-35, -70)
            ),
        ];
        // Get relies on Booth having attached a FreePlayMenuCard to each card.
        return Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load("free-play/fair")),
                Kit.Sign(LocalisationDefines.Get(Keys.FreePlayView.Title)),
                Kit.Spread(Theme.ByShape(56, 36), cards).At(0, -30),
                Kit.Guide(Place.Beach, 270).At(Anchor.BottomLeft, 150, 130).Out(out Guide guide),
                Kit.BackButton().Out(out Button back)
            )
            .With(MenuKit.Music(AudioClip.Load("music/clubhouse")))
            .With(
                new VLMFreePlayView
                {
                    freePlayMenuCards = [.. cards.Select(card => card.Get<FreePlayMenuCard>())],
                    backButton = back,
                    guide = guide,
                }
            );
    }

    /// <summary>
    /// The scene's pieces are placed relative to the window, not the card, and its mask cuts off
    /// what reaches beyond it.
    /// </summary>
    static SceneObject Booth(
        FreePlayMenuCardType type,
        Keys.FreePlayView title,
        string backdrop,
        params SceneObject[] scene
    )
    {
        var name = LocalisationDefines.Get(title);
        // Positions are centres, so half the scene's height is added to the frame to put the
        // window's top edge just inside it. The window ends 150 less the frame's width above the
        // card's bottom, which is the room left for the title.
        var window = Kit.Group("Scene", [Kit.Backdrop(Picture.Load(backdrop)), .. scene])
            .Sized(CardWidth - 2 * Theme.BoardFrame, SceneHeight)
            .At(Anchor.Top, 0, -Theme.BoardFrame - SceneHeight / 2)
            .With(new Mask { CornerRadius = Theme.Paper.Radius });
        // The title is 90 high and centred 76 above the bottom, so it spans 31 to 121. A taller
        // scene or a thicker frame has to be checked against that.
        var board = Kit.Board(
            CardWidth,
            CardHeight,
            window,
            Kit.Picture($"free-play/awning-{(int)type + 1}").Sized(CardWidth + 30, 130).At(Anchor.Top, 0, -4),
            Kit.Text(name, 54).Sized(CardWidth - 80, 90).At(Anchor.Bottom, 0, 76)
        );
        // The type's number picks the awning and staggers the entrance: a value of 2 gives
        // awning-3 and 0.16. Renumbering the enum therefore changes pictures and timing, and a new
        // type needs an awning picture of its own. isComingSoon must be cleared because the card's
        // default is true, which would leave it without a click handler.
        return Kit.Pressable(name, board)
            .PopsIn(0.08f * (int)type)
            .Out(out Button button)
            .With(
                new FreePlayMenuCard
                {
                    isComingSoon = false,
                    contentButton = button,
                    cardType = type,
                }
            );
    }
}
