namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>A stock of bought shots. The count drops at once, whatever the shop's service says later.</summary>
sealed class AmmoData
{
    public event Action<int>? CountChanged;

    public int Count { get; private set; }
    public bool HasAmmo => Count > 0;

    public void Init(int count) => SetCount(count);

    /// <summary>Takes the quantity of the powerup's row; without one, the stock stays as it is.</summary>
    public void Init(IEnumerable<ShopDisplayItem> rows, Powerup powerup)
    {
        foreach (var row in rows.Where(row => row.DisplayName == powerup.ToString()))
            Init(row.Quantity);
    }

    public void SetCount(int count)
    {
        Count = count;
        CountChanged?.Invoke(count);
    }

    public void Consume(Powerup powerup)
    {
        SetCount(Count - 1);
        VLMSingleton.Get().FreeplayShopManager.Spend(powerup, 1);
        if (!HasAmmo)
            SetCount(0);
    }
}

/// <summary>The stock of boomerangs, and the throws that are left in the one that is out.</summary>
sealed class BoomerangData
{
    readonly AmmoData stock = new();
    int boomerangRounds = VLMFreePlayDefines.CLEARTHESCREEN_BOOMERANG_ROUNDS;

    public event Action<int>? CountChanged
    {
        add => stock.CountChanged += value;
        remove => stock.CountChanged -= value;
    }

    public int BoomerangCount => stock.Count;
    public bool HasBoomerangs => stock.HasAmmo;
    public bool HasBoomerangRounds => boomerangRounds > 0;

    public void Init(IEnumerable<ShopDisplayItem> rows) => stock.Init(rows, Powerup.Boomerang);

    public void SetBoomerangCount(int count) => stock.SetCount(count);

    public void ConsumeBoomerang() => stock.Consume(Powerup.Boomerang);

    public void InitBoomerangRounds() => boomerangRounds = VLMFreePlayDefines.CLEARTHESCREEN_BOOMERANG_ROUNDS;

    public void ConsumeBoomerangRound() => boomerangRounds = int.Max(0, boomerangRounds - 1);
}
