/*
 * Sells items for coconuts and counts what the active child owns. InitializeAsync loads the
 * definitions and has to run before any lookup; RefreshPurchases then works out each quantity from
 * the profile's purchase records. Purchase and PurchaseContinue both go through Buy, which sends
 * the request, updates the profile and reports through callbacks, while Spend uses up units
 * through Consume. The equipped skin is kept apart from these, in KeyValueStore, under the name of
 * the game.
 */
using System.Net;
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Zuno.Http.Service;

namespace Velmora.Math.FreePlay;

/// <summary>
/// FailureOf picks the value from the status of the response.
/// </summary>
enum PurchaseFailure
{
    TooFewCoconuts,
    ServiceUnavailable,
}

/// <summary>
/// Turns the active child's coconuts into things. It only reads the working balance: whoever buys lowers it.
/// </summary>
sealed class FreeplayShopManager
{
    const int RefusalSortingOrder = 30001;

    /// <summary>
    /// Keeps the order of insertion, which the item arrays and shop lists built from its values
    /// follow.
    /// </summary>
    readonly OrderedDictionary<string, FreeplayItem> itemsMap = [];
    /// <summary>
    /// Leads from a powerup to its key in itemsMap, so that items can be looked up either way.
    /// </summary>
    readonly Dictionary<Powerup, string> powerupIdentifiers = [];
    /// <summary>
    /// The profile whose purchases the quantities in itemsMap reflect, or null before the first
    /// count.
    /// </summary>
    Profile? countedProfile;

    public List<BaseFreeplayItemDefinition> ItemDefinitions { get; private set; } = [];

    /// <summary>The items by identifier, in load order, always with the quantities of the child who is playing.</summary>
    public IReadOnlyDictionary<string, FreeplayItem> ItemsMap
    {
        get
        {
            // Catches a switch to another child at the next read. Changes within the same Profile
            // object go unnoticed here, which is why Purchase and Consume call RefreshPurchases
            // themselves.
            if (!ReferenceEquals(countedProfile, Profiles.ActiveProfile))
                RefreshPurchases();
            return itemsMap;
        }
    }

    public int Coconuts => Profiles.RuntimeCoconuts;

    static ProfileStore Profiles => BaseSingleton.Get().Account.ProfileStore;

    public Task InitializeAsync()
    {
        ItemDefinitions =
        [
            .. Resources.LoadAll<BaseFreeplayItemDefinition>(VLMFreePlayDefines.Resources.FREEPLAY_ITEMS),
        ];
        // Both maps are emptied so that a repeated call starts afresh and does not take every item
        // for a duplicate.
        itemsMap.Clear();
        powerupIdentifiers.Clear();
        foreach (var definition in ItemDefinitions)
        {
            // The order of the tests matters. A definition with a repeated identifier fails the
            // first and is passed over without a message. A second item for the same powerup stays
            // in itemsMap, but the powerup keeps pointing to the first one, and the clash is
            // logged.
            if (
                itemsMap.TryAdd(definition.Identifier, new(definition))
                && definition is PowerupFreeplayItemDefinition { Powerup: var powerup }
                && !powerupIdentifiers.TryAdd(powerup, definition.Identifier)
            )
                Log.Error($"FreeplayShopManager: Duplicate powerup {powerup} with identifier {definition.Identifier}");
        }
        RefreshPurchases();
        return Task.CompletedTask;
    }

    public void RefreshPurchases()
    {
        // Without a user or an active profile the quantities stay as they were, and countedProfile
        // is not moved on.
        if (!BaseSingleton.Get().Account.HasUser || Profiles.ActiveProfile is not { } profile)
            return;
        countedProfile = profile;
        foreach (var (identifier, item) in itemsMap)
        {
            // An item may have several records, which are added up: a StartingQuantity of 1 with
            // records of 2 and 3 gives 6. A profile without a purchase list gives null, counted
            // below as 0.
            var bought = profile
                .Purchases?.Where(record => record.Identifier == identifier)
                .Sum(record => record.Quantity);
            item.Quantity = item.Definition.StartingQuantity + (bought ?? 0);
        }
    }

