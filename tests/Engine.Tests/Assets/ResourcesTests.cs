/*
 * Tests loading by path: which folder wins, when two loads give one object, how a folder is listed
 * and when an unused asset is forgotten. The tests write small files into the temporary root, load
 * them and compare values that differ from file to file, so the result shows which one was read.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Tests.Authored;

public class ResourcesTests : AuthoredTest
{
    [Fact]
    public void A_path_gives_one_instance_from_the_variant_before_the_shared_root()
    {
        // The folder is written in lower case here and asked for as "Core", so letter case must
        // not matter. "Core/Shared" exists only in the shared root and is found there.
        Root.Write("maths/core/Quiz.yaml", "title: Maths\nnext: Core/Shared");
        Root.Write("Core/Quiz.yaml", "title: Hidden");
        Root.Write("Core/Shared.yaml", "title: Shared");
        Root.Write("Core/Build.json", "{}");

        var quiz = Resources.Require<Quiz>("Core/Quiz");

        Assert.Equal(("Maths", "Shared"), (quiz.Title, quiz.next!.Title));
        Assert.Same(quiz.next, Host.Finish(Resources.LoadAsync<Quiz>("core/shared")));
        Assert.Equal("{}", Resources.LoadText("Core/Build"));
        // A file of another type, a missing file and a path that climbs out of the root all give
        // null instead of throwing.
        Assert.Null(Resources.Load<Palette>("Core/Quiz"));
        Assert.Null(Resources.Load<Quiz>("Core/Missing"));
        Assert.Null(Resources.Load<Quiz>("../Core/Quiz"));
    }

    [Fact]
    public void A_named_asset_reached_by_an_alias_from_another_keeps_its_own_name()
    {
        Root.Write("Chain.yaml", "--- !assets\nFirst: &first { count: 1 }\nSecond: { next: *first }");

        Assert.Equal("First", Resources.Require<Quiz>("Chain/Second").next!.Name);
    }

    [Fact]
    public void Pictures_and_sounds_come_from_the_variant_before_the_shared_media()
    {
        const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {0} 10'/>";
        Root.Write("maths/art/things/cat.svg", string.Format(CultureInfo.InvariantCulture, Svg, 20));
        Root.Write("art/things/cat.svg", string.Format(CultureInfo.InvariantCulture, Svg, 30));
        Root.Write("art/things/dog.svg", string.Format(CultureInfo.InvariantCulture, Svg, 40));
        Root.Write("reading/art/things/dog.svg", string.Format(CultureInfo.InvariantCulture, Svg, 50));
        var pop = Path.Combine(Repository.Assets, "audio", "effects", "pop.ogg");
        Directory.CreateDirectory(Path.Combine(Root.Path, "maths", "audio", "effects"));
        File.Copy(pop, Path.Combine(Root.Path, "maths", "audio", "effects", "own.ogg"));

        // The widths tell the files apart. The cat's 20 is the variant's and beats the shared 30.
        // The dog's 40 is the shared one, as 50 belongs to another variant.
        Assert.Equal((20f, 40f), (Picture.Load("things/cat").Size.X, Picture.Load("things/dog").Size.X));
        Assert.Null(Picture.Find("things/owl"));
        Assert.NotNull(AudioClip.Find("effects/own"));
        // This sound exists in the repository's own assets but not in this root, so it must not be
        // found.
        Assert.Null(AudioClip.Find("effects/pop"));
    }

    [Fact]
    public void A_folder_lists_its_files_and_their_named_assets_in_a_stable_order()
    {
        Root.Write("maths/Shop/b.yaml", "count: 1\r\n--- !assets\r\nZebra: { count: 2 }\r\nAnt:\r\n  count: 3\r\n");
        Root.Write("maths/Shop/c.yaml", "--- !assets\nColours: !Palette\nLast: { count: 4 }");
        Root.Write("Shop/a.yaml", "count: 0");
        Root.Write("Shopping/other.yaml", "count: 9");
        var ant = Resources.Require<Quiz>("Shop/b/Ant");

        var all = Resources.LoadAll<Quiz>("Shop/");

        // Files come in order of name across both roots. Within a file its own asset comes first,
        // then the named ones as written, so Zebra precedes Ant. The Palette is no Quiz, c.yaml
        // has no asset of its own, and "Shopping" only begins with the same letters.
        Assert.Equal(["a", "b", "Zebra", "Ant", "Last"], all.Select(quiz => quiz.Name));
        Assert.Same(ant, all[3]);
        Assert.Equal("maths/Shop/b.yaml:5", SourceLocation.Of(ant)!.ToString());
        // Asking for a file as if it were a folder gives its named assets without its own.
        Assert.Equal(all[2..4], Resources.LoadAll<Quiz>("Shop/b"));
    }

    [Fact]
    public void A_files_own_asset_is_read_without_parsing_the_named_ones()
    {
        // The text after the divider is not valid YAML, so the load succeeds only if that part is
        // left unparsed.
        Root.Write("maths/Lesson.yaml", "title: Counting\n--- !assets\nBroken: [[[: }");

        Assert.Equal("Counting", Resources.Require<Quiz>("Lesson").Title);
    }

    [Fact]
    public void Unloading_forgets_only_what_nothing_refers_to()
    {
        Root.Write("Kept.yaml", "count: 1");
        Root.Write("Dropped.yaml", "count: 1");
        var kept = Resources.Require<Quiz>("Kept");
        Bump("Dropped");
        GC.Collect();
        // The count goes from 1 to 2 and then 3, so a collection alone does not drop the asset.
        // After unloading, the file is read afresh and one more step gives 2.
        Assert.Equal(3, Bump("Dropped"));

        Resources.UnloadUnused();
        GC.Collect();

        Assert.Same(kept, Resources.Load<Quiz>("Kept"));
        Assert.Equal(2, Bump("Dropped"));

        // Kept out of line so that no reference to the quiz lingers in the test's own frame and
        // keeps it alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static int Bump(string path) => ++Resources.Require<Quiz>(path).count;
    }
}
