/*
 * Reads a small picture book through the whole reading app, from the map to the finished record.
 * The constructor writes the content, starts the app, opens the world and taps through lesson and
 * card, so a test begins on the cover. Turning takes time, so tests wait until Curl stops turning
 * before they check the page. They cover turning by arrow and drag, the look of the pages, reading
 * aloud with lit words, and how the book is finished or left.
 */
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;

namespace Velmora.App.Tests.Reading;

/// <summary>A three-page picture book in a lesson of its own, opened from its card on the map and read by pointer.</summary>
public sealed class BookTests : IDisposable
{
    const string Course = """
        !OrluneDefinition
        identifier: OrluneDefinition
        units:
          - identifier: U_1
            level: 0
            lessons:
              - { identifier: L_0, label: book, labelAudio: !say Story time!, books: { identifier: Tale, coverColor: "#e0564a" } }
        """;

    /// <summary>
    /// Page 1 has three words and three delays, which the reading test times. Its text differs from
    /// its narration, so a check can tell the printed line from the spoken one. Page 2 has no
    /// delays.
    /// </summary>
    const string Book = """
        --- !assets
        Tale: !BookConfig
          identifier: Tale
          title: A Hat for the Cat
          color: "#e0564a"
          pages:
            - { pageImage: books/cat-and-hat/cover, pageAudio: !say A Hat for the Cat., pageText: A Hat for the Cat, wordHighlightDelays: [0.02, 0.11, 0.385] }
            - { pageImage: books/cat-and-hat/page-1, pageAudio: !say A cat sat on a mat., pageText: one two three, wordHighlightDelays: [0.5, 1.2, 2.0] }
            - { pageImage: books/cat-and-hat/page-2, pageAudio: !say The cat had a red hat., pageText: The cat had a red hat. }
        """;

    readonly TempFolder assets = new();

    /// <summary>
    /// The content has to be written before the app starts on the folder. The frames of 0.05
    /// seconds are the default here, and the reading test lengthens them.
    /// </summary>
    public BookTests()
    {
        assets.Write(
            "reading/content/ContentDatabase.yaml",
            "!ConfigurableContentDatabase\ndefinitions: [content/course]"
        );
        assets.Write("reading/content/course.yaml", Course);
        assets.Write("reading/content/Tale.yaml", Book);
        App = AppHost.StartedAsReading([], configure: null, assets);
        App.FrameSeconds = 0.05f;
        App.OpenWorld(App.ReadingCourse<OrluneDefinition>());
        App.Tap("L_0");
        App.Run(1);
        App.Tap("Tale");
        Reader = new BookReader(App);
    }

    AppHost App { get; }
    BookReader Reader { get; }
    CurlBook Curl => Reader.Book;
    BookView View => Reader.View;

    /// <summary>
    /// Paper 0 is the cover, so LineOf(1) is the first inner page, "one two three".
    /// </summary>
    Label LineOf(int paper) => Reader.State.Pages[paper].Text!;

    public void Dispose()
    {
        // The app is closed first and the folder is removed after it, even if closing the app
        // throws.
        using (assets)
            App.Dispose();
    }

    [Fact]
    public void Pages_turn_by_the_arrows_and_by_a_drag_from_the_edge_with_the_page_sound_and_no_left_arrow_on_the_cover()
    {
        // The cover counts as a paper, so two inner pages make three.
        Assert.Equal(3, Curl.Papers.Length);
        Assert.Equal(0, Curl.CurrentPaper);
        Assert.False(App.Sees(View.LeftButton));

        App.Tap(View.RightButton);
        Assert.True(Curl.IsTurning);
        App.RunUntil(() => !Curl.IsTurning);
        Assert.Equal(1, Curl.CurrentPaper);
        Assert.True(App.Sees(View.LeftButton));
        Assert.True(App.Sees("one two three"));

        // A drag that stops short lets the page fall back.
        App.Drag(Reader.EdgeOf(right: true), Reader.EdgeOf(right: true) - new Vector2(120, 0), seconds: 0.2f);
        App.RunUntil(() => !Curl.IsTurning);
        Assert.Equal(1, Curl.CurrentPaper);

        Reader.TurnByDrag();
        Assert.Equal(2, Curl.CurrentPaper);
        Assert.True(App.Sees("The cat had a red hat."));

        App.Tap(View.LeftButton);
        App.RunUntil(() => !Curl.IsTurning);
        Assert.Equal(1, Curl.CurrentPaper);
        // Pulling the left edge across to the right turns one page back, here from page 1 to the
        // cover.
        App.Drag(Reader.EdgeOf(right: false), Reader.EdgeOf(right: true), seconds: 0.4f);
        App.RunUntil(() => !Curl.IsTurning);
        Assert.Equal(0, Curl.CurrentPaper);
        Assert.False(App.Sees(View.LeftButton));
    }

