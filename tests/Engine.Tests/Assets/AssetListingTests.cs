/*
 * Checks that a folder listing made ahead by Resources.WarmUp is used by a host of the same
 * variant and passed over by a host of another. The listing is made for "maths", then a file is
 * added, and whether a host finds that file tells which listing it went by.
 */
namespace Velmora.Engine.Tests.Authored;

public sealed class AssetListingTests : IDisposable
{
    readonly TempFolder root = new();

    [Fact]
    public void A_game_takes_the_folders_as_they_were_listed_ahead_unless_they_were_listed_for_another_variant()
    {
        root.Write("maths/Core/Quiz.yaml", "title: Maths");
        root.Write("reading/Core/Quiz.yaml", "title: Reading");
        var listing = Resources.WarmUp(root.Path, "maths", [typeof(Quiz).Assembly]);
        Assert.NotNull(listing.Folder(root.Path, "maths"));
        // A file that comes once the folders are listed is not looked for again.
        root.Write("Core/Late.yaml", "title: Late");

        // "maths" takes the listing and misses the late file. "reading" lists its folders afresh
        // and finds it, along with its own title.
        Assert.Equal(("Maths", false), TitleAndLate("maths"));
        Assert.Equal(("Reading", true), TitleAndLate("reading"));

        (string?, bool) TitleAndLate(string variant)
        {
            using var host = new HeadlessHost(options =>
                options with
                {
                    AssetRoot = root.Path,
                    Variant = variant,
                    Assets = listing,
                    Assemblies = [typeof(Quiz).Assembly],
                }
            );
            return (Resources.Require<Quiz>("Core/Quiz").Title, Resources.Load<Quiz>("Core/Late") is not null);
        }
    }

    public void Dispose() => root.Dispose();
}
