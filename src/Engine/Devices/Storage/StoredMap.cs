/*
 * Reads a JSON file once into a dictionary, which answers every lookup from then on. Changes go to
 * the dictionary first, then Save hands WriteFile to Saves, which repeats it while the disk
 * refuses. The isUnsaved flag stays set from a real change until a write succeeds.
 */
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>Texts by key in a JSON file that is rewritten on every change. A failing disk costs only durability.</summary>
sealed class StoredMap(string path)
{
    readonly Dictionary<string, string> entries = Read(path);
    bool isUnsaved;

    public string? Get(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        isUnsaved |= Get(key) != value;
        entries[key] = value;
        Save();
    }

    public void Remove(string key)
    {
        isUnsaved |= entries.Remove(key);
        Save();
    }

    public void RenameKeys(Func<string, string> rename)
    {
        // The list is complete before any removal, and all removals precede the additions, so
        // renaming a to b and b to c together keeps both values.
        var moved = entries.Where(entry => rename(entry.Key) != entry.Key).ToList();
        moved.ForEach(entry => entries.Remove(entry.Key));
        moved.ForEach(entry => entries[rename(entry.Key)] = entry.Value);
        isUnsaved |= moved.Count > 0;
        Save();
    }

    void Save()
    {
        if (isUnsaved)
            Saves.Write(WriteFile);
    }

    void WriteFile()
    {
        Files.Replace(path, JsonSerializer.SerializeToUtf8Bytes(entries));
        // Not reached if Replace throws, so the change stays pending.
        isUnsaved = false;
    }

    static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (JsonException e)
        {
            // Only malformed JSON yields an empty map here; a failed read or move throws out of
            // the constructor.
            var kept = path + ".damaged";
            File.Move(path, kept, overwrite: true);
            Log.Warning($"{path} is damaged and was set aside as {kept}: {e.Message}");
            return [];
        }
    }
}