    /// <summary>
    /// Gives 0 for a powerup that no loaded item provides, where GetFreeplayItem would throw.
    /// </summary>
    public int GetOwnedPowerupCount(Powerup powerup) =>
        powerupIdentifiers.ContainsKey(powerup) ? GetFreeplayItem(powerup).Quantity : 0;

    public FreeplayItem GetFreeplayItem(Powerup powerup) => ItemsMap[powerupIdentifiers[powerup]];

    /// <summary>
    /// Throws for an unknown identifier, so it suits just those known to be loaded.
    /// </summary>
    public FreeplayItem GetFreeplayItem(string identifier) => ItemsMap[identifier];

    public FreeplayItem[] GetFreeplayItems() => [.. ItemsMap.Values];

    public ShopDisplayItem[] GetShopDisplayItems() => [.. ItemsMap.Values.Select(item => new ShopDisplayItem(item))];

    public List<ShopDisplayItem> GetShopDisplayItems(FreePlayActivityType game) =>
        [
            .. ItemsMap
                .Values.Where(item => item.Definition.ActivityTypes.Contains(game))
                .Select(item => new ShopDisplayItem(item)),
        ];

    /// <summary>
    /// Searches the definitions and not ItemsMap, so it also returns one that was left out of the
    /// map for a repeated identifier.
    /// </summary>
    public List<BaseFreeplayItemDefinition> GetItemsForActivityType(FreePlayActivityType game) =>
        ItemDefinitions.FindAll(definition => definition.ActivityTypes.Contains(game));

    /// <summary>
    /// Buys units of an item, taking them from the balance shown as soon as the service takes them from the child. On
    /// success the callback is given the quantity and the price of one unit.
    /// </summary>
    public void Purchase(
        string identifier,
        int quantity,
        Action<int, int>? onComplete = null,
        Action<PurchaseFailure>? onFail = null
    )
    {
        if (!ItemsMap.TryGetValue(identifier, out var item))
        {
            Log.Error($"FreeplayShopManager: Attempting to make a purchase. The item {identifier} does not exist");
            return;
        }
        // Read once before the request, so the callback reports the same price that was sent.
        var price = item.Definition.ShopPrice;
        // The record carries the price of one unit beside the quantity, not the total: 3 units at
        // 10 are sent as a cost of 10 and a quantity of 3.
        Buy(
                Record(identifier, VLMFreePlayDefines.STORE_PURCHASE, price, quantity),
                hasInputBlocker: true,
                Accepted,
                Refused,
                chargesBalanceShown: true
            )
            .Forget();

        void Accepted()
        {
            // Comes before the callback, so that onComplete already finds the new quantities.
            RefreshPurchases();
            onComplete?.Invoke(quantity, price);
        }

        void Refused(HttpResponse response)
        {
            var failure = FailureOf(response);
            // The caller hears of either failure before a message is opened.
            onFail?.Invoke(failure);
            if (failure == PurchaseFailure.ServiceUnavailable)
                RequestErrorHandling.StandardError(response);
            else
                ShowRefusal(
                    "Oh no!",
                    "You don’t have enough coconuts to trade for this item. You can earn more in the Math games.",
                    CoreDefines.Colors.Purple
                );
        }
    }

    /// <summary>The game is already running again, so this blocks no input and is silent about a bad connection.</summary>
    public void PurchaseContinue(int cost, Action? onComplete = null, Action? onFail = null)
    {
        var purchase = Record(
            VLMFreePlayDefines.CONTINUE_PURCHASE_IDENTIFIER,
            VLMFreePlayDefines.GAME_PURCHASE,
            cost,
            1
        );
        // The game goes on at once, so the price leaves the balance shown before the service answers.
        Profiles.IncrementRuntimeCoconuts(-cost);
        // Leaves chargesBalanceShown false, because the price has already been taken from the
        // balance above and would otherwise come off twice.
        Buy(purchase, hasInputBlocker: false, onComplete, Refused).Forget();

        void Refused(HttpResponse response)
        {
            // The child was not charged, so neither is the balance shown.
            Profiles.IncrementRuntimeCoconuts(cost);
            onFail?.Invoke();
            if (FailureOf(response) == PurchaseFailure.TooFewCoconuts)
                ShowRefusal("Insufficient Funds", "You don't have enough coins to purchase this item!", Color.White);
        }
    }

