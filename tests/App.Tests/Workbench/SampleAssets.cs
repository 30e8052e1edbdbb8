namespace Velmora.App.Tests.Workbench;

/// <summary>
/// A folder of assets with one shipped folder copied into it, into which a shipped sample is written with a piece of it
/// changed. The piece must be in the sample, so that a sample edited since cannot leave a case testing nothing.
/// </summary>
sealed class SampleAssets : IDisposable
{
    readonly TempFolder assets = new();

    public SampleAssets(string copied) => assets.CopyShipped(copied);

    public string Path => assets.Path;

    public void Write(string sample, string piece, string changed)
    {
        var shipped = File.ReadAllText(System.IO.Path.Combine(Repository.Assets, sample));
        Assert.Contains(piece, shipped);
        assets.Write(sample, shipped.Replace(piece, changed));
    }

    public void Dispose() => assets.Dispose();
}
