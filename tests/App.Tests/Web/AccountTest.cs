/*
 * Gives web tests a started app, shortcuts to its account data, and helpers that sign in, complete
 * activities and read what was stored. The helpers run a task to its end before returning, so a
 * test can check the outcome at once. Local state is read through Store and User, the service's
 * own state through OnService.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.App.Tests.Web;

/// <summary>The started app, talking to the real service.</summary>
public abstract class AccountTest : IDisposable
{
    protected const string Email = "parent@example.com";
    protected const string Password = "coconut-42";

    private protected AppHost App { get; } = AppHost.Started();
    private protected ProfileStore Store => App.Account.ProfileStore;
    private protected User User => App.Account.UserStore.User!;
    private protected static bool IsLoggedIn => BaseSingleton.Get().Network.IsLoggedIn;

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Each activity is finished before the next is sent, so they are recorded in the order given.
    /// </summary>
    protected void Complete(params string[] identifiers)
    {
        foreach (var identifier in identifiers)
            App.Finish(AddProgressTask.Execute(new Activity(identifier)));
    }

    protected bool SignIn(string email = Email, string password = Password) =>
        App.Finish(LoginTask.Execute(new User { Email = email, Password = password }));

    protected string StoredText(string path) => File.ReadAllText(Path.Combine(App.DataFolder, path));

    /// <summary>Reads the dialog of a failed request, closes it, and claims the three lines that it logged.</summary>
    protected void Dismiss(string message)
    {
        App.Run(seconds: 1);
        Assert.Contains(App.Texts, text => text.Contains(message));
        App.Tap("OK");
        App.Step(2);
        Assert.False(App.Sees<ModalView>());
        // The count covers all errors not yet claimed, so a test must claim earlier ones before it
        // calls this.
        Assert.Equal(3, App.Errors.Count);
        App.ExpectError();
    }

    /// <summary>
    /// Asks the service again instead of reading the local store. It throws unless exactly one
    /// profile has the name.
    /// </summary>
    private protected Profile OnService(string name = "Mia") =>
        App.Finish(GetProfilesTask.Request(User))!.Single(profile => profile.Name == name);

    private protected static string[] Completed(Profile profile) =>
        [.. profile.Activities.Select(activity => activity.Identifier)];

    private protected static Purchase Item(string identifier, int cost, int quantity) =>
        new()
        {
            Identifier = identifier,
            Kind = Purchase.STORE_PURCHASE,
            Cost = cost,
            Quantity = quantity,
        };
}