    public void Spend(Powerup powerup, int quantity) => Spend(powerupIdentifiers[powerup], quantity);

    /// <summary>Uses up owned units. A refusal is silent, and the units stay owned.</summary>
    public void Spend(string identifier, int quantity) =>
        Consume(Record(identifier, VLMFreePlayDefines.GAME_PURCHASE, 0, quantity)).Forget();

    /// <summary>
    /// There is one entry per game, so equipping a skin replaces the one before it.
    /// </summary>
    public void EquipSkin(string identifier, FreePlayActivityType game) =>
        KeyValueStore.Set(game.ToString(), identifier);

    /// <summary>
    /// Gives null when the stored identifier matches no loaded item, for instance when nothing has
    /// been equipped yet.
    /// </summary>
    public FreeplayItem? GetEquippedSkinItem(FreePlayActivityType game) =>
        ItemsMap.GetValueOrDefault(KeyValueStore.GetString(game.ToString(), ""));

    /// <summary>
    /// Also null when the equipped item is not a boat skin, because of the cast with as.
    /// </summary>
    public BoatSkinFreeplayItemDefinition? GetEquippedSkinItemDefinition(FreePlayActivityType game) =>
        GetEquippedSkinItem(game)?.Definition as BoatSkinFreeplayItemDefinition;

    static Purchase Record(string identifier, string kind, int cost, int quantity) =>
        new()
        {
            Identifier = identifier,
            Kind = kind,
            Cost = cost,
            Quantity = quantity,
        };

    /// <summary>
    /// Status 422 is read as too few coconuts, and any other unsuccessful status as trouble with
    /// the service.
    /// </summary>
    static PurchaseFailure FailureOf(HttpResponse response) =>
        response.StatusCode == (int)HttpStatusCode.UnprocessableEntity
            ? PurchaseFailure.TooFewCoconuts
            : PurchaseFailure.ServiceUnavailable;

    /// <summary>
    /// Sends a purchase and waits for the answer. A refusal ends here, before anything is saved.
    /// After a success the store is saved and the profile update awaited, and accepted runs last,
    /// so its recount works on the updated profile.
    /// </summary>
    static async Task Buy(
        Purchase purchase,
        bool hasInputBlocker,
        Action? accepted,
        Action<HttpResponse> refused,
        bool chargesBalanceShown = false
    )
    {
        // The profile is held in a local, so the later update still concerns the child who bought,
        // even if another becomes active during the wait.
        if (Profiles.ActiveProfile is not { } profile)
            return;
        var response = await InputBlockingTask.RunIf(
            hasInputBlocker,
            MakePurchaseTask.Send(profile, purchase, chargesBalanceShown)
        );
        if (!response.IsSuccessful)
        {
            refused(response);
            return;
        }
        Profiles.Save();
        await InputBlockingTask.RunIf(hasInputBlocker, UpdateProfileTask.Request(profile));
        accepted?.Invoke();
    }

    async Task Consume(Purchase used)
    {
        // The tests run from left to right: nothing is sent without an active profile, and a
        // refusal returns before the save and the recount.
        if (Profiles.ActiveProfile is not { } profile || !await ConsumePurchaseTask.Execute(profile, used))
            return;
        Profiles.Save();
        // The Profile object is still the same one, so ItemsMap would not recount by itself. Doing
        // it before the request below lets the game see the new quantities without waiting for the
        // answer.
        RefreshPurchases();
        // A game is running, so nothing may come between the child and its controls.
        await UpdateProfileTask.Request(profile);
    }

    /// <summary>
    /// Opens a message with a coconut picture and a single Close button, and both kinds of purchase
    /// use it when coconuts run short.
    /// </summary>
    static void ShowRefusal(string title, string body, Color buttonColor) =>
        VLMSingleton
            .Get()
            .Router.OpenModalUnderRoot(
                new()
                {
                    Title = title,
                    Body = body,
                    Image = Picture.Load("rewards/coconut"),
                    HasImage = true,
                    SortingOrder = RefusalSortingOrder,
                    Buttons =
                    [
                        new()
                        {
                            Text = "Close",
                            Icon = "close",
                            Color = buttonColor,
                        },
                    ],
                }
            );
}
