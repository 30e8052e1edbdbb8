using Microsoft.AspNetCore.DataProtection;

namespace Velmora.Desktop;

/// <summary>The secret store's cipher: Data Protection, whose keys are also tied to the user's account on Windows.</summary>
sealed class ProtectedSecrets(string keysFolder) : ISecretCipher
{
    // The application's name, and the first part of every entry's purpose. Named rather than taken from where the app
    // is installed, so that what was stored stays readable when it moves or is updated.
    const string Purpose = "Velmora.Secrets";

    readonly IDataProtectionProvider provider = DataProtectionProvider.Create(
        new DirectoryInfo(keysFolder),
        builder =>
        {
            builder.SetApplicationName(Purpose);
            if (OperatingSystem.IsWindows())
                builder.ProtectKeysWithDpapi();
        }
    );

    public string Encrypt(string name, string secret) => Protector(name).Protect(secret);

    public string Decrypt(string name, string encrypted) => Protector(name).Unprotect(encrypted);

    IDataProtector Protector(string name) => provider.CreateProtector(Purpose, name);
}
