namespace Velmora.CorePlatform.Web;

static class WebDefines
{
    public const string API_VERSION = "/api/v1/";
    public const string JSON_CONTENT_TYPE = "application/vnd.api+json";

    static readonly HostLocal<Task<Uri>?> serviceAddress = new();
    static readonly HostLocal<string?> domain = new();

    /// <summary>Ends once the service listens, and fails if it cannot start.</summary>
    public static Task<Uri> ServiceAddress =>
        serviceAddress.Value ?? throw new InvalidOperationException("The host has named no web service.");

    /// <summary>Where the service is, without a trailing slash. Known once <see cref="ServiceAddress"/> has ended.</summary>
    public static string DOMAIN => domain.Value ?? throw new InvalidOperationException("The web service is not up yet.");
    public static string PING => DOMAIN + "/_ping";

    /// <summary>The host names the service, which may still be starting on another thread.</summary>
    public static void UseService(Task<Uri> address) => serviceAddress.Value = Resolve(address);

    static async Task<Uri> Resolve(Task<Uri> starting)
    {
        var address = await Background.Run(() => starting);
        domain.Value = address.AbsoluteUri.TrimEnd('/');
        return address;
    }

    public static class Header
    {
        public const string AUTHORIZATION_HEADER = "Authorization";
        public const string AUTHORIZATION_TOKEN = "Bearer ";
        public const string APP_VERSION = "VLP-App-Version";
        public const string BUNDLE_ID = "VLP-Bundle-Id";
        public const string VLP_CLIENT = "VLP-Client";
    }

    public static class ErroMessages
    {
        public static readonly IReadOnlyList<string> ErroMessageAttributes =
            ["email", "password", "old_password", "id", "name", "avatar", "identifier"];
    }
}
