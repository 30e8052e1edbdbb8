/*
 * Saves and loads one JSON text for each profile through KeyValueStore, and leaves the conversion
 * both ways to ConvertClubhouseJson.
 */
using System.Text.Json;

namespace Velmora.Math.Clubhouse;

/// <summary>Keeps each profile's room on the device.</summary>
static class ClubhouseData
{
    public const string CLUBHOUSE_PREF_KEY = "_ClubhouseData";

    public static void SaveClubhouseData(List<ClubhouseNode> clubhouseNodes, int profileID)
    {
        var layout = new ConvertClubhouseJson();
        layout.StoreNodeData(clubhouseNodes);
        // The id comes first, so profile 7 is kept under "7_ClubhouseData". Loading must build the
        // same key, or the saved room is not found.
        KeyValueStore.Set(profileID + CLUBHOUSE_PREF_KEY, layout.ToJson());
    }

    /// <summary>Null when nothing is stored, or nothing that can be read.</summary>
    public static ConvertClubhouseJson.Node[]? LoadClubhouseData(int profileID)
    {
        var stored = KeyValueStore.GetString(profileID + CLUBHOUSE_PREF_KEY, "");
        try
        {
            return stored == "" ? null : ConvertClubhouseJson.LoadFromJson(stored).Nodes;
        }
        catch (JsonException exception)
        {
            // Unreadable text is left in the store, and the caller sees the same null as for an
            // empty room.
            Log.Warning($"ClubhouseData: The room of profile {profileID} cannot be read. {exception.Message}");
            return null;
        }
    }
}
