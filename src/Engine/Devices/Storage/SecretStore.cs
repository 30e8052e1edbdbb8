using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Velmora.Engine;

/// <summary>
/// Small secrets, encrypted on disk. The keys are tied to the user's account on Windows,
/// and elsewhere lie in a folder that only the user can open.
/// </summary>
public static class SecretStore
{
    const string Purpose = "Velmora.Secrets";

    static readonly HostLocal<StoredMap> map = new(() => new StoredMap(Path.Combine(Folder(), "secrets.json")));
    static readonly HostLocal<IDataProtectionProvider> protection = new(CreateProtection);

    /// <summary>The secret, or null when there is none or it can no longer be decrypted.</summary>
    public static string? Get(string name)
    {
        if (map.Value.Get(name) is not { } encrypted)
            return null;
        try
        {
            return Protector(name).Unprotect(encrypted);
        }
        catch (CryptographicException)
        {
            Log.Warning($"The stored secret \"{name}\" cannot be decrypted and is ignored.");
            return null;
        }
    }

    public static void Set(string name, string secret) => map.Value.Set(name, Protector(name).Protect(secret));

    public static void Remove(string name) => map.Value.Remove(name);

    static IDataProtector Protector(string name) => protection.Value.CreateProtector(Purpose, name);

    static IDataProtectionProvider CreateProtection() =>
        DataProtectionProvider.Create(
            new DirectoryInfo(Path.Combine(Folder(), "Keys")),
            builder =>
            {
                // Named, so that secrets stay readable when the app is installed somewhere else.
                builder.SetApplicationName(Purpose);
                if (OperatingSystem.IsWindows())
                    builder.ProtectKeysWithDpapi();
            }
        );

    static string Folder()
    {
        var path = Path.Combine(Files.DataFolder, "Secrets");
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }
}
