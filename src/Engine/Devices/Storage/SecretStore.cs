using System.Security.Cryptography;

namespace Velmora.Engine;

/// <summary>
/// Small secrets, encrypted on disk by the host's <see cref="ISecretCipher"/>, whose keys lie in a folder that only the
/// user can open.
/// </summary>
public static class SecretStore
{
    static readonly HostLocal<StoredMap> map = new(() => new StoredMap(Path.Combine(Folder(), "secrets.json")));
    static readonly HostLocal<ISecretCipher> cipher = new(OpenCipher);

    static string KeysFolder => Path.Combine(Folder(), "Keys");

    /// <summary>Opens the cipher ahead of the first secret, which a host's cipher may then not keep waiting.</summary>
    public static void Prepare() => _ = cipher.Value;

    /// <summary>The secret, or null when there is none or it can no longer be decrypted.</summary>
    public static string? Get(string name)
    {
        if (map.Value.Get(name) is not { } encrypted)
            return null;
        try
        {
            return cipher.Value.Decrypt(name, encrypted);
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
            map.Value.Set(name, Encrypt(name, secret));
        }
        catch (CryptographicException error)
        {
            var kept = KeysFolder + ".damaged";
            if (Directory.Exists(kept))
                Directory.Delete(kept, recursive: true);
            Directory.Move(KeysFolder, kept);
            Log.Warning($"{KeysFolder} is damaged and was set aside as {kept}: {error.GetBaseException().Message}");
            cipher.Value = OpenCipher();
            map.Value.Set(name, Encrypt(name, secret));
        }
    }

    public static void Remove(string name) => map.Value.Remove(name);

    static string Encrypt(string name, string secret)
    {
        try
        {
            return cipher.Value.Encrypt(name, secret);
        }
        catch (CryptographicException error) when (error.InnerException is { } cause && Files.IsFailure(cause))
        {
            throw new IOException(cause.Message, error);
        }
    }

    static ISecretCipher OpenCipher() => GameLoop.Current.Options.SecretCipher(Files.CreateFolder(KeysFolder));

    static string Folder() => Files.CreateFolder(Path.Combine(Files.DataFolder, "Secrets"));
}

/// <summary>Encrypts the entries of the secret store, with keys that it keeps in a folder of its own.</summary>
public interface ISecretCipher
{
    /// <summary>The secret as text that only <see cref="Decrypt"/>, given the same name, turns back.</summary>
    /// <exception cref="CryptographicException">
    /// The keys are damaged, or a key cannot be read or stored, when the inner exception is the failure of the file.
    /// </exception>
    string Encrypt(string name, string secret);

    /// <exception cref="CryptographicException">It was not encrypted under this name with these keys.</exception>
    string Decrypt(string name, string encrypted);
}

/// <summary>Keeps secrets as they are: for a host whose data folder is its own, such as a test's.</summary>
public sealed class PlainSecrets : ISecretCipher
{
    public string Encrypt(string name, string secret) => secret;

    public string Decrypt(string name, string encrypted) => encrypted;
}
