using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Review.Data;

namespace Velmora.Workbench.Kills;

using Activity = CorePlatform.Account.Data.Activity;

/// <summary>
/// The reading app as the victim: each child plays its course in order (games, videos, books, the spelling course's
/// playlists and the reviews), misses words and leaves the map on a page, and says what has been saved.
/// </summary>
/// <remarks>
/// A saved completion also stands for the rewards that it earns and for the page that the map opens on, which must be
/// that of the completion or of one after it. A miss stands for each count that it has reached.
/// </remarks>
static class ReadingVictim
{
    const string Played = "played:",
        Earned = "earned:";

    static readonly CoursePreference[] Courses = [CoursePreference.Abc, CoursePreference.Onx, CoursePreference.Vls];

    public static void Play(string folder)
    {
        // It must not outlive a driver that is itself stopped.
        Task.Run(Console.In.ReadToEnd).ContinueWith(_ => Environment.Exit(1));

        using var service = new LocalService(
            contentFolder: Path.Combine(Repository.Assets, VelmoraApp.ReadingVariant, "content"),
            dataFolder: Path.Combine(folder, "service")
        );
        Victim.Say(Victim.Starting, []);
        using var app = AppHost.Started(
            service,
            options => options with { DataFolder = folder, Variant = VelmoraApp.ReadingVariant }
        );
        var store = app.Account.ProfileStore;
        if (!app.Account.HasUser)
            app.Finish(CreateGuestTask.Execute());
        else if (!BaseSingleton.Get().Network.IsLoggedIn)
            throw app.Failure("The session did not survive.");
        while (store.GetEmptySlotIndex() >= 0)
            app.AddReader($"Child {store.GetProfilesCount()}", Courses[store.GetProfilesCount() % Courses.Length]);

        var children = store.Profiles.OfType<Profile>().ToList();
        Victim.Say(Victim.OnDevice, children.SelectMany(child => Holdings(child, onDevice: true)));
        app.RunUntil(() => children.All(child => child.Activities.All(done => done.UnsentPlays is null)));
        Victim.Say(
            Victim.OnService,
            app.Finish(GetProfilesTask.Request(app.Account.UserStore.User!))!
                .SelectMany(child => Holdings(child, onDevice: false))
        );

        while (app.Errors.Count == 0)
        {
            // What is played offline is on the device alone, and a sign-in moves the children between its files.
            var isOffline = Random.Shared.Next(2) == 0;
            service.Connection = isOffline ? Connection.Unreachable : Connection.Working;
            if (!isOffline && Random.Shared.Next(4) == 0)
                app.Finish(ValidateSessionTask.Execute(app.Account.UserStore.User!));

            store.ActivateProfile(Random.Shared.Next(children.Count));
            var child = app.Child;
            var items = Items(CourseOf(child)).ToList();
            if (items.FirstOrDefault(item => !child.IsContentComplete(item)) is { } next && Random.Shared.Next(3) > 0)
                Victim.Say(Victim.Saved, Complete(app, child, next));
            else if (Miss(app, child, items) is { } missed)
                Victim.Say(Victim.Saved, missed);
        }
    }

    /// <summary>Opens the item as the map does, and records it as the map does once it is over.</summary>
    static IEnumerable<string> Complete(AppHost app, Profile child, ContentDefinition item)
    {
        child.SetLastPlayedActivity(item.Identifier);
        app.Finish(
            AddProgressTask.Execute(
                new Activity(item.Identifier),
                isLoadingManagerEnabled: true,
                incrementCoconuts: item.ContentType == ContentType.Activity
            )
        );
        var course = CourseOf(child);
        return [Token(child, item.Identifier), Token(child, Played + item.Identifier), .. Rewards(child, course)];
    }

    /// <summary>A miss of one of the letters or words that a game's lesson teaches, as a game counts it.</summary>
    static IEnumerable<string>? Miss(AppHost app, Profile child, List<ContentDefinition> items)
    {
        var course = CourseOf(child);
        var games = items.OfType<ActivityDefinition>().ToList();
        var game = games[Random.Shared.Next(games.Count)];
        var letters = ReviewActivity.LettersOf(course.GetLessonDefinition(game.ParentLessonIdentifier).Label).ToList();
        if (letters.Count == 0)
            return null;
        var miss = new IncorrectWord
        {
            Identifier = game.Identifier,
            GameType = (int)game.ActivityType,
            Unit = course.GetUnitDefinition(game.ParentUnitIdentifier).Level + 1,
            World = IncorrectWord.WorldOf(game.Identifier),
            Word = letters[Random.Shared.Next(letters.Count)],
        };
        app.Finish(LogIncorrectWordTask.Execute(miss));
        return Counts(child, child.GetExistingWord(miss)!);
    }

    /// <summary>What a holder keeps of a child. The map's page is the device's alone.</summary>
    static IEnumerable<string> Holdings(Profile child, bool onDevice)
    {
        var course = CourseOf(child);
        var items = Items(course).Select(item => item.Identifier).ToList();
        var page = onDevice ? child.GetLastPlayed(course)?.Content?.Identifier : null;
        var reached = page is null ? 0 : items.IndexOf(page) + 1;
        return
        [
            .. child.Activities.Select(done => Token(child, done.Identifier)),
            .. child.IncorrectWords.SelectMany(word => Counts(child, word)),
            .. Rewards(child, course),
            .. items.Take(reached).Select(item => Token(child, Played + item)),
        ];
    }

    /// <summary>The page is the device's alone, so the service is not asked for it.</summary>
    public static bool IsKeptBy(string holder, string token) =>
        holder == Victim.OnDevice || !token.Contains($"/{Played}", StringComparison.Ordinal);

    static IEnumerable<string> Rewards(Profile child, CourseDefinition course)
    {
        var units = course.Units.Count(child.IsUnitComplete);
        return course
            .GetRewardDefinitions()
            .Where(reward => reward.UnlockRequirement <= units)
            .Select(reward => Token(child, $"{Earned}{course.Identifier}:{reward.UnlockRequirement}"));
    }

    static IEnumerable<string> Counts(Profile child, IncorrectWord word) =>
        Enumerable.Range(1, word.Count).Select(count => Token(child, $"{word.Word}@{word.Identifier}#{count}"));

    static IEnumerable<ContentDefinition> Items(CourseDefinition course) =>
        from unit in course.Units
        from lesson in unit.Lessons
        from item in lesson.OrderedPlayableContent.OfType<ContentDefinition>()
        select item;

    static CourseDefinition CourseOf(Profile child) =>
        (CourseDefinition)(
            child.GetCourseDefinitionFromPreference()
            ?? throw new InvalidOperationException($"{child.Name} reads no course of this app.")
        );

    static string Token(Profile child, string what) => $"{child.Id}/{what}";
}
