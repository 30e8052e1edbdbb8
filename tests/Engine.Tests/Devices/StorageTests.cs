/*
 * Tests files, stored values and stored secrets against a real data folder. Tests write through
 * Files, KeyValueStore or SecretStore, then look at the folder itself or restart the host, so that
 * values have to come back from the disk. Several put a folder where a file belongs, or damage a
 * file, to make a save or a read fail. KeyedCipher is handed to the host as its cipher and keeps
 * its key in the folder it is given, so tests can lose or spoil that key.
 */
using System.Security.Cryptography;

namespace Velmora.Engine.Tests;

public class StorageTests() : HostedTest(options => options with { SecretCipher = keys => new KeyedCipher(keys) })
{
    static string InData(string name) => Path.Combine(Files.DataFolder, name);

    [Fact]
    public void Replacing_swaps_in_a_whole_new_file_and_appending_extends_it()
    {
        var path = InData("notes");
        Files.Replace(path, "a long first text"u8);

        // The new text is shorter than the first, so bytes left over from writing in place would
        // show up in the final comparison.
        Host.Finish(Files.ReplaceAsync(path, "second"u8.ToArray()));
        Host.Finish(Files.AppendAsync(path, "!"u8.ToArray()));

        Assert.Equal("second!"u8.ToArray(), Host.Finish(Files.ReadAsync(path)));
        // The target is the only file left, so no draft remains beside it.
        Assert.Equal([path], Directory.GetFiles(Files.DataFolder));
    }

    // A power cut cannot be staged here: this shows that a replace takes the folder's names to the disk where it
    // leaves them, and that a folder which is not there is no failure of the save.
    [Fact]
    public void A_folder_is_taken_to_the_disk_where_the_system_allows_it()
    {
        Files.Replace(InData("notes"), "text"u8);

        Assert.Equal(OperatingSystem.IsWindows() ? null : Path.GetFullPath(Files.DataFolder), FolderSync.LastFlushed);
        Assert.Equal(!OperatingSystem.IsWindows(), FolderSync.Flush(Files.DataFolder));
        // A missing folder gives false rather than an exception.
        Assert.False(FolderSync.Flush(InData("no/folder")));
    }

    [Fact]
    public void A_failed_replace_reaches_the_caller_and_leaves_no_draft()
    {
        // A folder already bearing the target's name makes the replace fail without any change of
        // permissions.
        Directory.CreateDirectory(InData("taken"));

        Assert.True(Files.IsFailure(Record.Exception(() => Files.Replace(InData("taken"), "x"u8))));
        Assert.Throws<DirectoryNotFoundException>(() => Host.Finish(Files.ReplaceAsync(InData("no/folder"), [1])));
        Assert.Empty(Directory.GetFiles(Files.DataFolder));
    }

    [Fact]
    public void Values_survive_a_restart()
    {
        KeyValueStore.Set("level", 3);
        KeyValueStore.Set("volume", 0.25f);
        KeyValueStore.Set("skin", "Rocket");
        KeyValueStore.Set("gone", 1);
        KeyValueStore.Remove("gone");

        Host.Restart();

        Assert.Equal(3, KeyValueStore.GetInt("level"));
        Assert.Equal(0.25f, KeyValueStore.GetFloat("volume"));
        Assert.Equal("Rocket", KeyValueStore.GetString("skin"));
        // A text is not converted to a number: asking for an int under its key gives the fallback.
        Assert.Equal(7, KeyValueStore.GetInt("skin", fallback: 7));
        Assert.False(KeyValueStore.Has("gone"));
    }

    [Fact]
    public void A_damaged_store_is_set_aside_and_a_new_one_begun()
    {
        // JSON broken off after the colon, which cannot be parsed.
        File.WriteAllText(InData("values.json"), "{\"level\":");

        KeyValueStore.Set("level", 1);
        Host.Restart();

        Assert.Equal(1, KeyValueStore.GetInt("level"));
        // The unreadable text is kept word for word under another name, while the new store takes
        // over values.json.
        Assert.Equal("{\"level\":", File.ReadAllText(InData("values.json.damaged")));
    }

    [Fact]
    public void A_value_that_could_not_be_saved_is_reported_and_saved_next_time()
    {
        // The folder stands where the store's file should go, so saving fails. The failure is
        // logged, not thrown to the caller of Set.
        var obstacle = Directory.CreateDirectory(InData("values.json"));
        KeyValueStore.Set("level", 2);
        Host.ExpectError("Could not save");

        obstacle.Delete();
        // The value is the same as before, yet it must still reach the disk. A store that skipped
        // unchanged values would lose it at the restart.
        KeyValueStore.Set("level", 2);
        Host.Restart();

        Assert.Equal(2, KeyValueStore.GetInt("level"));
    }

