using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Video;

namespace Velmora.Autoplay;

/// <summary>
/// A child who goes from home into the free-play room by each card's buttons and plays something from every tab that
/// has shelves: a game with a miss, a song, and what a book or a prize opens. The room records nothing, which it holds
/// the device and the service to.
/// </summary>
sealed class FreePlayPlayer(AppHost app, Action<string> report)
{
    static readonly FreePlayState.Tab[] Tabs = Enum.GetValues<FreePlayState.Tab>();

    FreePlayState Room => app.Find<FreePlayState>();

    /// <summary>From home, or from a course's map, to the room of every card; it ends at home.</summary>
    public void PlayEveryShelf()
    {
        if (app.World?.Map is { } map)
            app.Tap(map.View.BackButton);
        app.RunUntil(() => app.Sees<HomeView>(), description: "the home screen");
        var before = Records();
        var sent = app.Service.Requests.Count;
        var played = 0;

        var cards = app.Find<HomeView>().HomeMenuCards.Count;
        for (var page = 0; page < cards; page++)
        {
            foreach (var tab in Tabs)
            {
                OpenRoom(page, tab);
                var title = Room.ActiveTab!.tabText.Text;
                if (Cards().FirstOrDefault(card => app.CanTap(card.Button)) is { } card)
                {
                    var name = card.Object.Name;
                    Play(card);
                    played++;
                    report($"Played {name} from the {title} tab.");
                }
                app.Tap(Room.View!.BackButton);
                app.RunUntil(() => app.Sees<HomeView>(), description: "the home screen");
                app.Run(1);
            }
        }

        if (Records() != before)
            throw app.Failure($"The room recorded something: before {before}, after {Records()}.");
        if (
            app
                .Service.Requests.Skip(sent)
                .FirstOrDefault(request => !request.StartsWith("GET", StringComparison.Ordinal)) is
            { } write
        )
            throw app.Failure($"The room sent {write} to the service.");
        report($"Played {played} things in the free-play room; nothing was recorded on the device or at the service.");
    }

    void OpenRoom(int page, FreePlayState.Tab tab)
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
            default:
                // A book or a prize is looked at, and left by its back button.
                if (Room.Content is not null)
                {
                    app.Run(2);
                    app.Tap("Back");
                }
                break;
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
