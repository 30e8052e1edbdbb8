using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.Workbench.Kills;

using Activity = CorePlatform.Account.Data.Activity;

/// <summary>The process that gets killed: the app and its service, saving without a pause and saying what it has saved.</summary>
static class Victim
{
    public const string Option = "--victim";
    public const string ReadingOption = "--reading-victim";

    /// <summary>The words that start its lines. All but the first are followed by completions.</summary>
    public const string Starting = "starting",
        OnDevice = "device",
        OnService = "service",
        Saved = "saved";

    public static void Play(string folder)
    {
        // It must not outlive a driver that is itself stopped.
        Task.Run(Console.In.ReadToEnd).ContinueWith(_ => Environment.Exit(1));

        using var service = new LocalService(dataFolder: Path.Combine(folder, "service"));
        Say(Starting, []);
        using var app = AppHost.Started(service, options => options with { DataFolder = folder });
        var store = app.Account.ProfileStore;
        if (!app.Account.HasUser)
            app.SignInGuest();
        else if (!BaseSingleton.Get().Network.IsLoggedIn)
            throw app.Failure("The session did not survive.");
        while (store.GetEmptySlotIndex() >= 0)
            app.AddChild($"Child {store.GetProfilesCount()}");

        var children = store.Profiles.OfType<Profile>().ToList();
        Say(OnDevice, Completions(children));
        app.RunUntil(() => children.All(child => child.Activities.All(done => done.UnsentPlays is null)));
        Say(OnService, Completions(app.Finish(GetProfilesTask.Request(app.Account.UserStore.User!))!));

        while (app.Errors.Count == 0)
        {
            // What is played offline is on the device alone, and a sign-in moves the children between its files.
            var isOffline = Random.Shared.Next(2) == 0;
            service.Connection = isOffline ? Connection.Unreachable : Connection.Working;
            if (!isOffline && Random.Shared.Next(4) == 0)
                app.Finish(ValidateSessionTask.Execute(app.Account.UserStore.User!));

            store.ActivateProfile(Random.Shared.Next(children.Count));
            var activity = new Activity($"{Guid.NewGuid():N}");
            app.Finish(AddProgressTask.Execute(activity));
            Say(Saved, [Completion(app.Child, activity)]);
        }
    }

    static IEnumerable<string> Completions(IEnumerable<Profile> children) =>
        children.SelectMany(child => child.Activities, Completion);

    static string Completion(Profile child, Activity activity) => $"{child.Id}/{activity.Identifier}";

    public static void Say(string word, IEnumerable<string> completions) =>
        Console.WriteLine(string.Join(' ', completions.Prepend(word)));
}