    [Fact]
    public void Secrets_are_kept_through_the_cipher_in_a_folder_of_the_users_own_and_are_lost_with_their_keys()
    {
        SecretStore.Set("token", "open-sesame");
        SecretStore.Set("old", "x");
        SecretStore.Remove("old");
        Host.Restart();

        Assert.Equal(("open-sesame", null), (SecretStore.Get("token"), SecretStore.Get("old")));
        // This is "open-sesame" reversed, which shows that the file holds the cipher's result and
        // not the plain secret.
        Assert.Contains("emases-nepo", File.ReadAllText(InData("Secrets/secrets.json")));
        // Unix file modes are not supported on Windows, where asking for them throws.
        if (!OperatingSystem.IsWindows())
            Assert.False(File.GetUnixFileMode(InData("Secrets")).HasFlag(UnixFileMode.OtherRead));

        // Without its key file the cipher throws on decrypting. The store must turn that into null
        // and a warning that names the secret.
        Directory.Delete(InData("Secrets/Keys"), recursive: true);
        Host.Restart();
        Assert.Null(SecretStore.Get("token"));
        Assert.True(Host.HasLogged(LogKind.Warning, "\"token\" cannot be decrypted"));
    }

    [Fact]
    public void Damaged_keys_are_set_aside_for_new_ones_and_a_key_that_cannot_be_stored_is_a_failure_to_save()
    {
        SecretStore.Set("old", "x");
        File.WriteAllText(InData("Secrets/Keys/key"), KeyedCipher.Damaged);

        // Encrypt finds a key file, so it makes no new one, and Key throws on the damaged text.
        // The store must then move the folder of keys aside and encrypt again, which creates a
        // fresh key.
        SecretStore.Set("token", "open-sesame");

        Assert.Equal(KeyedCipher.Damaged, File.ReadAllText(InData("Secrets/Keys.damaged/key")));
        // "old" was encrypted with the key now set aside, so it is lost, while "token" uses the
        // new one.
        Assert.Equal(("open-sesame", null), (SecretStore.Get("token"), SecretStore.Get("old")));

        Directory.Delete(InData("Secrets/Keys"), recursive: true);
        // A file in place of the folder makes CreateDirectory fail. KeyedCipher reports that as a
        // CryptographicException, and the store has to pass it on as an IOException, like other
        // failures to save.
        File.WriteAllText(InData("Secrets/Keys"), "a file where the folder of keys should be");
        Assert.Throws<IOException>(() => SecretStore.Set("token", "again"));
    }

    /// <summary>Reverses secrets with a key of its own, which is lost or damaged as a real one would be.</summary>
    sealed class KeyedCipher(string folder) : ISecretCipher
    {
        public const string Damaged = "damaged";

        string KeyFile => Path.Combine(folder, "key");

        public string Encrypt(string name, string secret)
        {
            try
            {
                // The key is made on the first encryption and reused afterwards; an existing file
                // is never overwritten here, even a damaged one.
                if (!File.Exists(KeyFile))
                {
                    Directory.CreateDirectory(folder);
                    File.WriteAllText(KeyFile, $"{Guid.NewGuid():N}");
                }
            }
            catch (IOException error)
            {
                throw new CryptographicException("The key cannot be stored.", error);
            }
            // For "token" and "open-sesame" this gives the key, then "/token/emases-nepo". Decrypt
            // splits at the slashes and wants exactly three parts, so neither names nor secrets
            // used in these tests may contain one.
            return $"{Key()}/{name}/{string.Concat(secret.Reverse())}";
        }

        /// <summary>
        /// The name is checked as well as the key, so a text stored under one name cannot be read
        /// under another.
        /// </summary>
        public string Decrypt(string name, string encrypted) =>
            encrypted.Split('/') is [var key, var named, var reversed] && key == Key() && named == name
                ? string.Concat(reversed.Reverse())
                : throw new CryptographicException("Not encrypted with this key.");

        string Key() =>
            File.Exists(KeyFile) && File.ReadAllText(KeyFile) is var key && key != Damaged
                ? key
                : throw new CryptographicException("The key is missing or damaged.");
    }
}
