/*
 * Stores a room item on the profile, then posts it and swaps in the service's answer. Request
 * picks the profile and gives KeepAndSend the list, the save step and the send step; Execute wraps
 * this in input blocking.
 */
using System.Text;
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Records a placed decoration. The result is the service's copy; without one it is kept all the same.</summary>
static class UpdateProfileRewardRoomItemsTask
{
    public static Task<RoomItem?> Execute(RoomItem roomItem, Profile? profile = null)
    {
        Log.Info("Saving Profile Room Item Request");
        return InputBlockingCentralTask.Run(Request(roomItem, profile));
    }

    public static async Task<RoomItem?> Request(RoomItem roomItem, Profile? profile = null)
    {
        // Null here means that nothing was stored, unlike the null after a failed send.
        if (RecordUpload.Target(profile) is not { } target)
            return null;
        return await RecordUpload.KeepAndSend(
            roomItem,
            target.RoomItems ??= [],
            record => HandleSaveRoomItem(target, record),
            () => UpdateProfileRewardRoomItems(roomItem, target)
        );
    }

    /// <summary>
    /// Called before the request, and only if this same object is not in the list yet.
    /// </summary>
    static void HandleSaveRoomItem(Profile target, RoomItem record)
    {
        target.AddRoomItem(record);
        RecordUpload.Store.Save();
    }

    static async Task<RoomItem?> UpdateProfileRewardRoomItems(RoomItem roomItem, Profile profile)
    {
        // The address is null while nobody is signed in; Post then sends nothing and returns a
        // network-error response.
        var url = RecordUpload.Url(Endpoint.RewardRoomItems, profile);
        var json = Encoding.UTF8.GetString(WebUtilities.SerializeObject(roomItem));
        Log.Info("Sending UpdateProfileRewardRoomItems Post Request {0} with JSON {1}", url, json);
        var response = await RecordUpload.Post(url, roomItem);
        Log.Info($"UpdateProfileRewardRoomItems IsSucessfull {response.IsSuccessful} {response.StatusCode}");
        return RecordUpload.Read(response, HttpResponseExtensions.ToRoomItem);
    }
}
