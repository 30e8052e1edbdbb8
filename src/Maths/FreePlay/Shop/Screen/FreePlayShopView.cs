/*
 * Shows the shop's shelves and modals, and passes the child's taps to whoever has set the two
 * request callbacks. Items arrive as one list, from which each carousel picks its own by
 * identifier. Carousel events go out through the virtual request methods, and are wired only
 * between OnEnabled and OnDisabled.
 */
namespace Velmora.Math.FreePlay;

class FreePlayShopView : Component, IHierarchyBehaviour<List<ShopDisplayItem>>
{
    public Action<string, int>? OnPurchaseRequest;
    public Action<string>? OnSkinChangeRequest;

    public required Button backButton;
    public FreePlayActivityType activityType;
    public required ShopScrollView[] shopScrollViews;
    public required ShopModal buyModal;
    public required ShopModal changeSkinModal;
    public Label? coconutsAmount;
    public required Guide guide;
    public required Particles confetti;

    /// <summary>
    /// Collects one removal for each subscription, so that a single call undoes them together.
    /// </summary>
    Action? unsubscribe;

    public Button BackButton => backButton;
    public FreePlayActivityType ActivityType => activityType;
    public Label? CoconutsAmount => coconutsAmount;

    /// <summary>
    /// Also serves as the refresh after a purchase. Hiding the modals drops the callbacks they
    /// held.
    /// </summary>
    public virtual void Initialize(List<ShopDisplayItem> items)
    {
        UpdateFreeplayItems(items);
        buyModal.ShowModal(false);
        changeSkinModal.ShowModal(false);
    }

    public void UpdateFreeplayItems(List<ShopDisplayItem> items)
    {
        foreach (var carousel in shopScrollViews)
        {
            // The carousel's own order is kept, and an item missing from the list becomes a null
            // that OfType drops. A shelf of A, B, C given the list C, A is set up with A, C.
            var found = carousel.shopItems.Select(definition =>
                items.Find(item => item.Identifier == definition.Identifier)
            );
            carousel.Setup([.. found.OfType<ShopDisplayItem>()]);
        }
    }

    public virtual void ShowBuyModal(ShopDisplayItem item, Action? onConfirm, Action? onDecline, int quantity)
    {
        buyModal.SetData(item, quantity);
        buyModal.ShowModal(true, onConfirm, onDecline);
    }

    public virtual void ShowChangeSkinModal(ShopDisplayItem item, Action? onConfirm, Action? onDecline)
    {
        changeSkinModal.SetData(item, 1);
        changeSkinModal.ShowModal(true, onConfirm, onDecline);
    }

    public virtual void PurchaseRequested(ShopScrollView scrollView, string identifier, int quantity) =>
        OnPurchaseRequest?.Invoke(identifier, quantity);

    public virtual void SkinChangeRequested(string identifier) => OnSkinChangeRequest?.Invoke(identifier);

    public void Celebrate()
    {
        Effects.Play("purchase");
        confetti.Play();
        guide.Cheer();
    }

    protected override void OnEnabled()
    {
        foreach (var carousel in shopScrollViews)
        {
            // Kept in a local because the removal below must name the same delegate; a second,
            // identical lambda would not match it.
            Action<string, int> relay = (identifier, quantity) => PurchaseRequested(carousel, identifier, quantity);
            carousel.OnPurchaseClick += relay;
            unsubscribe += () => carousel.OnPurchaseClick -= relay;
            if (carousel is not BoatScrollView boats)
                continue;
            boats.OnBoatChangeRequest += SkinChangeRequested;
            unsubscribe += () => boats.OnBoatChangeRequest -= SkinChangeRequested;
        }
    }

    protected override void OnDisabled()
    {
        unsubscribe?.Invoke();
        // Without this, the next enable would add to a list of removals that have already run.
        unsubscribe = null;
    }
}
