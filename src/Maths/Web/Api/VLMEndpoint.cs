using Velmora.CorePlatform.Web;

namespace Velmora.Math.Web;

/// <summary>The operations of the web service that only the maths app uses.</summary>
static class VLMEndpoint
{
    public static class Users
    {
        public const string BASE = "users/";
        public const string SCORES = BASE + "{0}/profiles/{1}/scores.json";
    }

    public static string Score(int userIdentifier, int profileIdentifier) =>
        Endpoint.Fill(Endpoint.Url(Users.SCORES), userIdentifier, profileIdentifier);
}
