/*
 * Checks that secrets kept through ProtectedSecrets survive a restart, are unreadable on disk, and
 * are given up without a crash once their keys are gone or damaged. Each test works in a temporary
 * data folder: Start opens a host on it, SecretStore reads and writes through that host, and
 * Restart makes the next read depend on what reached the disk.
 */
namespace Velmora.Desktop.Tests;

public sealed class ProtectedSecretsTests : IDisposable
{
    readonly TempFolder data = new();
    HeadlessHost? host;

    string InData(string name) => data[name];

    [Fact]
    public void The_secrets_that_an_earlier_version_stored_are_read()
    {
        var stored = Path.Combine(AppContext.BaseDirectory, "Devices", "Stored");
        foreach (var file in Directory.GetFiles(stored, "*", SearchOption.AllDirectories))
        {
            // The path relative to the stored folder is kept, so that keys and secrets land where
            // the host looks for them. File.Copy does not create folders, hence the Create first,
            // and all copying is done before Start.
            var copy = new FileInfo(data[Path.GetRelativePath(stored, file)]);
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
        Start();

        Assert.Equal(("Uu3ZrWq1sT9x", "42"), (SecretStore.Get("SessionToken"), SecretStore.Get("SessionUserId")));
    }

    [Fact]
    public void Secrets_are_never_on_disk_in_the_clear_and_are_lost_with_their_keys()
    {
        Start();
        SecretStore.Set("token", "open-sesame");
        Restart();

        Assert.Equal("open-sesame", SecretStore.Get("token"));
        Assert.All(
            Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("open-sesame", File.ReadAllText(file))
        );

        // With the keys deleted the encrypted value is still there but cannot be opened, so Get
        // answers null and logs a warning that names the secret.
        Directory.Delete(InData("Secrets/Keys"), recursive: true);
        Restart();
        Assert.Null(SecretStore.Get("token"));
        Assert.True(host!.HasLogged(LogKind.Warning, "\"token\" cannot be decrypted"));
    }

    [Fact]
    public void Damaged_keys_lose_their_secrets_but_new_ones_are_kept()
    {
        Start();
        SecretStore.Set("token", "open-sesame");
        // The files stay in place as well-formed XML that holds no key, which is a different case
        // from a missing folder.
        foreach (var key in Directory.GetFiles(InData("Secrets/Keys")))
            File.WriteAllText(key, "<key>damaged</key>");
        Restart();

        Assert.Null(SecretStore.Get("token"));
        SecretStore.Set("token", "new-sesame");
        // This second restart shows that the new secret was stored with a key that can be read
        // back, and was not merely held in memory.
        Restart();
        Assert.Equal("new-sesame", SecretStore.Get("token"));
    }

    public void Dispose()
    {
        // The host goes before the folder it works in. It is null if a test fails before Start.
        host?.Dispose();
        data.Dispose();
    }

    void Start() =>
        host = new(options =>
            options with
            {
                DataFolder = data.Path,
                SecretCipher = keys => new ProtectedSecrets(keys),
            }
        );

    /// <summary>
    /// Needs Start first, as there is no host until then.
    /// </summary>
    void Restart() => host!.Restart();
}
