/*
 * Holds the references that the hub's template fills in and VLMFreePlayState reads to wire the
 * cards, the back button and the guide.
 */
namespace Velmora.Math.FreePlay;

sealed class VLMFreePlayView : Component
{
    public required List<FreePlayMenuCard> freePlayMenuCards;
    public required Button backButton;
    public required Guide guide;

    public List<FreePlayMenuCard> FreePlayMenuCards => freePlayMenuCards;
    public Button BackButton => backButton;
}

sealed class FreePlayMenuCard : Component
{
    /// <summary>
    /// A card gets no click handler unless its builder sets this to false.
    /// </summary>
    public bool isComingSoon = true;
    public required Button contentButton;
    public VLMFreePlayDefines.FreePlayMenuCardType cardType;

    public bool IsComingSoon => isComingSoon;
    public Button ContentButton => contentButton;
    public VLMFreePlayDefines.FreePlayMenuCardType CardType => cardType;
}
