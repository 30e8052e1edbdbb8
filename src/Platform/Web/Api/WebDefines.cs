/*
 * Holds the texts that requests to the web service are built from, and the attribute names looked
 * for in its errors. DOMAIN is computed on each read, and PING with it, so both follow the app's
 * current options.
 */
namespace Velmora.CorePlatform.Web;

static class WebDefines
{
    public const string API_VERSION = "/api/v1/";
    public const string JSON_CONTENT_TYPE = "application/vnd.api+json";

    /// <summary>Where the web service is, without a trailing slash. The host decides.</summary>
    public static string DOMAIN => VelmoraApp.Options.ServiceAddress.AbsoluteUri.TrimEnd('/');
    public static string PING => DOMAIN + "/_ping";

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
        /// <summary>
        /// Matched as substrings of an error's pointer, so several can match at once: old_password
        /// also contains password.
        /// </summary>
        public static readonly IReadOnlyList<string> ErroMessageAttributes =
        [
            "email",
            "password",
            "old_password",
            "id",
            "name",
            "avatar",
            "identifier",
        ];
    }
}
