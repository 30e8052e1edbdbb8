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

    static string KeysFolder => Path.Combine(Folder(), "Keys");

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

    /// <summary>Keys that are damaged are set aside for new ones, and the secrets that they protected are lost.</summary>
    /// <exception cref="IOException">A key is needed and cannot be read or stored.</exception>
    public static void Set(string name, string secret)
    {
        try
        {
            map.Value.Set(name, Protect(name, secret));
        }
        catch (CryptographicException error)
        {
            var kept = KeysFolder + ".damaged";
            if (Directory.Exists(kept))
                Directory.Delete(kept, recursive: true);
            Directory.Move(KeysFolder, kept);
            Log.Warning($"{KeysFolder} is damaged and was set aside as {kept}: {error.GetBaseException().Message}");
            protection.Value = CreateProtection();
            map.Value.Set(name, Protect(name, secret));
        }
    }

    public static void Remove(string name) => map.Value.Remove(name);

    static string Protect(string name, string secret)
    {
        try
        {
            return Protector(name).Protect(secret);
        }
        catch (CryptographicException error) when (error.InnerException is { } cause && Files.IsFailure(cause))
        {
            throw new IOException(cause.Message, error);
        }
    }

    static IDataProtector Protector(string name) => protection.Value.CreateProtector(Purpose, name);

    static IDataProtectionProvider CreateProtection() =>
        DataProtectionProvider.Create(
            new DirectoryInfo(Files.CreateFolder(KeysFolder)),
            builder =>
            {
                // Named, so that secrets stay readable when the app is installed somewhere else.
                builder.SetApplicationName(Purpose);
                if (OperatingSystem.IsWindows())
                    builder.ProtectKeysWithDpapi();
            }
        );

    static string Folder() => Files.CreateFolder(Path.Combine(Files.DataFolder, "Secrets"));
}
