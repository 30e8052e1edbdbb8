namespace Velmora.Headless;

/// <summary>A new, empty folder that is deleted with all that it holds.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    /// <summary>The full path of something in the folder.</summary>
    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    /// <summary>Writes a text file, making its folders, and gives its full path.</summary>
    public string Write(string relativePath, string text)
    {
        var file = new FileInfo(this[relativePath]);
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }

    /// <summary>Copies a folder of the repository's assets, whose files are all text, to the same place in this one.</summary>
    public void CopyShipped(string folder)
    {
        var shipped = System.IO.Path.Combine(Repository.Assets, folder);
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
            Write(System.IO.Path.GetRelativePath(Repository.Assets, file), File.ReadAllText(file));
    }

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