    [Fact]
    public void Once_the_cover_turns_the_left_shows_the_patterned_inside_of_the_cover_and_so_does_each_page_turned()
    {
        var colour = Color.Hex(0xe0564a);
        App.Tap(View.RightButton);
        App.RunUntil(() => !Curl.IsTurning);

        // The back of a turned paper is what lies on the left, so paper 0 now shows the inside of
        // the cover there.
        var inside = Curl.Papers[0].Back!.Get<BookPage>()!;
        Assert.True(App.Sees(inside));
        Assert.Equal(colour, inside.Background!.Color);
        Assert.Equal(colour.WithAlpha(inside.Image!.Color.A), inside.Image.Color);
        // The pattern has the cover's colour at partial strength: above 0.2 it can be seen, and
        // below 0.8 it does not hide what is under it.
        Assert.InRange(inside.Image.Color.A, 0.2f, 0.8f);
        // The boards stand out a little past the pages, as a book's covers do.
        var (page, board) = (Curl.Papers[1].Front!.Transform.WorldRect, inside.Background.Transform.WorldRect);
        // The left page starts one page width left of the right page. With a right page at 0 and
        // 400 wide, the board has to begin left of -400. World coordinates grow upwards, so
        // standing out means a higher top and a lower bottom.
        Assert.True(board.Left < page.Left - page.Width && board.Top > page.Top && board.Bottom < page.Bottom);
        Assert.Equal(colour, View.backCover!.Background!.Color);

        App.Tap(View.RightButton);
        App.RunUntil(() => !Curl.IsTurning);
        var back = Curl.Papers[1].Back!.Get<BookPage>()!;
        Assert.True(App.Sees(back));
        Assert.Equal(colour, back.Background!.Color);
        Assert.Equal(colour.WithAlpha(back.Image!.Color.A), back.Image.Color);
    }

    [Fact]
    public void Every_line_of_a_book_is_set_in_one_size_and_broken_into_lines_of_about_one_length()
    {
        App.Tap(View.RightButton);
        App.RunUntil(() => !Curl.IsTurning);
        App.Run(0.1f);

        // Page 1 is much shorter than page 2, so equal sizes show that the size is not fitted to
        // each page by itself.
        Assert.Equal(LineOf(1).Layout.Style.Size, LineOf(2).Layout.Style.Size);
        var layout = LineOf(2).Layout;
        Assert.Equal(2, layout.LineCount);
        // Characters whose boxes share the same Y form one line. The six words of page 2 fall into
        // two lines, and neither may hold a single word.
        var wordsOfLines = Enumerable
            .Range(0, layout.Count)
            .GroupBy(index => layout.BoxOf(index).Y)
            .Select(line =>
                new string([.. line.Select(layout.CharacterAt)]).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            );
        Assert.All(
            wordsOfLines,
            words => Assert.True(words.Length >= 2, $"\"{string.Join(' ', words)}\" stands alone.")
        );
    }

    [Fact]
    public void Each_new_page_has_the_loudspeaker_ask_to_be_pressed_until_it_is()
    {
        var invitation = View.Object.Get<SpeakerInvitation>()!;
        App.Run(0.1f);
        Assert.True(invitation.IsInviting);
        Assert.Contains(App.Heard, sound => sound.EndsWith("sparkle", StringComparison.Ordinal));

        // On the cover it reads the title.
        App.Tap(View.AudioButton);
        Assert.False(invitation.IsInviting);
        Assert.Equal("A Hat for the Cat.", App.Heard[^1]);

        // Without clearing, the sparkle from the cover would satisfy the check made after the
        // turn.
        App.Heard.Clear();
        App.Tap(View.RightButton);
        Assert.False(invitation.IsInviting);
        App.RunUntil(() => !Curl.IsTurning);
        App.Run(0.1f);
        Assert.True(invitation.IsInviting);
        Assert.Contains(App.Heard, sound => sound.EndsWith("sparkle", StringComparison.Ordinal));
    }

    [Fact]
    public void Reading_aloud_turns_the_words_red_in_order_at_their_times_and_then_gives_the_plain_text_back()
    {
        App.Tap(View.RightButton);
        App.RunUntil(() => !Curl.IsTurning);
        App.FrameSeconds = 0.1f;

        App.Tap(View.AudioButton);
        // The start is set one frame of 0.1 seconds before the clock's reading, so measured times
        // come out that much longer. The upper margin of 0.25 seconds below has room for it.
        var start = Clock.UnscaledTime - 0.1f;
        var seen = new List<(float At, string Text)>();
        App.RunUntil(() =>
        {
            // The condition also records: it runs on each check and adds the line when it differs
            // from the last one noted. An empty list does not match the pattern, so the opening
            // plain text is noted too. Stopping at 4.5 seconds leaves time for the last change at
            // 4.0.
            if (seen is not [.., (_, var last)] || last != LineOf(1).Text)
                seen.Add((Clock.UnscaledTime - start, LineOf(1).Text));
            return Clock.UnscaledTime - start > 4.5f;
        });

        // Five entries are confirmed before the times are compared, so the pairing below covers
        // four changes with four times and skips the opening text.
        Assert.Equal(
            [
                "one two three",
                "<color=red>one</color> two three",
                "<color=red>one two</color> three",
                "<color=red>one two three</color>",
                "one two three",
            ],
            seen.Select(change => change.Text)
        );
        // Each change lands within a frame of its time: 0.5, 1.2 and 2.0 s, and 2 s after the last word.
        foreach (var (change, expected) in seen.Skip(1).Zip((float[])[0.5f, 1.2f, 2.0f, 4.0f]))
            Assert.InRange(change.At, expected - 0.01f, expected + 0.25f);
    }

