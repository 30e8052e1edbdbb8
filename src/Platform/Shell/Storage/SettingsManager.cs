/*
 * Keeps a list of named switches in memory, backed by one JSON file. InitializeAsync comes first
 * and loads the file; RequestSettings then merges in a fresh value from the service and can write
 * the list back. Readers ask GetSettingValue, which looks only at memory.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Core.Exceptions;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core;

/// <summary>
/// The property names are part of the stored JSON, so renaming one loses its value from files
/// already written.
/// </summary>
sealed class SettingData
{
    public int Id { get; set; }
    public string? Name { get; set; }
    public string? Identifier { get; set; }
    public bool Value { get; set; }
}

static class SettingsDefines
{
    public static class Identifiers
    {
        public const string VLS_AVAILABLE = "vls-available";
    }
}

/// <summary>The on/off settings that the web service publishes, as kept on the device.</summary>
sealed class SettingsManager
{
    const string Folder = AccountDefines.Persist.SETTINGS_FOLDER;
    const string FileName = AccountDefines.Persist.SETTINGS_PATH;

    bool isInitialized;

    public SettingData[] SettingsData { get; set; } = [];

    public async Task InitializeAsync()
    {
        if (isInitialized)
            throw new AlreadyInitializedException(typeof(SettingsManager));
        // Persistence does not create folders when it writes, so a later save relies on this.
        Persistence.CreateDirectories(Folder);
        await LoadSettings();
        // Set last, so that an attempt that threw can be repeated.
        isInitialized = true;
    }

    /// <summary>
    /// A missing or unreadable file gives an empty list, never null.
    /// </summary>
    public async Task LoadSettings() =>
        SettingsData = await Persistence.LoadOrSetAsideAsync<SettingData[]>(FileName) ?? [];

    /// <summary>
    /// The match is case-sensitive, and an unknown setting counts as off.
    /// </summary>
    public bool GetSettingValue(string identifier) =>
        SettingsData.FirstOrDefault(setting => setting.Identifier == identifier)?.Value ?? false;

    /// <summary>Refreshes the spelling course's setting from the service. A failed request leaves it as it is.</summary>
    public async Task RequestSettings(bool saveResult)
    {
        // The old entry with the same identifier is dropped and the fresh one goes last, so an
        // identifier does not pile up.
        if (await GetSettingTask.Execute(Endpoint.VLSAvailable) is { } fresh)
            SettingsData = [.. SettingsData.Where(setting => setting.Identifier != fresh.Identifier), fresh];
        // Saves even if the request brought nothing, which writes the list as it stands.
        if (saveResult)
            await SaveSettings();
    }

    public Task SaveSettings() => Persistence.SaveAsync(SettingsData, FileName);
}
