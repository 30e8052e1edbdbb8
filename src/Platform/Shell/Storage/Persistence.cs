using System.Text.Json;

namespace Velmora.CorePlatform.Core;

/// <summary>
/// The app's own files, by their path inside the data folder. A record replaces its file atomically, as JSON; raw
/// bytes are appended. Folders are never created on the way, and every failure reaches the caller.
/// </summary>
static class Persistence
{
    /// <summary>The data folder of the host that runs.</summary>
    static string rootPath => Files.DataFolder;

    public static void CreateDirectories(params string[] folders) =>
        folders.ForEach(folder => Files.CreateFolder(GetFilePath(folder)));

    public static string GetFilePath(string fileName) => $"{rootPath}/{fileName}";

    public static bool Exists(string fileName) => File.Exists(GetFilePath(fileName));

    /// <summary>Tells whether there was such a file.</summary>
    public static bool Delete(string fileName)
    {
        if (!Exists(fileName))
            return false;
        File.Delete(GetFilePath(fileName));
        return true;
    }

    public static void Save<T>(T data, string fileName)
    {
        if (data is null)
            throw new ArgumentException("Cannot save a null object.");
        Files.Replace(GetFilePath(fileName), ToJson(data));
    }

    public static Task SaveAsync<T>(T data, string fileName) => Files.ReplaceAsync(GetFilePath(fileName), ToJson(data));

    public static void Save(byte[] bytes, string fileName) => Files.Append(GetFilePath(fileName), bytes);

    public static Task SaveAsync(byte[] bytes, string fileName) => Files.AppendAsync(GetFilePath(fileName), bytes);

    public static byte[] Load(string fileName) => File.ReadAllBytes(GetFilePath(fileName));

    public static T? Load<T>(string fileName) => FromJson<T>(Load(fileName));

    public static async Task<T?> LoadAsync<T>(string fileName) =>
        FromJson<T>(await Files.ReadAsync(GetFilePath(fileName)));

    /// <summary>
    /// Null when there is no such file or it does not parse. A file that does not parse, or a folder in its place, is
    /// kept under another name, so that start-up can go on and the file can be written again.
    /// </summary>
    public static async Task<T?> LoadOrSetAsideAsync<T>(string fileName)
        where T : class
    {
        if (Directory.Exists(GetFilePath(fileName)))
        {
            SetAside(fileName, "it is a folder");
            return null;
        }
        if (!Exists(fileName))
            return null;
        try
        {
            return await LoadAsync<T>(fileName) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException error)
        {
            SetAside(fileName, error.Message);
            return null;
        }
    }

    static void SetAside(string fileName, string reason)
    {
        var (path, aside) = (GetFilePath(fileName), fileName + ".unreadable");
        if (Directory.Exists(GetFilePath(aside)))
            Directory.Delete(GetFilePath(aside), recursive: true);
        else
            File.Delete(GetFilePath(aside));
        if (Directory.Exists(path))
            Directory.Move(path, GetFilePath(aside));
        else
            File.Move(path, GetFilePath(aside));
        Log.Warning($"{fileName} cannot be read and is kept as {aside}: {reason}");
    }

    static byte[] ToJson<T>(T data) => JsonSerializer.SerializeToUtf8Bytes(data, CoreDefines.JsonSerializerSettings);

    static T? FromJson<T>(byte[] json) => JsonSerializer.Deserialize<T>(json, CoreDefines.JsonSerializerSettings);
}