    [Fact]
    public void Turning_a_page_while_it_is_read_stops_the_voice_and_gives_the_page_left_its_plain_text()
    {
        App.Tap(View.RightButton);
        App.RunUntil(() => !Curl.IsTurning);
        App.Tap(View.AudioButton);
        App.RunUntil(() => LineOf(1).Text.StartsWith("<color=red>"));

        // A position above zero shows that the voice had started, which gives meaning to the zero
        // after the turn.
        Assert.True(View.AudioSource.PlayPosition > 0);

        App.Tap(View.RightButton);

        // Only the page's rustle is heard now: the narration has stopped and rewound.
        Assert.Equal(0, View.AudioSource.PlayPosition);
        Assert.Equal("one two three", LineOf(1).Text);
    }

    /// <summary>
    /// The page is held from page 1 and moved 60 percent of the way across without letting go. That
    /// is far enough for it to finish turning on release, to page 2 going forward or to the cover
    /// going back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_hold_of_a_page_while_it_is_read_stops_the_voice_and_the_red_before_the_page_is_let_go(
        bool forward
    )
    {
        App.Tap(View.RightButton);
        App.RunUntil(() => !Curl.IsTurning);
        App.Tap(View.AudioButton);
        App.RunUntil(() => LineOf(1).Text.StartsWith("<color=red>"));

        App.Hold(Reader.EdgeOf(right: forward));
        App.MoveTo(Vector2.Lerp(Reader.EdgeOf(right: forward), Reader.EdgeOf(right: !forward), 0.6f), seconds: 0.3f);
        Assert.True(Curl.IsTurning);

        Assert.False(View.AudioSource.IsPlaying);
        Assert.Equal("one two three", LineOf(1).Text);
        // The words stay plain while the page is held, where the reading would have lit the next ones.
        App.Run(2);
        Assert.Equal("one two three", LineOf(1).Text);

        App.Release();
        App.RunUntil(() => !Curl.IsTurning);
        Assert.Equal(forward ? 2 : 0, Curl.CurrentPaper);
    }

    [Fact]
    public void The_cover_is_read_without_lighting_its_words()
    {
        App.Tap(View.AudioButton);
        Assert.True(View.AudioSource.IsPlaying);
        // The cover's delays end at 0.385 seconds, and lit words last 2 seconds after the last
        // one, so any lighting would show at this moment.
        App.Run(1);
        Assert.DoesNotContain(App.Texts, text => text.Contains("<color"));
    }

    [Fact]
    public void Turning_past_the_last_page_locks_the_book_and_records_it_once_after_one_turn()
    {
        var completions = 0;
        Reader.State.OnComplete += () => completions++;
        App.Tap(View.RightButton);
        App.RunUntil(() => !Curl.IsTurning);
        App.Tap(View.RightButton);
        App.RunUntil(() => !Curl.IsTurning);

        // This tap goes past page 2, the last. The arrow locks at once, but completion is raised
        // later, after the final turn.
        App.Tap(View.RightButton);
        Assert.False(App.CanTap(View.RightButton));
        Assert.Equal(0, completions);
        App.RunUntil(() => completions > 0);
        App.AwaitMap();

        // Counting again once the map is back catches a second completion raised while the book
        // closes.
        Assert.Equal(1, completions);
        Assert.Contains("Tale", App.Child.Activities.Select(activity => activity.Identifier));
    }

    [Fact]
    public void Back_closes_the_book_at_once_and_records_nothing()
    {
        App.Tap(View.RightButton);
        // Back is tapped while the page is still turning, so leaving does not wait for the turn to
        // end.
        App.Tap(View.BackButton);
        App.AwaitMap();

        Assert.False(Reader.State.IsAlive());
        Assert.DoesNotContain("Tale", App.Child.Activities.Select(activity => activity.Identifier));
    }

    [Fact]
    public void A_book_that_cannot_be_loaded_opens_without_pages_and_can_still_be_left()
    {
        // Closes the book the constructor opened, so that the second one is made on the map by
        // itself.
        App.Tap(View.BackButton);
        App.AwaitMap();

        // No content carries the identifier Lost, so loading fails. The view still appears, with
        // no papers, and its Back button still raises OnBack.
        var lost = App.World!.Object.CreateChild<BookState, BookDefinition>(new BookDefinition { Identifier = "Lost" });
        var left = false;
        lost.OnBack += () => left = true;
        App.RunUntil(() => lost.View is not null);
        App.ExpectError("Lost");

        Assert.Empty(lost.View!.Book.Papers);
        App.Tap(lost.View.BackButton);
        Assert.True(left);
    }
}
