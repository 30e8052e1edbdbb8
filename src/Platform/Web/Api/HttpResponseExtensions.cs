/*
 * Turns the JSON text of a web service response into typed records. Each conversion goes through
 * DeserializeObject, which hands response.Text to WebUtilities, so one set of serializer options
 * decides how they are read, and a body that does not hold the requested type ends in a
 * JsonException.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Review.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http.Service;

namespace Velmora.CorePlatform.Core.Tasks;

using Activity = Account.Data.Activity;

static class HttpResponseExtensions
{
    extension(HttpResponse response)
    {
        public T DeserializeObject<T>() => WebUtilities.DeserializeObject<T>(response.Text);

        public User ToUser() => response.DeserializeObject<User>();

        public Profile[] ToProfiles() => response.DeserializeObject<Profile[]>();

        public Profile ToProfile() => response.DeserializeObject<Profile>();

        public Activity ToActivityProgress() => response.DeserializeObject<Activity>();

        public IncorrectWord ToIncorrectWord() => response.DeserializeObject<IncorrectWord>();

        public Reward ToReward() => response.DeserializeObject<Reward>();

        public RoomItem ToRoomItem() => response.DeserializeObject<RoomItem>();

        public HighScore ToHighScore() => response.DeserializeObject<HighScore>();

        public SettingData ToSetting() => response.DeserializeObject<SettingData>();

        public Purchase[] ToPurchases() => response.DeserializeObject<Purchase[]>();

        // A document without an errors member gives an empty array. An empty body or malformed
        // JSON still throws, which NetworkManager.FirstError catches.
        public Error[] ToErrors() => response.DeserializeObject<ErrorsDocument>().Errors ?? [];
    }

    sealed record ErrorsDocument(Error[]? Errors);
}
