/*
 * Describes one activity of a lesson and loads its config, filling in the type and theme that the
 * config leaves as None. The config's own values win over the definition's. A usual theme has to
 * be supplied through DefaultTo before LoadAsync, because the theme is copied into the config on
 * loading.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;

namespace Velmora.Math.Activity;

sealed class VLMActivityDefinition : ContentDefinition<VLMActivityConfig>
{
    /// <summary>
    /// Null means that no theme was set. An explicit None is a choice, and DefaultTo leaves it
    /// alone, though both read as None from outside.
    /// </summary>
    VLMActivitySubType? activitySubType;

    public VLMActivityType ActivityType { get; set; }

    public VLMActivitySubType ActivitySubType
    {
        get => activitySubType ?? VLMActivitySubType.None;
        set => activitySubType = value;
    }

    /// <summary>Played before the activity, except in a review run.</summary>
    public VideoDefinition? DiscoverVideoDefinition { get; set; }

    public override ContentType ContentType => ContentType.Activity;
    public override bool UseCheckIsStuck => true;

    public void SetActivityType(VLMActivityType activityType) => ActivityType = activityType;

    public void SetActivitySubType(VLMActivitySubType subType) => ActivitySubType = subType;

    public void SetDiscoverVideo(VideoDefinition? video) => DiscoverVideoDefinition = video;

    public override async Task<VLMActivityConfig?> LoadAsync()
    {
        var config = await base.LoadAsync();
        if (config is not null)
            SupplyKind(config);
        return config;
    }

    /// <summary>Gives a config that names no kind of its own the kind and theme of this definition.</summary>
    public void SupplyKind(VLMActivityConfig config)
    {
        // Type and theme are judged separately, so a config that names only its type keeps it and
        // still receives the theme.
        if (config.ActivityType == VLMActivityType.None)
            config.ActivityType = ActivityType;
        if (config.ActivitySubType == VLMActivitySubType.None)
            config.ActivitySubType = ActivitySubType;
    }

    public override void DefaultTo(IDefinition lesson, int position)
    {
        base.DefaultTo(lesson, position);
        // The video takes position 0 whatever the activity's own position is.
        DiscoverVideoDefinition?.DefaultTo(lesson, 0);
    }

    /// <summary>Supplies the theme that the author left out.</summary>
    public void DefaultTo(VLMActivitySubType usual) => activitySubType ??= usual;
}
