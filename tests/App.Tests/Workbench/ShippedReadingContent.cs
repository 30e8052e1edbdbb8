namespace Velmora.App.Tests.Workbench;

/// <summary>A copy of the reading content as it ships, words and reviews too, for a test to break one part of.</summary>
public abstract class ShippedReadingContent : IDisposable
{
    protected readonly TempFolder assets = new();

    protected ShippedReadingContent()
    {
        assets.CopyShipped("reading/content");
        assets.CopyShipped("reading/Words");
        assets.CopyShipped("reading/ReusableReviewGameActivities");
    }

    public void Dispose()
    {
        assets.Dispose();
        GC.SuppressFinalize(this);
    }
}
