/*
 * Covers saving, loading and deleting files through Persistence, and the settings that are kept on
 * top of it. Synchronous and asynchronous calls are mixed on the same file, since both must leave
 * the same result. StartSettings gives a manager that has finished loading, and a restart of the
 * host between two of them proves that values come from disk.
 */
namespace Velmora.App.Tests;

public sealed class StorageTests : GameTest
{
    [Fact]
    public void Records_replace_their_file_and_bytes_extend_it()
    {
        // The first text is the longer one, so leftovers of it would show if the second save did
        // not cut the file.
        Persistence.Save(new Note("a much longer first text", "x"), "note.json");
        Host.Finish(Persistence.SaveAsync(new Note("2026-03-02T10:00:00Z", null), "note.json"));
        Persistence.Save([1], "raw");
        Host.Finish(Persistence.SaveAsync([2], "raw"));

        // The null property is left out of the file, and a text that looks like a date comes back
        // unchanged.
        Assert.Equal("""{"text":"2026-03-02T10:00:00Z"}"""u8, Persistence.Load("note.json"));
        Assert.Equal(new("2026-03-02T10:00:00Z", null), Host.Finish(Persistence.LoadAsync<Note>("note.json")));
        Assert.Equal([1, 2], Persistence.Load("raw"));
        Assert.Equal((true, false), (Persistence.Delete("raw"), Persistence.Delete("raw")));
    }

    [Fact]
    public void Failures_reach_the_caller()
    {
        Assert.Throws<ArgumentException>(() => Persistence.Save<Note?>(null, "note.json"));
        // Saving does not create a missing folder.
        Assert.Throws<DirectoryNotFoundException>(() => Persistence.Save(new Note("", ""), "Nowhere/note.json"));
        Assert.Throws<FileNotFoundException>(() => Host.Finish(Persistence.LoadAsync<Note>("note.json")));
    }

    [Fact]
    public void Settings_survive_a_restart_and_the_first_exact_match_answers()
    {
        var settings = StartSettings();
        Assert.Empty(settings.SettingsData);
        // Two entries share an identifier: the first, which is true, answers for "on". "ON"
        // differs in case, matches nothing and gives false.
        settings.SettingsData =
        [
            new()
            {
                Id = 1,
                Identifier = "on",
                Value = true,
            },
            new() { Id = 2, Identifier = "on" },
        ];
        Host.Finish(settings.SaveSettings());

        Host.Restart();
        settings = StartSettings();

        Assert.Equal((true, false), (settings.GetSettingValue("on"), settings.GetSettingValue("ON")));
        Assert.Contains(
            "\"type\":\"settingdata\"",
            File.ReadAllText(Persistence.GetFilePath("Settings/settings.json"))
        );
    }

    SettingsManager StartSettings()
    {
        var settings = new SettingsManager();
        Host.Finish(settings.InitializeAsync());
        return settings;
    }

    sealed record Note(string Text, string? Extra);
}
