/*
 * Shows a scrolling strip of cards that can be tried on a node, and passes each tap back to that
 * node. Both overloads that take a node clear the old cards, create new ones with a callback into
 * the node, and only then call the plain Enable, which needs the finished list and SelectedCard to
 * place the scroller. Saving and cancelling happen elsewhere; the strip reports what was tapped
 * and ignores taps once Disable has closed it.
 */
using Velmora.Math.Rewards;
using Velmora.Math.Utils;

namespace Velmora.Math.Clubhouse;

/// <summary>The strip of decorations or colours that can be tried on the selected node.</summary>
sealed class ClubhouseSelectionUI : Component
{
    public Animator? animator;
    public required Transform uiPanelGroup;
    public required SceneObject cardsContainer;
    public required ScrollSnapController scrollRectController;
    public required Button leftArrowButton;
    public required Button rightArrowButton;

    readonly List<SelectionUICard> cardsList = [];
    bool isOpen;

    public SelectionUICard? SelectedCard { get; private set; }

    public void Enable(RewardNode node, IReadOnlyDictionary<string, DecorationRewardConfig> decorationRewards)
    {
        ClearCards();
        // The first card carries no config, so tapping it leaves the spot without a decoration.
        Offer(new() { isSelected = node.ContentsUID == "" });
        foreach (var config in decorationRewards.Values)
        {
            foreach (var _ in node.RewardTypes.Where(kind => kind == config.RewardType))
                Offer(
                    new()
                    {
                        config = config,
                        isLeftFacing = node.IsLeftFacing,
                        isSelected = config.Identifier == node.ContentsUID,
                    }
                );
        }
        Enable();

        void Offer(SelectionUICard.Args args) => CreateCard(args, () => node.OnNewSelectionMade(args));
    }

    public void Enable(PaintNode node, Color currentColor)
    {
        ClearCards();
        foreach (var color in node.ColorOptions)
            CreateCard(
                new() { color = color, isSelected = color == currentColor },
                () => node.OnNewSelectionMade(color)
            );
        Enable();
    }

    public void Enable()
    {
        // Beyond its last stop the scroller would show a gap, and an arrow that leads nowhere.
        var lastStop = int.Max(0, cardsList.Count - 1 - scrollRectController.elementsToCropFromEnd);
        // Starts one card before the selected one. With 10 cards and 3 cropped, lastStop is 6: a
        // selected index of 5 starts at 4, while an index of 9 would give 8 and is held at 6. With
        // no card selected, as when a wall's colour matches no option, it starts at 0.
        var start = SelectedCard is null ? 0 : int.Min(cardsList.IndexOf(SelectedCard) - 1, lastStop);
        scrollRectController.Initialize(start, leftArrowButton, rightArrowButton);
        scrollRectController.StepWith(leftArrowButton, rightArrowButton);
        HandleUIGroupUniversalScale();
        SetOpen(true);
    }

    public void Disable() => SetOpen(false);

    public void CreateCard(SelectionUICard.Args args, Action? onSelectionMade)
    {
        var card = cardsContainer.CreateChild<SelectionUICard, SelectionUICard.Args>(
            ClubhouseDefines.Resources.SELECTION_UI_CARD,
            args
        );
        if (args.isSelected)
            SelectedCard = card;
        card.CardButton.Clicked += () =>
        {
            // While the strip slides away, a choice could no longer be confirmed or cancelled.
            if (!isOpen)
                return;
            // Deselecting comes first: when the tapped card is already the selected one, it must
            // still end up marked as selected.
            SelectedCard?.OnSelectedChange(false);
            card.OnSelectedChange(true);
            SelectedCard = card;
            onSelectionMade?.Invoke();
        };
        cardsList.Add(card);
    }

    public void HandleUIGroupUniversalScale()
    {
        var fit = Transform.Width / uiPanelGroup.Width;
        // Only shrinks: a board 1250 wide in a space of 1000 gets a scale of 0.8, while one that
        // fits keeps the scale it has.
        if (fit < 1)
            uiPanelGroup.LocalScale = new(fit, fit, 1);
    }

    void ClearCards()
    {
        foreach (var card in cardsList)
            card.Object.Destroy();
        cardsList.Clear();
        // A kept reference would point to a destroyed card, which IndexOf could no longer find.
        SelectedCard = null;
        // The scroller leaves cards that all fit wherever the previous ones were scrolled to.
        scrollRectController.Rewind();
    }

    void SetOpen(bool open)
    {
        isOpen = open;
        animator?.Set(ClubhouseDefines.Animations.SELECTION_UI_IS_ENABLED, open);
    }
}
