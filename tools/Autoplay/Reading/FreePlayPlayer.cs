using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Video;

namespace Velmora.Autoplay;

/// <summary>
/// A child who goes from home into the free-play room by each card's buttons and plays something from every tab that
/// has shelves: a game with a miss, a song, and what a book or a prize opens. In the first card's room it opens every
/// book and song of no course of its own, which are found nowhere else, and in each room it plays with every prize. The
/// room records nothing, which it holds the device and the service to.
/// </summary>
sealed class FreePlayPlayer(AppHost app, Action<string> report)
{
    static readonly FreePlayState.Tab[] Tabs = Enum.GetValues<FreePlayState.Tab>();

    internal FreePlayState Room => app.Find<FreePlayState>();

    /// <summary>From home, or from a course's map, to the room of every card; it ends at home.</summary>
    public void PlayEveryShelf()
    {
        if (app.World?.Map is { } map)
            app.Tap(map.View.BackButton);
        app.RunUntil(() => app.Sees<HomeView>(), description: "the home screen");
        var before = Records();
        var sent = app.Service.Requests.Count;
        HashSet<string> played = [];

        var cards = app.Find<HomeView>().HomeMenuCards.Count;
        for (var page = 0; page < cards; page++)
        {
            foreach (var tab in Tabs)
            {
                OpenRoom(page, tab);
                var title = Room.ActiveTab!.tabText.Text;
                foreach (var name in ToPlay(page, tab))
                {
                    Play(Reveal(name));
                    played.Add(name);
                    report($"Played {name} from the {title} tab.");
                }
                app.Tap(Room.View!.BackButton);
                app.RunUntil(() => app.Sees<HomeView>(), description: "the home screen");
                app.Run(1);
            }
        }

        var courses = Singleton.Get().Content.CourseDefinitions;
        string[] unopened =
        [
            .. courses
                .OfType<BonusDefinition>()
                .SelectMany(bonus => bonus.Units.SelectMany(unit => unit.Lessons))
                .SelectMany(lesson => lesson.Books.Concat<ContentDefinition>(lesson.Videos))
                .Concat(courses.SelectMany(course => course.Rewards))
                .Select(item => item.Identifier)
                .Where(item => !played.Contains(item)),
        ];
        if (unopened.Length > 0)
            throw app.Failure($"The room never offered {string.Join(", ", unopened)}.");
        if (Records() != before)
            throw app.Failure($"The room recorded something: before {before}, after {Records()}.");
        if (
            app
                .Service.Requests.Skip(sent)
                .FirstOrDefault(request => !request.StartsWith("GET", StringComparison.Ordinal)) is
            { } write
        )
            throw app.Failure($"The room sent {write} to the service.");
        report(
            $"Played {played.Count} things in the free-play room, every bonus book and song and every prize among them; nothing was recorded on the device or at the service."
        );
    }

    /// <summary>From home, by the button of the page's card, to the room on this tab.</summary>
    internal void OpenRoom(int page, FreePlayState.Tab tab)
    {
        var card = app.Find<HomeView>().HomeMenuCards[page];
        var button = tab switch
        {
            FreePlayState.Tab.Games => card.GamesButton,
            FreePlayState.Tab.Music => card.MediaButton,
            FreePlayState.Tab.Book => card.LibraryButton,
            _ => card.PrizesButton,
        };
        app.TapAlong(button ?? throw app.Failure($"The card of page {page + 1} has no {tab} button."));
        app.RunUntil(() => Scene.Find<FreePlayState>() is { View: not null }, description: $"the room on {tab}");
        app.Run(1);
        if (Room.CurrentTab != tab)
            throw app.Failure($"The room opened on {Room.CurrentTab} rather than {tab}.");
    }

    /// <summary>
    /// What to play on a tab: the first card in sight; every prize; and in the first room every bonus book or song, which
    /// only the room has.
    /// </summary>
    string[] ToPlay(int page, FreePlayState.Tab tab)
    {
        var cards = Cards().ToArray();
        IEnumerable<FreePlayContentElement> wanted = tab switch
        {
            FreePlayState.Tab.Rewards => cards,
            FreePlayState.Tab.Book or FreePlayState.Tab.Music when page == 0 => cards.Where(card =>
                Room.Courses.OfType<BonusDefinition>()
                    .Any(bonus => bonus.Units.Any(unit => unit.Identifier == card.Definition!.ParentUnitIdentifier))
            ),
            _ => [],
        };
        return
        [
            .. cards
                .Where(card => app.CanTap(card.Button))
                .Take(1)
                .Concat(wanted)
                .Select(card => card.Object.Name)
                .Distinct(),
        ];
    }

    /// <summary>The card of that name in the room as it is now built, scrolled into sight by the wheel.</summary>
    FreePlayContentElement Reveal(string name)
    {
        var card =
            Cards().FirstOrDefault(card => card.Object.Name == name)
            ?? throw app.Failure($"The room has no card of {name} any more.");
        var scroll = Room.ActiveTab!.TabContentsContainer!.ScrollRect!;
        foreach (var notches in (float[])[-1, 1])
            while (!app.CanTap(card.Button))
            {
                var before = scroll.content.Position;
                app.Wheel(scroll, notches);
                app.Run(0.5f);
                if (scroll.content.Position == before)
                    break;
            }
        return app.CanTap(card.Button) ? card : throw app.Failure($"{name} cannot be scrolled into sight.");
    }

    IEnumerable<FreePlayContentElement> Cards() =>
        Room.ActiveTab!.TabContentsContainer!.Rows.SelectMany(row => row.Shelves).SelectMany(shelf => shelf.Items);

    // The card goes with the room as soon as what it opens is on its way.
    void Play(FreePlayContentElement card)
    {
        var (name, definition) = (card.Object.Name, card.Definition);
        var shelves = Room.View;
        app.Tap(card.Button);
        app.RunUntil(() => Room.View != shelves, description: $"{name} to open");
        switch (definition)
        {
            case ActivityDefinition:
                var reader = new Reader(app);
                app.RunUntil(() => reader.IsAwaitingAnswer, description: "the first round");
                reader.AnswerWrongly();
                reader.Finish();
                app.RunUntil(() => app.Sees("Skip"), description: $"the celebration of {name}");
                app.Tap("Skip");
                break;
            case VideoDefinition:
                app.RunUntil(
                    () => app.FindAll<VideoPlayerView>().Count > 0 || Room.View is not null,
                    description: name
                );
                if (Room.View is null)
                    new Viewer(app).Watch();
                break;
            case BookDefinition:
                new BookReader(app).ReadToTheEnd();
                break;
            case RewardDefinition:
                var toy = new RewardPlayer(app, RewardPlayer.Await(app, state: null, name));
                toy.Play();
                toy.Leave();
                break;
            default:
                throw app.Failure($"The room cannot open {name}.");
        }
        app.RunUntil(() => Room.View is not null, description: "the room again");
        app.Run(1);
    }

    // What a record of play would change, on the device and at the service.
    string Records()
    {
        var atService = app.Finish(GetProfilesTask.Request(app.Account.UserStore.User!))?.Single();
        return $"device: {Of(app.Child)}; service: {(atService is null ? "none" : Of(atService))}";

        static string Of(Profile child) =>
            $"{string.Join(' ', child.Activities.Select(record => record.Identifier).Order(StringComparer.Ordinal))}, "
            + $"{child.Coconuts} coconuts, {child.IncorrectWords.Count} missed words";
    }
}
