/*
 * Checks over HTTP how the service publishes a content folder: its manifest, its files and one
 * public setting. Write puts files straight on disk, and Manifest reads the listing back, so a
 * change has to show without a restart. The tests request files by URL and compare the bytes or
 * the error with what was stored.
 */
using System.Net.Http.Json;

namespace Velmora.Service.Tests.Content;

public class ContentTests : ServiceTest
{
    const string HashOfAbc = "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad";

    [Fact]
    public async Task The_manifest_follows_the_folder()
    {
        Assert.Empty(await Manifest());

        var lesson = Write("grade 1/adding é.yaml", "abc");
        // The expected lists and the index 1 below rely on the manifest being ordered by path,
        // with "empty.yaml" before "grade 1/".
        Write("empty.yaml", "");
        Assert.Equal(["empty.yaml", "grade 1/adding é.yaml"], (await Manifest()).Select(file => file.Path));
        Assert.Equal(new("grade 1/adding é.yaml", 3, HashOfAbc), (await Manifest())[1]);

        Write("grade 1/adding é.yaml", "xyz");
        // "abc" and "xyz" are both 3 bytes long, so the size cannot reveal the change; moving the
        // write time makes the two versions differ even on a coarse file clock.
        File.SetLastWriteTimeUtc(lesson, File.GetLastWriteTimeUtc(lesson).AddMinutes(1));
        Assert.NotEqual(HashOfAbc, (await Manifest())[1].Sha256);
        Assert.Equal("xyz", await Http.GetStringAsync($"{Service.Origin}/content/files/grade 1/adding é.yaml"));
    }

    [Fact]
    public async Task A_file_too_large_to_send_whole_is_streamed_as_it_is_stored()
    {
        // Comes to 1,288,890 bytes, and no two lines are alike, so a lost or repeated piece would
        // show.
        var text = string.Concat(Enumerable.Range(0, 200_000).Select(line => $"{line}\n"));
        Write("videos/long.yaml", text);

        Assert.Equal(text, await Http.GetStringAsync($"{Service.Origin}/content/files/videos/long.yaml"));
    }

    [Fact]
    public async Task No_path_leaves_the_folder()
    {
        Write("lessons/one.yaml", "abc");
        // Lands beside the content folder, under a name that also begins with "content", so
        // comparing bare path prefixes would let it through.
        var secret = Write("../content-private/secret.txt", "secret");
        // On Windows only an administrator may make links.
        if (!OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
        {
            File.CreateSymbolicLink(Path.Combine(ContentFolder, "link.txt"), secret);
            Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "linked"), Path.GetDirectoryName(secret)!);
        }
        string[] paths =
        [
            "../content-private/secret.txt",
            "%2e%2e/content-private/secret.txt",
            "..%2fcontent-private%2fsecret.txt",
            "..%5ccontent-private%5csecret.txt",
            secret,
            "link.txt",
            "linked/secret.txt",
            "lessons",
            "",
            new('x', 5000),
        ];

        Assert.Equal("lessons/one.yaml", Assert.Single(await Manifest()).Path);
        // Without this, Uri would resolve the "../" itself and the service would never see it.
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        foreach (var path in paths)
        {
            var response = await Http.GetAsync(new Uri($"{Service.Origin}/content/files/{path}", asWritten));
            Assert.Equal("404 not_found", (await Answer.From(response)).Error);
        }
    }

    [Fact]
    public async Task Settings_are_public()
    {
        var setting = (await Send("GET", "settings/vls-available", token: "stale")).Expect(OK);
        Assert.Equal(
            ("settingdata", "vls-available", "false"),
            ($"{setting.Resource["type"]}", setting["identifier"], setting["value"])
        );
        (await Send("GET", "settings/unknown")).Expect(NotFound);
    }

    string Write(string path, string text)
    {
        // GetFullPath resolves "..", which lets a test write outside the content folder.
        var file = Path.GetFullPath(path, ContentFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    async Task<Entry[]> Manifest() =>
        (await Http.GetFromJsonAsync<Listing>($"{Service.Origin}/content/manifest.json"))!.Files;

    sealed record Listing(Entry[] Files);

    sealed record Entry(string Path, long Size, string Sha256);
}
