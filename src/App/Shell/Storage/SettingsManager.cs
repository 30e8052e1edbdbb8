/*
 * Keeps a list of on/off settings in memory and in one JSON file. InitializeAsync creates the
 * folder and loads the list; GetSettingValue then reads from memory, and changes reach the file
 * only through SaveSettings.
 */
using Velmora.CorePlatform.Core.Exceptions;

namespace Velmora.CorePlatform.Core;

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
    const string Folder = "Settings/";
    const string FileName = Folder + "settings.json";

    bool isInitialized;

    public SettingData[] SettingsData { get; set; } = [];

    public async Task InitializeAsync()
    {
        if (isInitialized)
            throw new AlreadyInitializedException(typeof(SettingsManager));
        Persistence.CreateDirectories(Folder);
        await LoadSettings();
        // Set last, so a load that threw can be tried again.
        isInitialized = true;
    }

    /// <summary>
    /// A missing file or null content gives an empty list.
    /// </summary>
    public async Task LoadSettings() =>
        SettingsData = Persistence.Exists(FileName) ? await Persistence.LoadAsync<SettingData[]>(FileName) ?? [] : [];

    /// <summary>
    /// An unknown identifier counts as off; among duplicates the first wins.
    /// </summary>
    public bool GetSettingValue(string identifier) =>
        SettingsData.FirstOrDefault(setting => setting.Identifier == identifier)?.Value ?? false;

    public Task SaveSettings() => Persistence.SaveAsync(SettingsData, FileName);
}
