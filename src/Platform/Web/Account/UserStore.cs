using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http;

namespace Velmora.CorePlatform.Account;

/// <summary>Holds the signed-in user. The file never holds a password or the token, which is kept as a secret.</summary>
sealed class UserStore
{
    const string UserPath = AccountDefines.Persist.USER_PATH;
    const string TokenSecret = "SessionToken";
    const string UserIdSecret = "SessionUserId";

    public User? User { get; private set; }

    /// <summary>
    /// The service turned down the session of the registered user held here, as it does when it has lost them, or when
    /// their password was changed elsewhere.
    /// </summary>
    public bool IsSessionRefused { get; set; }

    /// <summary>For a request that makes no sense without a user.</summary>
    public int UserId => User?.Id ?? throw new InvalidOperationException("No user is signed in.");

    /// <summary>Holds the user, and makes every later request identify itself as theirs.</summary>
    public void SetUser(User user)
    {
        User = user;
        IsSessionRefused = false;
        Http.SetSuperHeader(
            WebDefines.Header.AUTHORIZATION_HEADER,
            WebDefines.Header.AUTHORIZATION_TOKEN + user.AuthenticationToken
        );
        Http.SetSuperHeader(WebDefines.Header.APP_VERSION, AppInfo.Version);
        if (AppInfo.BundleId is { Length: > 0 } bundle)
            Http.SetSuperHeader(WebDefines.Header.BUNDLE_ID, bundle);
        if (Resources.Load<VlpClient>(CoreDefines.Resources.VLP_CLIENT_RESOURCE)?.Id is { Length: > 0 } client)
            Http.SetSuperHeader(WebDefines.Header.VLP_CLIENT, client);
    }

    /// <summary>The user in hand stays until the file has been read, because uploads may be running meanwhile.</summary>
    public async Task Load()
    {
        if (await Persistence.LoadOrSetAsideAsync<User>(UserPath) is { } user)
        {
            user.AuthenticationToken ??= SecretStore.Get(TokenSecret);
            SetUser(user);
        }
        else if (int.TryParse(SecretStore.Get(UserIdSecret), out var id))
        {
            // The file is lost or damaged, and a guest has no other way back in. The session check fills in the rest.
            SetUser(new User { Id = id, AuthenticationToken = SecretStore.Get(TokenSecret) });
            Save();
        }
        else
        {
            User = null;
        }
    }

    public void Save()
    {
        if (User is null)
            return;
        User.UpdatedAt = Clock.UtcNow;
        Saves.Write(WriteFiles);
    }

    public void Delete()
    {
        Http.RemoveSuperHeader(WebDefines.Header.AUTHORIZATION_HEADER);
        User = null;
        IsSessionRefused = false;
        Saves.Write(WriteFiles);
    }

    void WriteFiles()
    {
        if (User is null)
        {
            // In this order, so that a sign-out cut short can never leave the secrets to bring a lost user file back.
            SecretStore.Remove(UserIdSecret);
            Persistence.Delete(UserPath);
            SecretStore.Remove(TokenSecret);
            return;
        }
        SecretStore.Set(TokenSecret, User.AuthenticationToken ?? "");
        SecretStore.Set(UserIdSecret, $"{User.Id}");
        Persistence.Save(User.WithoutSecrets(), UserPath);
    }
}
