using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Account.Data;

/// <summary>A decoration placed in a slot of a child's room. Equal by identifier.</summary>
sealed class RoomItem : IWebData, IEquatable<RoomItem>
{
    public RoomItem() { }

    public RoomItem(string identifier) => (Id, Identifier) = (StableHash.Of(identifier), identifier);

    public int Id { get; set; }
    public string Identifier { get; set; } = "";
    public string? Slot { get; set; }

    public bool Equals(RoomItem? other) => Identifier == other?.Identifier;

    public override bool Equals(object? other) => Equals(other as RoomItem);

    public override int GetHashCode() => Identifier.GetHashCode();
}
