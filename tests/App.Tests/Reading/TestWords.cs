using Velmora.CorePlatform.Phonics;

namespace Velmora.App.Tests.Reading;

static class TestWords
{
    /// <summary>A spoken word cut by these schemas, as authored ("FirstLetter c-at"); the first spells it.</summary>
    public static PhonicsWordConfig Word(params string[] schemas)
    {
        var parsed = schemas.Select(PhonicsWordSchema.Parse).ToArray();
        var letters = parsed[0].GetAmalgamation();
        return new()
        {
            Word = new() { Letters = letters, AudioClip = AudioClip.Silence(1, letters) },
            Schemas = parsed,
        };
    }
}
