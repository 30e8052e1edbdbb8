using ZUNO.Tween;
using ZUNO.Tween.Extensions;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The rest of a word, standing in the scene after the place for its first letter: a letter or more to a thing.</summary>
sealed class WordEnding : Component
{
    const float BounceSeconds = 0.18f;

    public required SceneObject[] holders;
    public required Label[] labels;

    /// <summary>Writes the parts on the things from the first; a blank part, or none, leaves its thing out.</summary>
    public void Show(IReadOnlyList<string> parts)
    {
        foreach (var (index, holder) in holders.Index())
        {
            var part = index < parts.Count ? parts[index] : "";
            holder.Active = !string.IsNullOrWhiteSpace(part);
            labels[index].Text = part;
            if (holder.Active)
                holder.Pop(0.08f);
        }
    }

    /// <summary>Each thing that is shown hops in turn after <paramref name="first"/>, as the word is read through.</summary>
    /// <remarks>The game may be left while the word is read, and then its things have gone before their hops.</remarks>
    public SequencedAnimation ReadThrough(SceneObject first)
    {
        var hops = new SequencedAnimation().Invoke(() => first.IfAlive()?.Pop());
        foreach (var holder in holders.Where(holder => holder.Active))
            hops.Wait(BounceSeconds).Invoke(() => holder.IfAlive()?.Pop());
        return hops.Wait(BounceSeconds);
    }

    /// <summary>Finds the labels on the things, one each.</summary>
    public static WordEnding Of(params SceneObject[] holders) =>
        new() { holders = holders, labels = [.. holders.Select(holder => holder.FindInChildren<Label>()!)] };
}
