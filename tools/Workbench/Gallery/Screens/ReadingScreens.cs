using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.FreePlay;

namespace Velmora.Workbench.Gallery;

static class ReadingScreens
{
    const string Reading = VelmoraApp.ReadingVariant;

    /// <summary>The first lesson's video has been watched, so its games are open.</summary>
    const string Watched = "ONX_Intro_Video ONX_Unit_1_Lesson_1_Video";

    [Screen("reading-home", Variant = Reading, Completed = Watched)]
    static void Home(AppHost app)
    {
        app.Tap(app.OpenWorld(app.ReadingCourse<OrluneDefinition>()).Map!.View.BackButton);
        app.Find<CorePlatform.Home.HomeView>();
        app.Run(2);
    }

    /// <summary>The home carousel turned by its arrow to each of its cards in turn.</summary>
    [Screen("reading-home-card", Variant = Reading, Completed = Watched)]
    static IEnumerable<string> HomeCards(AppHost app)
    {
        Home(app);
        var view = app.Find<CorePlatform.Home.HomeView>();
        for (var card = 0; card < view.HomeMenuCards.Count; card++)
        {
            if (card > 0)
            {
                app.Tap(view.RightButton);
                app.Run(1.5f);
            }
            yield return view.HomeMenuCards[card].Object.Name.ToLowerInvariant().Replace(' ', '-');
        }
    }

    /// <summary>The end of a lesson's game: the celebration, or between two games of a playlist the short screen.</summary>
    [Screen("reading-celebration", false, Variant = Reading, Completed = Watched)]
    [Screen("reading-game-complete", true, Variant = Reading, Completed = Watched)]
    static IEnumerable<string> Finished(AppHost app, bool inPlaylist)
    {
        app.FrameSeconds = 0.1f;
        var course = app.ReadingCourse<OrluneDefinition>();
        var lesson = course.Units[0].Lessons[1];
        app.OpenWorld(course);
        if (inPlaylist)
            BaseSingleton.Get().Playlist.SetPlaylist(lesson);
        app.Tap(lesson.Activities[0].Identifier);
        new Reader(app).Finish();
        app.Run(0.5f);
        yield return "arriving";
        app.Run(1.5f);
        yield return "shown";
    }

    /// <summary>The free-play room of the reading course's card, on each of its tabs.</summary>
    [Screen("reading-free-play-games", FreePlayState.Tab.Games, Variant = Reading, Completed = Watched)]
    [Screen("reading-free-play-music", FreePlayState.Tab.Music, Variant = Reading, Completed = Watched)]
    [Screen("reading-free-play-books", FreePlayState.Tab.Book, Variant = Reading, Completed = Watched)]
    [Screen("reading-free-play-rewards", FreePlayState.Tab.Rewards, Variant = Reading, Completed = Watched)]
    static void FreePlay(AppHost app, FreePlayState.Tab tab)
    {
        Home(app);
        var card = app.Find<CorePlatform.Home.HomeView>().HomeMenuCards[0];
        app.Tap(
            tab switch
            {
                FreePlayState.Tab.Games => card.GamesButton!,
                FreePlayState.Tab.Music => card.MediaButton!,
                FreePlayState.Tab.Book => card.LibraryButton!,
                _ => card.PrizesButton!,
            }
        );
        app.RunUntil(() => Scene.Find<FreePlayState>() is { View: not null }, description: "the room");
        // The card that opens under the pointer swells as it should; the picture shows the shelves at rest.
        app.MoveTo(new Target(Element: Scene.Find<FreePlayState>()!.View!.TabButtons[0].viewTitle));
        app.Run(2);
    }

    /// <summary>The songs scrolled by the board's arrow to their last row, where the arrow points back up.</summary>
    [Screen("reading-free-play-music-end", Variant = Reading, Completed = Watched)]
    static void MusicAtTheEnd(AppHost app)
    {
        FreePlay(app, FreePlayState.Tab.Music);
        var more = Scene.Find<FreePlayState>()!.View!.Object.Get<MoreShelves>()!;
        for (var press = 0; press < 20 && !more.PointsUp; press++)
        {
            app.Tap(more.button);
            app.Run(1);
        }
    }

    /// <summary>The prizes once the first two units of the reading course and the first of the alphabet are done.</summary>
    [Screen("reading-free-play-prizes-earned", Variant = Reading, Completed = Watched)]
    static void PrizesEarned(AppHost app)
    {
        IEnumerable<UnitDefinition> done =
        [
            .. app.ReadingCourse<OrluneDefinition>().Units.Take(2),
            .. app.ReadingCourse<AbcDefinition>().Units.Take(1),
        ];
        foreach (var item in done.SelectMany(unit => unit.Lessons).SelectMany(lesson => lesson.OrderedPlayableContent))
            if (item is not null && !app.Child.IsContentComplete(item.Identifier))
                app.Child.AddProgress(new(item.Identifier));
        FreePlay(app, FreePlayState.Tab.Rewards);
    }

    /// <summary>A locked prize tapped: the note that says, as it is spoken, what opens it.</summary>
    [Screen("reading-free-play-locked-prize", Variant = Reading, Completed = Watched)]
    static void LockedPrize(AppHost app)
    {
        FreePlay(app, FreePlayState.Tab.Rewards);
        var room = Scene.Find<FreePlayState>()!;
        var locked = room.View!.TabButtons.Single(tab => tab.TabType == FreePlayState.Tab.Rewards)
            .TabContentsContainer!.Rows.SelectMany(row => row.Shelves)
            .SelectMany(shelf => shelf.Items)
            .First(card => card.IsLocked);
        app.Tap(locked.Button);
        app.Run(0.5f);
    }
}
