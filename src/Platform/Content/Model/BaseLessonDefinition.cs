using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.Content;

abstract class BaseLessonDefinition : Asset, IDefinition, IAfterLoad
{
    int? level;

    /// <summary>The items by level, built by the course. A slot is empty only when levels are authored wrongly.</summary>
    public virtual IPlayableContent?[] OrderedPlayableContent { get; set; } = [];

    public virtual string Identifier { get; set; } = "";

    /// <summary>The lesson's position in its course or unit, from 0.</summary>
    public int Level
    {
        get => level ?? 0;
        set => level = value;
    }

    public string Label { get; set; } = "";
    public Picture? Thumbnail { get; set; }
    public AudioClip? LabelAudio { get; set; }
    public VideoDefinition[] Videos { get; set; } = [];
    public ReviewDefinition[] Reviews { get; set; } = [];

    public abstract ContentDefinition[] ContentActivities { get; }

    /// <summary>Every item, kind by kind: the order of play when no levels are given.</summary>
    public virtual ContentDefinition[] Items => [.. Videos, .. ContentActivities, .. Reviews];

    /// <summary>Supplies the level that the author left out.</summary>
    public void DefaultTo(int position) => level ??= position;

    public void AfterLoad()
    {
        foreach (var (position, item) in Items.Index())
            item.DefaultTo(this, position);
    }
}
