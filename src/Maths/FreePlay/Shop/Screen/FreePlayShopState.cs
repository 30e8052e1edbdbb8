/*
 * Runs the shop screen: it fills the view from the shop manager and turns the view's requests into
 * modals, purchases and skin changes. A request stores its details, opens a modal and plays a
 * question; the confirm callback takes no arguments, so it reads the stored details back. The
 * manager answers a purchase through callbacks, and a success refills the shelves and the balance.
 * Initialize has to run first, as it sets the manager, view and audio fields that the handlers
 * use.
 */
namespace Velmora.Math.FreePlay;

/// <summary>Where a child trades coconuts for one game's powerups and skins.</summary>
sealed class FreePlayShopState : Component, IHierarchyBehaviour<FreePlayShopState.Args>
{
    public sealed record Args(Action? OnBack, string MenuPath);

    readonly record struct PurchaseRequest(string Id, int Quantity);

    static readonly HostLocal<bool> firstShopOpen = new(() => true);

    FreePlayShopView shopView = null!;
    FreeplayShopManager shopManager = null!;
    ShopAudioController audioController = null!;
    PurchaseRequest lastPurchaseRequest;
    string lastSkinIdChangeRequest = "";

    public void Initialize(Args args)
    {
        shopManager = VLMSingleton.Get().FreeplayShopManager;
        shopView = Object.CreateChild<FreePlayShopView, List<ShopDisplayItem>>(
            args.MenuPath,
            [.. shopManager.GetShopDisplayItems()]
        );
        ShowBalance();
        shopView.OnPurchaseRequest = OnShopPurchaseRequest;
        shopView.OnSkinChangeRequest = OnShopSkinChangeRequest;
        SetupMainUIButtons(args);

        audioController = Object.CreateChild<ShopAudioController>();
        shopView.guide.voice = audioController.AudioSource;
        foreach (var carousel in shopView.shopScrollViews)
            carousel.OnBrowse += item => audioController.Play(item.DescriptionAudio);
        audioController.PlayWelcomeClip();
        firstShopOpen.Value = false;
    }

    public void SetupMainUIButtons(Args args) =>
        shopView.BackButton.Clicked += () =>
            VLMSingleton.Get().Router.GoToFreeplayActivityMenu(args.OnBack, shopView.ActivityType.MenuPath);

    public void OnShopPurchaseRequest(string id, int quantity)
    {
        lastPurchaseRequest = new(id, quantity);
        shopView.ShowBuyModal(DisplayItem(id), OnShopPurchaseConfirmed, audioController.Stop, quantity);
        audioController.Play(audioController.Clips.askToBuy);
    }

    /// <summary>
    /// The refusal callback may run after the audio controller has gone, hence the IfAlive check
    /// before it speaks.
    /// </summary>
    public void OnShopPurchaseConfirmed() =>
        shopManager.Purchase(
            lastPurchaseRequest.Id,
            lastPurchaseRequest.Quantity,
            UpdateItems,
            failure => audioController.IfAlive()?.PlayRefusal(failure)
        );

    /// <summary>Shows what was bought. Its price has already left the balance, with the service's answer.</summary>
    public void UpdateItems(int quantity, int cost)
    {
        if (!this.IsStaying())
            return;
        // Display items are snapshots, so new ones are needed to show the new quantities.
        // Initialize also hides both modals.
        shopView.Initialize([.. shopManager.GetShopDisplayItems()]);
        ShowBalance();
        shopView.Celebrate();
        var isSkin = DisplayItem(lastPurchaseRequest.Id).IsSkinItem;
        audioController.Play(isSkin ? audioController.Clips.boughtSkin : audioController.Clips.boughtPowerup);
    }

    public void OnShopSkinChangeRequest(string id)
    {
        lastSkinIdChangeRequest = id;
        shopView.ShowChangeSkinModal(DisplayItem(id), OnShopSkinChangeConfirmed, audioController.Stop);
        audioController.Play(audioController.Clips.askToChange);
    }

    public void OnShopSkinChangeConfirmed()
    {
        shopManager.EquipSkin(lastSkinIdChangeRequest, shopView.ActivityType);
        audioController.Play(audioController.Clips.changed);
    }

    /// <summary>
    /// Takes a new snapshot on each call, so a modal shows the quantity owned at that moment.
    /// </summary>
    ShopDisplayItem DisplayItem(string id) => new(shopManager.GetFreeplayItem(id));

    /// <summary>
    /// Shows the raw balance until Initialize clears firstShopOpen, and never less than zero after
    /// that: -5 reads "-5" at first and "0" later. A view without a balance label is left alone.
    /// </summary>
    void ShowBalance() =>
        shopView
            .CoconutsAmount
            ?.Text = $"{(firstShopOpen.Value ? shopManager.Coconuts : int.Max(0, shopManager.Coconuts))}";
}
