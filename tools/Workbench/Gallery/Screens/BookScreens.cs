using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;

namespace Velmora.Workbench.Gallery;

static class BookScreens
{
    /// <summary>The first unit's picture book: its cover, a page, the paper curling forward and back, and a word read in red.</summary>
    [Screen("reading-book", Variant = VelmoraApp.ReadingVariant, Completed = "ONX_Intro_Video")]
    static IEnumerable<string> Book(AppHost app)
    {
        app.FrameSeconds = 0.05f;
        var course = app.ReadingCourse<OrluneDefinition>();
        var definition = course.GetBookDefinitions()[0];
        new SceneObject("Gallery book").CreateChild<BookState, BookDefinition>(definition);
        var reader = new BookReader(app);
        app.Run(1);
        yield return "cover";

        reader.Book.Bend(forward: true, 0.3f);
        app.Run(0.5f);
        yield return "cover-lifting";

        // Let go past half way, the cover turns over.
        reader.Book.Bend(forward: true, 0.6f);
        reader.Book.LetGo();
        app.RunUntil(() => !reader.Book.IsTurning);
        app.Run(1);
        yield return "page";

        app.Tap(reader.View.AudioButton);
        app.RunUntil(() => reader.State.Pages[1].Text!.Text.Contains("</color> has"));
        app.Run(0.05f);
        yield return "word-red";

        app.RunUntil(() => !reader.View.AudioSource.IsPlaying);
        reader.Book.Bend(forward: true, 0.55f);
        app.Run(0.5f);
        yield return "mid-curl";

        reader.Book.LetGo();
        app.RunUntil(() => !reader.Book.IsTurning);
        reader.Book.Bend(forward: false, 0.2f);
        app.Run(0.5f);
        yield return "curling-back";
    }

    /// <summary>Every book of the courses and of the free-play room: its cover, and its first page curling over.</summary>
    [Screen("reading-books", Variant = VelmoraApp.ReadingVariant, Completed = "ONX_Intro_Video")]
    static IEnumerable<string> Books(AppHost app)
    {
        foreach (var (name, reader) in EachBook(app))
        {
            yield return $"{name}-cover";

            reader.TurnByDrag();
            reader.Book.Bend(forward: true, 0.55f);
            app.Run(0.5f);
            yield return $"{name}-mid-curl";
        }
    }

    /// <summary>Every page of every book lying open, so that each picture can be held against its line.</summary>
    [Screen("reading-book-pages", Variant = VelmoraApp.ReadingVariant, Completed = "ONX_Intro_Video")]
    static IEnumerable<string> Pages(AppHost app)
    {
        foreach (var (name, reader) in EachBook(app))
        {
            for (var paper = 1; paper < reader.Book.Papers.Length; paper++)
            {
                reader.Book.CurrentPaper = paper;
                app.Run(0.2f);
                yield return $"{name}-{paper}";
            }
        }
    }

    /// <summary>Opens each book of the courses and of the free-play room in turn, shut on its cover, with a name for its pictures.</summary>
    static IEnumerable<(string Name, BookReader Reader)> EachBook(AppHost app)
    {
        app.FrameSeconds = 0.05f;
        BookDefinition[] books =
        [
            .. app.ReadingCourse<OrluneDefinition>().GetBookDefinitions(),
            .. app.ReadingCourse<BonusDefinition>().GetBookDefinitions(),
        ];
        foreach (var definition in books)
        {
            var holder = new SceneObject("Gallery book");
            holder.CreateChild<BookState, BookDefinition>(definition);
            var reader = new BookReader(app);
            app.Run(1);
            yield return (definition.Identifier.ToLowerInvariant().Replace('_', '-'), reader);
            holder.Destroy();
            app.Run(0.1f);
        }
    }

    /// <summary>
    /// A song part way through a line, its words lit as far as they have been sung: the alphabet song, which has no
    /// pictures, and the short a song on its third line, under the pictures of that line's words.
    /// </summary>
    [Screen(
        "reading-song",
        0,
        "H I J K L M N O P.",
        0.9f,
        Variant = VelmoraApp.ReadingVariant,
        Completed = "ONX_Intro_Video"
    )]
    [Screen(
        "reading-song-pictures",
        1,
        "A man, a van, a pan, a fan.",
        1.5f,
        Variant = VelmoraApp.ReadingVariant,
        Completed = "ONX_Intro_Video"
    )]
    static IEnumerable<string> Song(AppHost app, int index, string line, float into)
    {
        var song = app.ReadingCourse<BonusDefinition>().GetLessonDefinition("BONUS_Songs_Lesson").Videos[index];
        app.OpenVideo(song, out _);
        app.RunUntil(() => app.Heard.Contains(line));
        app.Run(into);
        yield return "singing";
    }
}
