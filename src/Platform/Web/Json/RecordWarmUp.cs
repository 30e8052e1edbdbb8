using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;

namespace Velmora.CorePlatform.Web.Json;

/// <summary>
/// Reads and writes an account's records once, on another thread: the first document of each record type learns its
/// shape and compiles its way through the reader, which a family's first sign-in or guest start would otherwise wait
/// for on the main thread, once for each of its requests.
/// </summary>
static class RecordWarmUp
{
    const string SampleUser = """
        {"data":{"type":"user","id":"1","attributes":{"authenticationToken":"0","platform":"guest","legacyId":"0",
        "createdAt":"2026-01-01T00:00:00.0000000Z","updatedAt":"2026-01-01T00:00:00.0000000Z"}}}
        """;

    const string SampleProfiles = """
        {"data":[{"type":"profile","id":"1","attributes":{"name":"Guest","avatar":"avatar_tortoise","coursePreference":1,
        "gameRoomVisible":false,"coconuts":0,"createdAt":"2026-01-01T00:00:00.0000000Z",
        "updatedAt":"2026-01-01T00:00:00.0000000Z"},"relationships":{"activities":{"data":[{"type":"activity","id":"1"}]}}}],
        "included":[{"type":"activity","id":"1","attributes":{"identifier":"a","createdAt":"2026-01-01T00:00:00.0000000Z",
        "updatedAt":"2026-01-01T00:00:00.0000000Z"}}]}
        """;

    public static void Start() =>
        Background
            .Run(() =>
            {
                WebUtilities.DeserializeObject<User>(SampleUser);
                foreach (var profile in WebUtilities.DeserializeObject<Profile[]>(SampleProfiles))
                    WebUtilities.SerializeObject(profile);
                WebUtilities.SerializeObject(ProfileExtension.GuestProfile());
            })
            .Forget();
}
