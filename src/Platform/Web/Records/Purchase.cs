using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Account.Data;

/// <summary>Something bought with coconuts. Equal only to itself: the same item can be bought twice.</summary>
sealed class Purchase : IWebData
{
    public const string STORE_PURCHASE = "store";
    public const string GAME_PURCHASE = "game";

    public int Id { get; set; }
    public string Identifier { get; set; } = "";
    public string? Kind { get; set; }

    /// <summary>Coconuts for one unit.</summary>
    public int Cost { get; set; } = -1;

    /// <summary>Units bought and not yet used up.</summary>
    public int Quantity { get; set; } = -1;
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }

    /// <summary>Paid for here, and not yet given back to a service that has lost it. Null when there is nothing to send.</summary>
    public bool? IsUnsent
    {
        get;
        set => field = value == true ? true : null;
    }

    /// <summary>What the service is told of it: none of what only this device keeps.</summary>
    public Purchase ToSend() =>
        new()
        {
            Identifier = Identifier,
            Kind = Kind,
            Cost = Cost,
            Quantity = Quantity,
        };
}
