using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Velmora.Desktop;

/// <summary>The secret store's cipher: Data Protection, whose keys are also tied to the user's account on Windows.</summary>
sealed class ProtectedSecrets(string keysFolder) : ISecretCipher
{
    // The application's name, and the first part of every entry's purpose. Named rather than taken from where the app
    // is installed, so that what was stored stays readable when it moves or is updated.
    const string Purpose = "Velmora.Secrets";

    // Setting the provider up and making its first key take a while, which the first secret need not wait for.
    readonly Task<IDataProtectionProvider> provider = Task.Run(() => Open(keysFolder));

    public string Encrypt(string name, string secret) => Protector(name).Protect(secret);

    public string Decrypt(string name, string encrypted) => Protector(name).Unprotect(encrypted);

    IDataProtector Protector(string name) => provider.GetAwaiter().GetResult().CreateProtector(Purpose, name);

    static IDataProtectionProvider Open(string keysFolder)
    {
        var provider = DataProtectionProvider.Create(
            new DirectoryInfo(keysFolder),
            builder =>
            {
                builder.SetApplicationName(Purpose);
                if (OperatingSystem.IsWindows())
                    builder.ProtectKeysWithDpapi();
            }
        );
        try
        {
            // Reads the key ring, or makes it.
            provider.CreateProtector(Purpose).Protect([]);
        }
        catch (CryptographicException)
        {
            // The secret that is stored first meets the same failure, and the store mends it then.
        }
        return provider;
    }
}
