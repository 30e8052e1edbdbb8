/*
 * Drives the free play room through a headless app: its tabs, the cards on their shelves, locked
 * content, and the way into a game, song, book or reward and back. The constructor writes two
 * courses and their content as YAML into a temporary folder and starts the app on it, so each test
 * case has a host of its own. A test opens the room through the router, finds a card by its
 * content's identifier, taps it and runs frames until the awaited state appears. Several later
 * tests slow or cut the connection, or leave the room while an answer is pending, and check what
 * opens.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Core.Connectivity;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Rewards;
using Velmora.CorePlatform.Video;
using static Velmora.CorePlatform.FreePlay.FreePlayState;

namespace Velmora.App.Tests.Reading;

/// <summary>
/// The room over two small courses: the reading course with six kinds of game in its first unit (the stand-in that
/// ends at a tap, and the rhino's fruit tree among them), songs in every unit, books and three rewards; and the
/// alphabet course, which repeats one kind of game and adds another.
/// </summary>
public sealed class FreePlayTests : IDisposable
{
    /// <summary>
    /// The expected layouts in Tabs follow from these entries, so a change here must be matched
    /// there. Game_2 repeats the type and subtype of Game_1 and so gets no card. Reward_3 alone has
    /// an unlock requirement above zero and Song_1_2 alone names a thumbnail, and both facts are
    /// checked on their cards.
    /// </summary>
    const string Reading = """
        !OrluneDefinition
        identifier: OrluneDefinition
        rewards:
          - { identifier: Reward_1, activityType: StretchyGiraffe, unlockRequirement: 0 }
          - { identifier: Reward_2, activityType: RhinoFeeder, unlockRequirement: 0 }
          - { identifier: Reward_3, activityType: Whackacroc, unlockRequirement: 2, lockedLine: !say Finish two steps on the savannah road to open this present. }
        units:
          - identifier: ONX_Unit_1
            level: 0
            lessons:
              - identifier: L_1
                label: at
                videos: [{ identifier: ONX_Video_Intro_Hello }, { identifier: Song_1_1 }, { identifier: Song_1_2, thumbnailIcon: words/cat }]
                books: { identifier: Book_1, level: 3, displayText: The Pup and the Bun }
                activities:
                  - { identifier: Game_1, activityType: WhackItActivity, activitySubType: Alley }
                  - { identifier: Game_R, activityType: WordSelectRhinoFruitActivity }
                  - { identifier: Game_S, activityType: SlideCrocodileFruitActivity }
                  - { identifier: Game_W, activityType: WordSearchActivity }
                  - { identifier: Game_K, activityType: KnockoutBirdEggsActivity }
                  - { identifier: Game_L, activityType: ListenUpActivity }
                  - { identifier: Game_2, activityType: WhackItActivity, activitySubType: Alley }
          - identifier: ONX_Unit_2
            level: 1
            lessons: { identifier: L_2, videos: [{ identifier: Song_2_1 }, { identifier: video_intro_song }] }
          - identifier: ONX_Unit_3
            level: 2
            lessons: { identifier: L_3, videos: [{ identifier: Song_3_1 }, { identifier: Song_3_2 }] }
          - identifier: ONX_Unit_4
            level: 3
            lessons: { identifier: L_4, videos: [{ identifier: Song_4_1 }, { identifier: Song_4_2 }] }
          - identifier: ONX_Unit_5
            level: 4
            lessons: { identifier: L_6, videos: [{ identifier: Song_5_1 }, { identifier: Song_5_2 }] }
          - identifier: ONX_Unit_6
            level: 5
            lessons: { identifier: L_7, videos: [{ identifier: Song_6_1 }, { identifier: Song_6_2 }] }
          - identifier: ONX_BONUS_Unit
            level: 6
            lessons: { identifier: L_5, books: { identifier: Book_2 } }
        """;
    /// <summary>
    /// Abc_Game_1 has the type and subtype of Game_1, so it adds no card when this course comes
    /// second. Abc_Game_M has a type the reading course lacks, so it does.
    /// </summary>
    const string Letters = """
        !AbcDefinition
        identifier: AbcDefinition
        units:
          - identifier: ABC_Unit_1
            level: 0
            lessons:
              - identifier: A_1
                activities:
                  - { identifier: Abc_Game_1, activityType: WhackItActivity, activitySubType: Alley }
                  - { identifier: Abc_Game_M, activityType: SlideMultiSelectActivity }
        """;
    /// <summary>
    /// Kept in flow style on one line, so that it can follow "Song_1_1: " in a file without any
    /// indentation of its own.
    /// </summary>
    const string Song = "!VideoConfig { videoClip: { beats: [(wait 5)] } }";
    const string StandIn = "!ActivityConfig { activityType: WhackItActivity, activitySubType: Alley, wordCount: 1 }";
    /// <summary>
    /// The closing quotes' indentation is stripped from each line, which leaves the tag at column
    /// zero and the keys two spaces in. Written after "Game_R: ", the keys then nest under that
    /// entry; without the two spaces they would become its siblings.
    /// </summary>
    const string Rhino = """
        !WordSelectActivityConfig
          schemaType: FullWord
          activityType: WordSelectRhinoFruitActivity
          wordCount: 2
          wordsInRound: 3
          words: [Words/short-a/cat, Words/short-a/hat, Words/short-a/bat]
        """;

    const string Book = """
        !BookConfig
          identifier: Book_1
          title: The Cat
          color: "#e0564a"
          pages:
            - { pageImage: books/cat-and-hat/cover, pageAudio: !say A Hat for the Cat., pageText: The Cat }
            - { pageImage: books/cat-and-hat/page-1, pageAudio: !say A cat sat on a mat., pageText: A cat sat. }
        """;

    /// <summary>
    /// Names each video of the reading course, as the constructor writes one file per name. The
    /// welcome video has its file too, so its absence from the Music tab cannot be put down to
    /// missing content.
    /// </summary>
    static readonly string[] Songs =
    [
        "ONX_Video_Intro_Hello",
        "Song_1_1",
        "Song_1_2",
        "Song_2_1",
        "video_intro_song",
        "Song_3_1",
        "Song_3_2",
        "Song_4_1",
        "Song_4_2",
        "Song_5_1",
        "Song_5_2",
        "Song_6_1",
        "Song_6_2",
    ];

    readonly TempFolder assets = new();

    /// <summary>
    /// Puts the files in the folder before the host is started on it. Game_S, Game_W, Game_K,
    /// Game_L, Abc_Game_M and Book_2 get no file: they are there to fill shelves, and a test that
    /// wants to open one must write its config first.
    /// </summary>
    public FreePlayTests()
    {
        Write("ContentDatabase", "!ConfigurableContentDatabase\ndefinitions: [content/reading, content/letters]");
        Write("reading", Reading);
        Write("letters", Letters);
        foreach (var song in Songs)
            Write(song, $"--- !assets\n{song}: {Song}");
        foreach (var game in (string[])["Game_1", "Game_2", "Abc_Game_1"])
            Write(game, $"--- !assets\n{game}: {StandIn}");
        Write("Game_R", $"--- !assets\nGame_R: {Rhino}");
        Write("Book_1", $"--- !assets\nBook_1: {Book}");
        foreach (var reward in (string[])["Reward_1", "Reward_2", "Reward_3"])
            Write(reward, $"--- !assets\n{reward}: !RewardConfig {{ rewardType: StretchyGiraffe }}");
        // Spreads the assemblies the host already lists and adds the one that holds WorldTest,
        // rather than replacing the list.
        App = AppHost.StartedAsReading(
            configure: options => options with { Assemblies = [.. options.Assemblies, typeof(WorldTest).Assembly] },
            assets: assets
        );
        // A tenth of a second per frame makes App.Run(1) about ten frames, which keeps the long
        // waits below cheap.
        App.FrameSeconds = 0.1f;

        void Write(string name, string text) => assets.Write($"reading/content/{name}.yaml", text);
    }

    AppHost App { get; }
    /// <summary>
    /// Searched for again at each use, so no test holds on to a room that has been left. Its View
    /// is null while content stands in the room's place, which is what the waits on Room.View and
    /// Room.Content rely on.
    /// </summary>
    FreePlayState Room => App.Find<FreePlayState>();
    FreePlayContentView Shelves => Room.ActiveTab!.TabContentsContainer!;

    /// <summary>
    /// The using block disposes the app first and the folder after it, and removes the folder even
    /// if the app's disposal throws.
    /// </summary>
    public void Dispose()
    {
        using (assets)
            App.Dispose();
    }

    /// <summary>
    /// False sorts before true, so the alphabet course goes last. The Games layout depends on it: a
    /// kind found in both courses is shown by the first one, hence Game_1 and not Abc_Game_1.
    /// </summary>
    static CourseDefinition[] Courses =>
        [.. Singleton.Get().Content.GetCourseDefinitions().OrderBy(course => course is AbcDefinition)];

    /// <summary>
    /// Goes through the router as the app does. FindAll with FirstOrDefault gives null until the
    /// room exists, so the wait can begin before there is one; the extra second lets the shelves
    /// settle before anything is tapped or measured.
    /// </summary>
    void Open(Tab tab)
    {
        Singleton.Get().Router.GoToFreePlay(Courses, tab);
        App.RunUntil(() => App.FindAll<FreePlayState>().FirstOrDefault()?.View is not null, description: "the room");
        App.Run(1);
    }

    /// <summary>
    /// Taps the tab's real button instead of setting the tab. Single makes a missing or doubled tab
    /// fail here.
    /// </summary>
    void Choose(Tab tab) => App.Tap(Room.View!.TabButtons.Single(button => button.TabType == tab).TabButton);

    // Plays a game or a song, which brings it onto the device, and goes back to the room.
    void PlayAndLeave(string identifier)
    {
        // The wait ends as soon as the room has content, which may be before that content has
        // drawn its buttons; the second after it gives the Back button time to appear.
        App.Tap(Card(identifier).Button);
        App.RunUntil(() => Room.Content is not null, description: identifier);
        App.Run(1);
        App.Tap(App.FindAll<Button>().First(button => button.Object.Name == "Back"));
        App.RunUntil(() => Room.View is not null, description: "the room again");
        App.Run(1);
    }

    /// <summary>
    /// Looks through the open tab's shelves, so the right tab must be chosen first. Single fails on
    /// a missing card and also on a duplicate. The room is rebuilt after content closes, so fetch
    /// the card again rather than keep it.
    /// </summary>
    FreePlayContentElement Card(string identifier) =>
        Shelves
            .Rows.SelectMany(row => row.Shelves)
            .SelectMany(shelf => shelf.Items)
            .Single(card => card.Object.Name == identifier);

    // Each row as the cards of its shelves.
    string[][][] Layout =>
        [
            .. Shelves.Rows.Select(row =>
                row.Shelves.Select(shelf => shelf.Items.Select(card => card.Object.Name).ToArray()).ToArray()
            ),
        ];

    /// <summary>
    /// One title per shelf, row after row, untitled shelves included: three game shelves give three
    /// empty strings.
    /// </summary>
    string[] Titles => [.. Shelves.Rows.SelectMany(row => row.Shelves).Select(shelf => shelf.Title)];

    /// <summary>
    /// Each case holds the tab as a number, then rows of shelves of card names, then the shelf
    /// titles. For Music, thirteen videos less the welcome one leave twelve, which make six shelves
    /// of two, set two to a row in three rows. A title's step is the unit's level plus one, so
    /// level 0 reads "Step 1", while the bonus unit is named without a number.
    /// </summary>
    public static TheoryData<int, string[][][], string[]> Tabs =>
        new()
        {
            {
                // Each kind once, from the first course that has it; six new kinds give a shelf of four, then one of two
                // on the next row, beside which the alphabet's new kind still fits.
                (int)Tab.Games,
                [
                    [
                        ["Game_1", "Game_R", "Game_S", "Game_W"],
                    ],
                    [
                        ["Game_K", "Game_L"],
                        ["Abc_Game_M"],
                    ],
                ],
                ["", "", ""]
            },
            {
                // The welcome videos stay out; only that exact spelling is one.
                (int)Tab.Music,
                [
                    [
                        ["Song_1_1", "Song_1_2"],
                        ["Song_2_1", "video_intro_song"],
                    ],
                    [
                        ["Song_3_1", "Song_3_2"],
                        ["Song_4_1", "Song_4_2"],
                    ],
                    [
                        ["Song_5_1", "Song_5_2"],
                        ["Song_6_1", "Song_6_2"],
                    ],
                ],
                ["Step 1 Music", "Step 2 Music", "Step 3 Music", "Step 4 Music", "Step 5 Music", "Step 6 Music"]
            },
            {
                (int)Tab.Book,
                [
                    [
                        ["Book_1"],
                        ["Book_2"],
                    ],
                ],
                ["Step 1 Books", "Bonus Books"]
            },
            {
                // All rewards but the last, and the last on a row of its own.
                (int)Tab.Rewards,
                [
                    [
                        ["Reward_1", "Reward_2"],
                    ],
                    [
                        ["Reward_3"],
                    ],
                ],
                ["", ""]
            },
        };

    /// <summary>
    /// Starts at Games and taps over to the tab under test, so switching is exercised as well; in
    /// the Games case the tap falls on the tab that is already open.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tabs))]
    public void Each_tab_lays_its_content_on_shelves_from_the_courses_and_names_the_room(
        int tab,
        string[][][] layout,
        string[] titles
    )
    {
        Open(Tab.Games);
        Choose((Tab)tab);

        Assert.Equal((Tab)tab, Room.CurrentTab);
        Assert.Equivalent(layout, Layout, strict: true);
        Assert.Equal(titles, Titles);
        Assert.True(App.Sees(Shelves.Object));
        // Looks at the containers of all the tabs and wants exactly one in sight, so a tab left
        // showing behind the new one fails.
        Assert.Single(Room.View!.TabButtons, button => App.Sees(button.TabContentsContainer!.Object));
        Assert.Empty(App.Errors);
    }

    /// <summary>
    /// Reward_3 needs two steps and the child has fewer, so its tap must lead to the notice and the
    /// spoken line from the course file, with no content opened. Ten seconds later the notice must
    /// have gone by itself.
    /// </summary>
    [Fact]
    public void A_locked_reward_shows_its_present_and_a_tap_says_what_opens_it_and_every_tab_visit_is_reported()
    {
        Open(Tab.Rewards);
        App.Run(1);

        var locked = Card("Reward_3");
        Assert.True(locked.IsLocked);
        Assert.Equal("present-box", locked.IconImage.Picture?.Name.Split('/')[^1]);
        Assert.False(Card("Reward_1").IsLocked);
        const string opens = "Finish two steps on the savannah road to open this present.";
        App.Tap(locked.Button);
        App.Run(0.5f);
        Assert.Equal(opens, Room.View!.Notice.Shown);
        Assert.Contains(opens, App.Heard);
        Assert.Null(Room.Content);
        App.Run(10);
        Assert.Null(Room.View.Notice.Shown);

        Choose(Tab.Music);
        Choose(Tab.Music);
        Choose(Tab.Rewards);
        // Two visits to the rewards are reported before Music is first tapped. The second tap on
        // Music, already open, adds nothing, and the return to Rewards adds one, which gives four
        // entries in this order.
        Assert.Equal(
            ["VisitedRewards", "VisitedRewards", "VisitedMusicRoom", "VisitedRewards"],
            App.Logged.Select(entry => entry.Message)
                .Where(message => message.StartsWith("Analytics event: Visited"))
                .Select(message => message["Analytics event: ".Length..])
        );
    }

    /// <summary>
    /// The flag is cleared before the room is opened, so the cards are built closed. Game_1 has its
    /// config in the folder, yet the lock must win: no tick or download mark beside it, and no
    /// activity after the tap.
    /// </summary>
    [Fact]
    public void A_closed_game_room_wears_padlocks_alone_and_a_tap_asks_for_a_grown_up()
    {
        App.Child.GameRoomVisible = false;
        Open(Tab.Games);

        var game = Card("Game_1");
        Assert.True(game.IsLocked && game.fade.Color.A > 0);
        Assert.False(game.tickIcon.Active || game.downloadIcon.Active);
        App.Tap(game.Button);
        App.Run(0.5f);
        Assert.Equal(LockedNotice.GamesClosed.Text, Room.View!.Notice.Shown);
        Assert.Contains(LockedNotice.GamesClosed.Text!, App.Heard);
        Assert.Empty(App.FindAll<ActivityState>());
    }

    /// <summary>
    /// Checks the look of cards that are ready to open, one tab after another: the book's cover and
    /// name, the songs' pictures and marks, then an open reward beside a locked one.
    /// </summary>
    [Fact]
    public void Content_on_this_computer_is_drawn_whole_and_a_song_reads_as_one()
    {
        Open(Tab.Book);
        var book = Card("Book_1");
        Assert.True(book.tickIcon.Active);
        Assert.False(book.downloadIcon.Active);
        Assert.Equal(0, book.fade.Color.A);
        // World rectangles, so the card, its picture and its name can be compared although they
        // sit at different depths in the scene.
        var (card, picture, name) = (Rect(book.Object), Rect(book.IconImage.Object), Rect(book.IdentifierText.Object));
        Assert.True(
            picture.Width >= card.Width * 0.75f,
            $"The cover is {picture.Width} across a card of {card.Width}."
        );
        Assert.True(Inside(picture, card) && Inside(name, card) && !picture.Overlaps(name));
        // A name of three lines stands clear of the card's coloured frame, in letters no smaller than the least.
        var label = book.IdentifierText;
        // Joins the boxes of the single letters into one, since the label's own rectangle may be
        // larger than its text. Aggregate has no seed here and would throw on a label without
        // characters.
        var ink = Enumerable
            .Range(0, label.CharacterCount)
            .Select(i => label.CharacterRect(i).Through(label.Transform.ToWorld))
            .Aggregate((all, one) => all.Union(one));
        Assert.True(label.Layout.Style.Size >= Theme.SmallText);
        Assert.True(
            Inside(ink, card.Grow(-FrameAndClearance)),
            $"The name's letters at {ink} touch the frame of {card}."
        );
        Assert.True(Legibility.Contrast(book.IdentifierText.Color, Theme.Cream) >= Legibility.LeastContrast);
        // On the board's cream paper, which is a shade darker than white.
        Assert.All(
            Shelves.Rows.SelectMany(row => row.Shelves),
            shelf => Assert.True(Legibility.Contrast(shelf.titleText!.Color, Theme.Cream) >= Legibility.LeastContrast)
        );

        Choose(Tab.Music);
        // Song_1_1 names no thumbnail, so its picture is already the general song picture and the
        // small song mark stays off. Song_1_2 shows words/cat, which says nothing of music, so
        // there the mark must be in sight.
        Assert.Equal("song", Card("Song_1_1").IconImage.Picture?.Name);
        Assert.False(Card("Song_1_1").songIcon.Active);
        Assert.Equal("cat", Card("Song_1_2").IconImage.Picture?.Name);
        Assert.True(App.Sees(Card("Song_1_2").songIcon));

        Choose(Tab.Rewards);
        var (open, locked) = (Card("Reward_1"), Card("Reward_3"));
        Assert.Equal(0, open.fade.Color.A);
        Assert.True(locked.fade.Color.A > 0);
        Assert.True(locked.IsLocked);
        Assert.False(locked.tickIcon.Active);
        // The padlock sits on a corner, clear of the present.
        Assert.False(Rect(locked.lockedIcon).Overlaps(Rect(locked.IconImage.Object).Grow(-12)));
        // The button's face keeps its full alpha: a locked card is dimmed by its fade, not by the
        // look of a disabled control, for it still answers a tap.
        Assert.Equal(1, locked.Button.Object.Find<ControlLook>()!.face.Alpha);
    }

    /// <summary>
    /// The song's config holds nothing but beats, so the tune that plays must be chosen from
    /// outside it. Song_1_1 belongs to the first unit, whose tune is the savannah's.
    /// </summary>
    [Fact]
    public void A_lesson_video_on_the_music_shelf_plays_over_its_place_tune()
    {
        Open(Tab.Music);

        App.Tap(Card("Song_1_1").Button);
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any(), description: "the song");
        App.Run(1);

        Assert.Equal("music/savannah", App.Find<SongTune>().Playing?.Name);
    }

    /// <summary>
    /// The width of the card's frame plus the gap the letters must keep from it: a card is shrunk
    /// by 20 on each side before the name is tested against it.
    /// </summary>
    const float FrameAndClearance = 12 + 8;

    static Rect Rect(SceneObject shown) => shown.Transform.WorldRect;

    /// <summary>
    /// Edges that touch count as inside. Y grows upwards, so the bottom is the smaller number.
    /// </summary>
    static bool Inside(Rect rect, Rect area) =>
        rect.Left >= area.Left && rect.Right <= area.Right && rect.Bottom >= area.Bottom && rect.Top <= area.Top;

    /// <summary>
    /// One case for each kind of state that content may open. The room object outlives its view, so
    /// after Back it can rebuild the tab it was left on.
    /// </summary>
    [Theory]
    [InlineData((int)Tab.Games, "Game_1", typeof(ActivityState))]
    [InlineData((int)Tab.Music, "Song_2_1", typeof(VideoPlayerState))]
    [InlineData((int)Tab.Book, "Book_1", typeof(BookState))]
    public void A_card_plays_its_content_in_place_of_the_room_and_going_back_rebuilds_the_same_tab(
        int tab,
        string card,
        Type state
    )
    {
        Open((Tab)tab);

        App.Tap(Card(card).Button);
        // Content is null until the card's tap has been answered, and comparing with true turns
        // that null into "not yet" instead of an error.
        App.RunUntil(() => Room.Content?.Components.Any(state.IsInstanceOfType) == true, description: card);
        Assert.Null(Room.View);

        App.Tap(App.FindAll<Button>().First(button => button.Object.Name == "Back"));
        App.RunUntil(() => Room.View is not null, description: "the room again");
        Assert.Equal((Tab)tab, Room.CurrentTab);
        Assert.Empty(App.FindAll<ActivityState>());
    }

    /// <summary>
    /// Rewards carry an activityType just as games do, so code that asks whether content is an
    /// activity before asking whether it is a reward would take the wrong branch. The test waits
    /// for the reward's own view and finds no activity beside it.
    /// </summary>
    [Fact]
    public void A_reward_which_answers_that_it_is_an_activity_opens_as_a_reward_and_never_as_a_game()
    {
        Open(Tab.Rewards);

        App.Tap(Card("Reward_1").Button);
        App.RunUntil(() => Room.Content?.Find<RewardsState>()?.View is not null, description: "the reward");
        Assert.Empty(App.FindAll<ActivityState>());

        App.Tap(App.FindAll<Button>().First(button => button.Object.Name == "Back"));
        App.RunUntil(() => Room.View is not null, description: "the room again");
        Assert.Equal(Tab.Rewards, Room.CurrentTab);
    }

    /// <summary>
    /// Playing the game once brings it onto the device. The connection is slowed after that, so
    /// both taps are made while the first is still waiting for its answer; the second call to Card
    /// works because the room is still up.
    /// </summary>
    [Fact]
    public void A_second_tap_answered_after_the_first_content_has_opened_opens_nothing()
    {
        Open(Tab.Games);
        PlayAndLeave("Game_1");
        App.Service.Connection = Connection.Slow;

        App.Tap(Card("Game_1").Button);
        App.Run(1);
        App.Tap(Card("Game_1").Button);
        App.RunUntil(() => App.FindAll<StandInGame>().Count > 0, description: "the game");
        // Outlasts the service's delay, counted from the game's opening, so the second tap's
        // answer has arrived before the activities are counted.
        App.Run(App.Service.DelaySeconds + 1);

        Assert.Single(App.FindAll<ActivityState>());
    }

    /// <summary>
    /// The loading picture may be up for a few frames, so a look at the end would miss it. Both
    /// waits therefore check for it each time their condition is evaluated.
    /// </summary>
    [Fact]
    public void A_book_of_the_room_opens_without_the_loading_picture_and_the_room_comes_back_the_same_way()
    {
        Open(Tab.Book);
        App.Tap(Card("Book_1").Button);
        var seenLoading = false;
        App.RunUntil(
            () =>
            {
                // Or-assignment keeps an earlier sighting, which plain assignment would overwrite
                // at the next check.
                seenLoading |= App.Sees<LoadingView>();
                return App.FindAll<BookState>().FirstOrDefault()?.View is not null;
            },
            description: "the book"
        );
        App.Tap("Back");
        App.RunUntil(
            () =>
            {
                seenLoading |= App.Sees<LoadingView>();
                return Room.View is not null;
            },
            description: "the room again"
        );

        Assert.False(seenLoading);
        Assert.Empty(App.Errors);
    }

    /// <summary>
    /// Holds back the answer to a card's downloaded check, leaves for home, and then gives it. What
    /// resumes at that point finds its card gone and must end quietly, without an error and without
    /// disturbing the home view.
    /// </summary>
    [Fact]
    public void A_download_answer_that_comes_after_the_room_has_gone_is_for_nobody()
    {
        Open(Tab.Music);
        var answer = new TaskCompletionSource<bool>();
        Card("Song_1_1").SetDownloaded(new LateVideo(answer.Task));

        Singleton.Get().Router.GoToHome();
        App.Run(1);
        answer.SetResult(true);
        App.Run(1);

        Assert.True(App.Sees<HomeView>());
        Assert.Empty(App.Errors);
    }

    /// <summary>
    /// The slow connection holds the tap's answer open. One frame is stepped so that the tap is
    /// taken in before the room is left, then the wait outlasts the delay, so a book opened late
    /// would be seen.
    /// </summary>
    [Fact]
    public void A_book_tapped_as_the_room_goes_opens_nothing_once_the_connection_has_answered()
    {
        Open(Tab.Book);
        App.Service.Connection = Connection.Slow;
        App.Tap(Card("Book_1").Button);
        App.Step();

        // A second finger had pressed the room's Back as the first lifted from the card.
        Singleton.Get().Router.GoToHome();
        App.Run(App.Service.DelaySeconds + 1);

        Assert.True(App.Sees<HomeView>());
        Assert.Empty(App.FindAll<BookState>());
        Assert.Empty(App.Errors);
    }

    /// <summary>
    /// With no connection the tap ends in a dialog instead of a book. Leaving must close that
    /// dialog and drop its pending request, or the book would open over the home view when the
    /// connection returns.
    /// </summary>
    [Fact]
    public void A_lost_connection_asked_about_a_card_closes_with_the_room_and_opens_nothing_once_it_is_back()
    {
        // Cut before the room opens, so that the book never reaches the device.
        App.Service.Connection = Connection.Unreachable;
        Open(Tab.Book);
        App.Tap(Card("Book_1").Button);
        App.RunUntil(() => App.Sees<ModalView>(), description: "the lost connection");

        // A second finger had pressed the room's Back, which the dialog now covers.
        Singleton.Get().Router.GoToHome();
        App.Service.Connection = Connection.Working;
        // Longer than the interval between offline pings, so at least one has had its chance to
        // notice that the connection is back.
        App.Run(NetworkManager.OFFLINE_PING_INTERVAL_DURATION + 1);

        Assert.True(App.Sees<HomeView>());
        Assert.False(App.Sees<ModalView>());
        Assert.Empty(App.FindAll<BookState>());
        Assert.Empty(App.Errors);
    }

    /// <summary>
    /// Calls the router directly instead of Open, whose extra second would hide any movement in the
    /// first frames. Music is used because its three rows give the shelves something to scroll.
    /// </summary>
    [Fact]
    public void The_room_opens_at_the_top_of_its_shelves_and_comes_back_from_content_where_it_was_scrolled()
    {
        Singleton.Get().Router.GoToFreePlay(Courses, Tab.Music);
        App.Step(1);
        var top = Shelves.ScrollRect!.content.Position.Y;
        App.Run(1);
        // It stands where it rests from the first frame, rather than springing back from a spot of its own.
        Assert.Equal(top, Shelves.ScrollRect.content.Position.Y, 0.5f);
        Assert.Equal(1, Shelves.ScrollRect.Fraction.Y, 0.01f);

        App.Wheel(Shelves.ScrollRect, -1);
        App.Run(1);
        var scrolled = Shelves.ScrollRect.content.Position.Y;
        // A fraction of 1 is the top. The spot must lie strictly between the two ends, or a room
        // that came back at an end could pass for one that was restored.
        Assert.InRange(Shelves.ScrollRect.Fraction.Y, 0.01f, 0.99f);

        // Scrolling carries some cards out of reach, so the first that can still be tapped is
        // taken rather than one by name.
        var song = Shelves
            .Rows.SelectMany(row => row.Shelves)
            .SelectMany(shelf => shelf.Items)
            .First(card => App.CanTap(card.Button));
        App.Tap(song.Button);
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any(), description: "the song");
        new Viewer(App).Leave();
        App.RunUntil(() => Room.View is not null, description: "the room again");
        App.Run(0.5f);

        Assert.Equal(Tab.Music, Room.CurrentTab);
        Assert.Equal(scrolled, Shelves.ScrollRect!.content.Position.Y, 0.5f);
    }

    /// <summary>
    /// Notes the child's counts and the number of requests sent, then plays the rhino's game with
    /// one wrong answer. The miss matters, as it is what could add to IncorrectWords.
    /// </summary>
    [Fact]
    public void A_game_played_in_the_room_with_a_miss_records_nothing_on_the_device_or_the_service()
    {
        Open(Tab.Games);
        var before = (App.Child.Activities.Count, App.Child.Coconuts, App.Child.IncorrectWords.Count);
        var sent = App.Service.Requests.Count;

        App.Tap(Card("Game_R").Button);
        App.RunUntil(() => Reader.Playing is not null, description: "the rhino's tree");
        var reader = new Reader(App);
        // Input is blocked while a loading overlay stands over the game, so an answer given
        // earlier would be lost.
        App.RunUntil(() => !App.FindAll<LoadingView>().Any(overlay => overlay.canvasGroup.BlocksInput));
        reader.AnswerWrongly();
        reader.Finish();
        App.RunUntil(() => Room.View is not null, description: "the room again");

        Assert.Equal(before, (App.Child.Activities.Count, App.Child.Coconuts, App.Child.IncorrectWords.Count));
        // Skips the requests made before the game. Reads may go on, but any other verb would mean
        // the service was told of the play.
        Assert.DoesNotContain(App.Service.Requests.Skip(sent), request => !request.StartsWith("GET"));
    }
}

/// <summary>A song whose downloaded test answers when the test says.</summary>
sealed class LateVideo(Task<bool> answer) : ContentDefinition<VideoConfig>
{
    public override ContentType ContentType => ContentType.Video;

    /// <summary>
    /// Hands out the one task the test holds, so whoever awaits it stays suspended until the test
    /// sets the result.
    /// </summary>
    public override Task<bool> IsDownloaded() => answer;
}
