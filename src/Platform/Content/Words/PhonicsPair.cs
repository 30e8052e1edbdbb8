namespace Velmora.CorePlatform.Phonics;

/// <summary>The ways in which an activity needs a word cut into letter groups.</summary>
enum SchemaType
{
    FirstLetter = 0,
    Letters = 1,
    Tumbler = 2,
    Split = 3,
    BridgeBuilder = 4,
    FullWord = 5,
}

/// <summary>Letters and the sound that they make.</summary>
sealed class PhonicsPair
{
    public string Letters { get; set; } = "";
    public AudioClip? AudioClip { get; set; }

    public override string ToString() => Letters;
}
