/*
 * Supplies three alien pictures, the middle one sized to 250, to the template inherited from
 * ContinueOfferView, which builds the rest of the offer.
 */
namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class GameOverModalview : ContinueOfferView
{
    [Template(VLMFreePlayDefines.Resources.CLEARTHESCREEN_GAMEOVER_MODALVIEW)]
    static SceneObject Build() =>
        Template(
            new GameOverModalview(),
            Kit.Picture("shooter/aliens/jelly/whole"),
            Kit.Picture("shooter/aliens/blob/whole").Sized(250),
            Kit.Picture("shooter/aliens/paddler/whole")
        );
}
