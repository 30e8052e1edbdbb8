namespace Velmora.CorePlatform.Account;

/// <summary>The pictures that a child's profile can have, in the order in which they are offered.</summary>
sealed class AvatarListConfig : Asset
{
    public const string PATH = "Account/AvatarList";

    public Picture[] avatars = [];

    public int AvatarsLength => avatars.Length;

    public static AvatarListConfig Load() => Resources.Require<AvatarListConfig>(PATH);

    /// <summary>What a profile stores for a picture.</summary>
    public static string NameOf(Picture avatar) => avatar.Name.Replace("Sprite", "", StringComparison.Ordinal);

    public Picture GetAvatar(int index) => avatars[index];

    /// <summary>The first avatar whose name contains this one.</summary>
    public Picture? GetAvatar(string? name) =>
        name is null ? null : Array.Find(avatars, avatar => avatar.Name.Contains(name, StringComparison.Ordinal));
}
