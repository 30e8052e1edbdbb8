/*
 * Checks how Speakable.From rewrites a line for speech, number by number.
 */
using Velmora.Workbench.Audio;

namespace Velmora.App.Tests.Workbench;

public sealed class SpeakableTests
{
    /// <summary>
    /// A full stop after a number ends its sentence and is followed by two spaces, while 2.50 and
    /// 1,000 keep their digits.
    /// </summary>
    [Theory]
    [InlineData("18, 19. What comes next?", "eighteen, nineteen.  What comes next?")]
    [InlineData("Is 381 less than 1000?", "Is three hundred eighty one less than one thousand?")]
    [InlineData("A bird eats 20. 0 are left.", "a bird eats twenty.  zero are left.")]
    [InlineData("Type 2.50 or 1,000", "Type 2.50 or 1,000")]
    public void Numbers_are_spelt_out_and_sentences_kept_apart(string line, string spoken) =>
        Assert.Equal(spoken, Speakable.From(line));
}
