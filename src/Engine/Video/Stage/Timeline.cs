namespace Velmora.Engine.Video;

/// <summary>A script worked out: every piece and every sound, with its times.</summary>
sealed class Timeline
{
    public float Length { get; set; }

    /// <summary>From back to front.</summary>
    public List<Piece> Pieces { get; } = [];
    public List<SoundCue> Sounds { get; } = [];
    public List<float> BeatStarts { get; } = [];
    public List<float> BeatEnds { get; } = [];
    public Dictionary<string, float> Marks { get; } = [];

    /// <summary>The actors that the script names, the guide left out.</summary>
    public List<Role> Actors { get; } = [];

    public Piece Add(Piece piece)
    {
        Pieces.Insert(Pieces.FindLastIndex(other => other.Layer <= piece.Layer) + 1, piece);
        return piece;
    }

    public bool IsSpeaking(float time)
    {
        foreach (var cue in Sounds)
        {
            if (cue.Clip.Text is not null && time >= cue.Start && time < cue.End)
                return true;
        }
        return false;
    }
}

readonly record struct SoundCue(float Start, AudioClip Clip, float Volume = 1)
{
    public float End => Start + Clip.Length;
}
