/*
 * Exercises the asset catalogue from start-up through download, cache, hold and release, against a
 * content service kept in memory. The constructor publishes two files, then a test adjusts the
 * service, calls Start and loads by key. Publish gives the asset root and the service the same
 * text, while writing to the service's Files alone makes the two differ. Restart begins a new run
 * over the same download folder, which is how the tests see what outlives a game.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Tests.Authored;

public class AssetCatalogueTests : AuthoredTest
{
    /// <summary>
    /// The space means the path is escaped in a request address, which the service has to undo.
    /// </summary>
    const string LessonPath = "grade k/lesson-01.yaml";
    const string Lesson = """
        title: Counting
        --- !assets
        _shared: &sums [{ equation: 1 + 1 }]
        A1: !Quiz
          questions: *sums
          title: The longer of the two
        # The second activity
        A2: !TimedQuiz { seconds: 1 }
        """;

    readonly ContentService service;

    /// <summary>
    /// The service is made here so that one instance serves both as the base class's network and as
    /// the field the tests adjust.
    /// </summary>
    public AssetCatalogueTests()
        : this(new ContentService()) { }

    AssetCatalogueTests(ContentService service)
        : base(new TempFolder(), service)
    {
        this.service = service;
        Publish(LessonPath, Lesson);
        Publish("other.yaml", "--- !assets\nB1: !Quiz { count: 1 }");
    }

    [Fact]
    public void A_named_asset_reached_by_an_alias_keeps_its_name_whichever_key_is_loaded_first()
    {
        Publish(
            "chain.yaml",
            "--- !assets\nC1: &first !Quiz { count: 1 }\nC2: !Quiz { next: *first, others: [*first] }"
        );
        Start();

        // C2 is loaded first and reaches C1 through an alias. C1 must still get its own name, and
        // the later load by key must find that very object.
        var chain = Result(AssetCatalogue.Load<Quiz>("C2"))!;

        Assert.Equal("C1", chain.next!.Name);
        Assert.Same(chain.next, chain.others[0]);
        Assert.Same(chain.next, Result(AssetCatalogue.Load<Quiz>("C1")));
    }

    /// <summary>
    /// GetFiles throws when the folder is missing, so read this only after Start.
    /// </summary>
    string[] CachedFiles => Directory.GetFiles(Path.Combine(Host.DataFolder, "Downloads", "files"));

    [Fact]
    public void A_lesson_is_downloaded_once_and_reloading_gives_the_same_objects()
    {
        Start();
        var (first, second) = (AssetCatalogue.Load<Quiz>("A1"), AssetCatalogue.Load<Quiz>("A2"));
        Assert.False(first.IsDone);
        var quiz = Result(first)!;
        Assert.Equal(("A1", "1 + 1"), (quiz.Name, quiz.questions[0].Equation));
        Assert.IsType<TimedQuiz>(Result(second));

        first.Release();
        second.Release();
        Resources.UnloadUnused();

        // The handles are released, but the local variable still refers to the quiz, so unloading
        // may not replace it. Both keys lie in one file, hence the single download.
        Assert.Same(quiz, AssetCatalogue.Load<Quiz>("A1").Result);
        Assert.Equal(1, service.Downloads);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_asset_that_nobody_holds_is_made_again_with_the_very_questions_still_held(bool holdsQuestion)
    {
        Start();
        var (quiz, question) = LoadAndLetGo("A1");
        // This is the only strong reference to the question, and it is taken in just one of the
        // two cases.
        var held = holdsQuestion ? question.Target : null;
        Collect();
        Assert.Equal((false, holdsQuestion), (quiz.IsAlive, question.IsAlive));
        // Opening another file lets go of the lesson's, which nothing is held from.
        LoadReleased("B1");

        var reloaded = LoadReleased("A1");

        Assert.Equal(
            ("A1", "The longer of the two", "1 + 1"),
            (reloaded.Name, reloaded.Title, reloaded.questions[0].Equation)
        );
        Assert.Equal(holdsQuestion, ReferenceEquals(held, reloaded.questions[0]));
        // One download for the lesson and one for the other file: making A1 again reads the cached
        // copy.
        Assert.Equal(2, service.Downloads);
        // Without this the runtime could collect the question before the reload, as a local counts
        // as dead after its last use.
        GC.KeepAlive(held);
    }

    [Fact]
    public void Holds_are_counted_and_each_is_released_once()
    {
        Start();
        var (one, two) = (AssetCatalogue.Load<Quiz>("A1"), AssetCatalogue.Load<Quiz>("A1"));

        // The second release of the same handle must do nothing. If it counted, the hold of the
        // other handle would be gone and the count below would be 0.
        one.Release();
        one.Release();
        var quiz = Result(two)!;
        Assert.Equal(1, AssetCatalogue.HoldCount("A1"));

        AssetCatalogue.Release(quiz);
        Assert.Equal(0, AssetCatalogue.HoldCount("A1"));
    }

    [Fact]
    public void Sizes_add_up_to_the_file_until_it_is_cached_and_again_once_it_is_cleared()
    {
        Start();
        // The keys of a file share out its size. The text is plain ASCII, so its length in
        // characters equals its length in bytes.
        Assert.Equal(Lesson.Length, Size("A1") + Size("A2"));
        Assert.True(Size("A1") > Size("A2"));

        var quiz = Load("A1");
        // Fetched in this run, the file is known to be at hand without being read again.
        Assert.True(AssetCatalogue.RemainingSizeAsync("A2").IsCompletedSuccessfully);
        // A2 drops to zero as well, since loading A1 fetched the file they share. B1 lies in
        // another file and still has to be fetched.
        Assert.Equal((0, 0, true), (Size("A1"), Size("A2"), Size("B1") > 0));

        AssetCatalogue.ClearCache("A2");
        Assert.Equal(Lesson.Length, Size("A1") + Size("A2"));
        // Clearing by either key drops the whole file, so it is downloaded a second time, yet the
        // quiz still in use stays the same object.
        Assert.Same(quiz, Load("A1"));
        Assert.Equal((0, 2), (Size("A1"), service.Downloads));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Offline_only_downloaded_content_plays(bool compress)
    {
        Start();
        AssetCatalogue.CompressDownloads = compress;
        Load("A1");
        Assert.Equal(compress, File.ReadAllText(CachedFiles.Single()) != Lesson);

        service.IsGone = true;
        Restart();

        // A2 was never asked for before, but it came down with A1. B1 was not, so its load ends
        // with null, full progress and no hold left behind.
        Assert.NotNull(Load("A2"));
        var failed = AssetCatalogue.Load<Quiz>("B1");
        Assert.Equal((null, 1, 0), (Result(failed), failed.Progress, AssetCatalogue.HoldCount("B1")));
    }

    [Fact]
    public void A_first_start_without_the_service_recovers_when_it_comes_back()
    {
        service.IsGone = true;
        Start();
        Assert.Equal((null, true), (Load("A1"), Size("A1") > 0));

        service.IsGone = false;

        // No second Start is needed: a later load reaches the service by itself.
        Assert.NotNull(Load("A1"));
        Assert.Equal(0, Size("A1"));
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(600, false)]
    public void A_stalled_download_shows_its_progress_until_it_ends_or_times_out(float stall, bool arrives)
    {
        Start();
        service.StallSeconds = stall;
        var load = AssetCatalogue.Load<Quiz>("A1");

        // The service stops half way through. After 21 s the progress therefore stays at or just
        // under one half, and nothing may be in the cache until the file is whole. A stall of 25 s
        // still arrives, one of 600 s times out, and both end with progress 1.
        Host.Run(21);
        Assert.InRange(load.Progress, 0.4f, 0.5f);
        Assert.Empty(CachedFiles);

        Assert.Equal((arrives, 1), (Result(load) is not null, load.Progress));
    }

    [Fact]
    public void A_download_that_does_not_match_its_hash_is_neither_used_nor_kept()
    {
        Start();
        // Tampering swaps digits and keeps the length, so a check of the size alone would not
        // notice it.
        service.Tampers = true;

        Assert.Null(Load("A1"));

        Assert.Empty(CachedFiles);
        Host.ExpectError("does not match");
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("says it holds more")]
    [InlineData("says it holds less")]
    public void A_damaged_cache_copy_is_downloaded_again(string damage)
    {
        Start();
        Load("A1");
        var stored = File.ReadAllBytes(CachedFiles.Single());
        // The stored copy ends with a four-byte length. Two cases move that number by one and
        // leave the rest as it was, the third keeps only the first 40 bytes.
        var length = BitConverter.ToInt32(stored, stored.Length - 4);
        byte[] damaged = damage switch
        {
            "cut short" => stored[..40],
            "says it holds more" => [.. stored[..^4], .. BitConverter.GetBytes(length + 1)],
            _ => [.. stored[..^4], .. BitConverter.GetBytes(length - 1)],
        };
        File.WriteAllBytes(CachedFiles.Single(), damaged);
        // The new run matters, because a file fetched in the current run is taken to be at hand
        // without being read again.
        Restart();

        Assert.True(Size("A1") > 0);
        Assert.NotNull(Load("A1"));
        Assert.Equal(2, service.Downloads);
    }

    [Fact]
    public void The_services_copy_is_played_and_replaces_an_older_download()
    {
        Start();
        // Only the service's copy changes here. The asset root still says 1, so the 2 proves which
        // copy is played.
        service.Files["other.yaml"] = "--- !assets\nB1: !Quiz { count: 2 }";
        Assert.Equal(2, Load("B1")!.count);

        service.Files["other.yaml"] = "--- !assets\nB1: !Quiz { count: 3 }";
        Restart();

        Assert.Equal(3, Load("B1")!.count);
        Assert.Single(CachedFiles);
    }

    [Theory]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("{}")]
    [InlineData("""{"files":[null]}""")]
    [InlineData("""{"files":[{"path":"other.yaml","size":1,"sha256":"../../values.json"}]}""")]
    public void A_bad_manifest_does_not_displace_the_last_good_one(string manifest)
    {
        Start();
        Load("B1");
        service.ManifestText = manifest;
        Restart();

        // The manifest of the first start must still serve, and B1 comes from the cache, so the
        // download count stays at one.
        Assert.NotNull(Load("B1"));
        Assert.Equal(1, service.Downloads);
    }

    [Fact]
    public void A_mistake_fails_only_its_own_key_and_names_the_line()
    {
        // The misspelt key is deliberate. It sits in the same file as A1, which must load all the
        // same.
        Publish(LessonPath, Lesson + "\nA3: !Quiz { cuont: 1 }");
        Start();

        Assert.Null(Load("A3"));
        Assert.NotNull(Load("A1"));
        Host.ExpectError($"maths/content/{LessonPath}:9: Quiz has no \"cuont\"");
    }

    [Fact]
    public void A_key_used_in_two_files_stops_start_up()
    {
        Publish("third.yaml", "--- !assets\nA2: !Quiz {}");

        Assert.Contains("third.yaml:2", Assert.Throws<AssetException>(Start).Message);
    }

    [Fact]
    public void Templates_are_built_in_and_found_first_present_or_all_together()
    {
        // The first key does not exist and the last repeats the second. LoadFirst skips to the
        // first that exists, while LoadUnion gives those found once each, in the order of the
        // keys.
        string[] keys = ["Tests/SeeSawIsland", "Tests/SeeSawDino", "Tests/SeeSaw", "Tests/SeeSawDino"];
        var first = AssetCatalogue.LoadFirst<Template>(keys);
        Assert.False(first.IsDone);

        Assert.Equal(["SeeSawDino"], Result(first)!.Select(template => template.Name));
        Assert.Equal(["SeeSawDino", "SeeSaw"], Result(AssetCatalogue.LoadUnion<Template>(keys))!.Select(t => t.Name));
        Assert.Empty(Result(AssetCatalogue.LoadUnion<Template>([]))!);
        Assert.Equal(0, Size("Tests/SeeSaw"));

        Assert.Null(Result(AssetCatalogue.LoadFirst<Template>(["Nothing"])));
        Host.ExpectError("no Template \"Nothing\"");
        // The key exists but holds a Template, so asking for a Quiz gives null and an error.
        Assert.Null(Load("Tests/SeeSaw"));
        Host.ExpectError("no Quiz");
    }

    void Publish(string path, string text) => Root.Write("maths/content/" + path, service.Files[path] = text);

    void Start() => Host.Finish(AssetCatalogue.InitializeAsync(new Uri("http://service.test"), "build 7"));

    void Restart()
    {
        Host.Restart();
        Start();
    }

    long Size(string key) => Host.Finish(AssetCatalogue.RemainingSizeAsync(key));

    // Apart, so that nothing on the test's own stack keeps what was loaded.
    [MethodImpl(MethodImplOptions.NoInlining)]
    (WeakReference Quiz, WeakReference Question) LoadAndLetGo(string key)
    {
        var quiz = LoadReleased(key);
        return (new(quiz), new(quiz.questions[0]));
    }

    /// <summary>
    /// The result is read before the release, so the returned quiz is kept alive only by whoever
    /// holds it.
    /// </summary>
    Quiz LoadReleased(string key)
    {
        var load = AssetCatalogue.Load<Quiz>(key);
        var quiz = Result(load)!;
        load.Release();
        return quiz;
    }

    /// <summary>
    /// The second collection reclaims objects that had to wait for their finalizers in the first.
    /// </summary>
    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    Quiz? Load(string key) => Result(AssetCatalogue.Load<Quiz>(key));

    /// <summary>
    /// Host.Finish is given a task, so the local function wraps the awaitable handle in one. A
    /// failed load comes back as null.
    /// </summary>
    T? Result<T>(LoadHandle<T> handle)
        where T : class
    {
        return Host.Finish(Await());

        async Task<T?> Await() => await handle;
    }
}
