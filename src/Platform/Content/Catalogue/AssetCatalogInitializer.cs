/*
 * Settles which content build the app uses, then starts the asset catalogue with it. The id comes
 * from a config asset if that asks for a custom one, and otherwise from the JSON build manifest.
 * It has to be settled before the catalogue starts, because it is handed over in that call.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velmora.CorePlatform.Content;

static class AssetCatalogBuildDefines
{
    public const string BASE = "Core/";
    /// <summary>
    /// The path ends in the class name, so renaming the class also changes where the asset must
    /// lie.
    /// </summary>
    public const string CONFIG = BASE + nameof(AssetCatalogBuildConfig);

    /// <summary>A JSON file that a release build places among the assets.</summary>
    public const string BUILD_MANIFEST = BASE + "BuildManifest";
}

sealed class AssetCatalogBuildConfig : Asset
{
    /// <summary>Takes the id from here and not from the build manifest.</summary>
    public bool UseCustomCommitId { get; init; }
    /// <summary>
    /// Read only when UseCustomCommitId is set; it then picks the local id over the remote one.
    /// </summary>
    public bool UseLocalCommitId { get; init; }
    public string RemoteCommitId { get; init; } = "";
    public string LocalCommitId { get; init; } = "";
}

static class AssetCatalogInitializer
{
    static readonly HostLocal<StrongBox<string?>> commitId = new(() => new("NOT_SET"));

    /// <summary>The content build that the app belongs to.</summary>
    public static string? COMMIT_ID
    {
        get => commitId.Value.Value;
        private set => commitId.Value.Value = value;
    }

    public static async Task InitializeAsync()
    {
        if (
            Resources.Load<AssetCatalogBuildConfig>(AssetCatalogBuildDefines.CONFIG) is
            { UseCustomCommitId: true } config
        )
            COMMIT_ID = config.UseLocalCommitId ? config.LocalCommitId : config.RemoteCommitId;
        else
            ReadBuildManifest();

        Log.Info("Initializing the asset catalogue");
        await AssetCatalogue.InitializeAsync(VelmoraApp.Options.ServiceAddress, COMMIT_ID);
    }

    static void ReadBuildManifest()
    {
        Log.Info("Loading the build manifest");
        // Without a manifest the id stays as it was, "NOT_SET" on a first run, and the catalogue
        // is started with that.
        if (Resources.LoadText(AssetCatalogBuildDefines.BUILD_MANIFEST) is not { } text)
            return;

        Log.Info("Reading the commit id from the build manifest");
        using var manifest = JsonDocument.Parse(text);
        // A missing or non-text id becomes null. Malformed JSON throws instead, and ends
        // InitializeAsync before the catalogue starts.
        var isText =
            manifest.RootElement.TryGetProperty("scmCommitId", out var id) && id.ValueKind == JsonValueKind.String;
        COMMIT_ID = isText ? id.GetString() : null;
        Log.Info($"The commit id is set to {COMMIT_ID}");
    }
}
