/*
 * Checks how AbcUtils pairs words that begin with the same letter, one with a capital and one
 * without. GetLettersCaseDictionary builds a lookup keyed by the lowercase letter and then by
 * case, and the swap and filter calls take that lookup to choose a twin. The words are static and
 * shared between the tests, many of which compare them by reference, so a test must not alter
 * them.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.App.Tests.Reading.Words;

public sealed class AbcUtilsTests
{
    static readonly PhonicsWordConfig CapitalApple = Word("Apple"),
        Apple = Word("apple"),
        CapitalBat = Word("Bat"),
        Bat = Word("bat");

    [Theory]
    [InlineData("s", true)]
    [InlineData("S", true)]
    [InlineData("x", true)]
    [InlineData("Y", true)]
    [InlineData("g", true)]
    [InlineData("sh", false)]
    [InlineData("", false)]
    [InlineData("z", false)]
    public void Only_the_single_letters_that_children_mix_up_are_restricted(string letter, bool isRestricted) =>
        Assert.Equal(isRestricted, AbcUtils.IsRestrictedLetter(letter));

    [Fact]
    public void Twins_are_found_by_their_first_letter_in_each_case()
    {
        var letters = AbcUtils.GetLettersCaseDictionary([CapitalApple, Apple, CapitalBat]);

        Assert.Equal(["a", "b"], letters.Keys);
        Assert.Same(CapitalApple, letters["a"][AbcUtils.UPPERCASE]);
        Assert.Same(Apple, letters["a"][AbcUtils.LOWERCASE]);
        Assert.Equal([AbcUtils.UPPERCASE], letters["b"].Keys);
        // "bog" is not in the dictionary; its first letter alone picks the twin, here the stored
        // "Bat".
        Assert.Same(CapitalBat, AbcUtils.SwapConfigToCase(Word("bog"), AbcUtils.UPPERCASE, letters));
    }

    [Fact]
    public void A_later_twin_of_the_same_case_replaces_the_earlier() =>
        Assert.Same(Bat, AbcUtils.GetLettersCaseDictionary([Word("bin"), Bat])["b"][AbcUtils.LOWERCASE]);

    [Fact]
    public void Filtering_keeps_one_word_a_letter_in_the_order_first_met_and_swapping_keeps_every_place()
    {
        List<PhonicsWordConfig> words = [Apple, CapitalApple, Bat, CapitalBat];
        var letters = AbcUtils.GetLettersCaseDictionary(words);

        // Apple and CapitalApple share the letter a, so three words filter down to two, while the
        // swap below returns three for three, even though CapitalBat then stands there twice.
        Assert.Equal(
            [Apple, Bat],
            AbcUtils.FilterConfigsByCase([Apple, CapitalApple, Bat], AbcUtils.LOWERCASE, letters)
        );
        Assert.Equal(
            [CapitalBat, CapitalApple, CapitalBat],
            AbcUtils.SwapConfigsListToCase([Bat, Apple, CapitalBat], AbcUtils.UPPERCASE, letters)
        );
    }

    [Fact]
    public void Without_a_dictionary_nothing_is_swapped()
    {
        List<PhonicsWordConfig> words = [Apple, CapitalBat];

        Assert.Same(words, AbcUtils.SwapConfigsListToCase(words, AbcUtils.UPPERCASE, null));
        Assert.Same(Apple, AbcUtils.SwapConfigToCase(Apple, AbcUtils.UPPERCASE, null));
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData("apple bat", false, false)]
    [InlineData("Apple Bat", true, false)]
    [InlineData("apple Bat", true, true)]
    public void A_list_is_told_by_its_capitals(string words, bool hasCapitals, bool isMixed)
    {
        // RemoveEmptyEntries turns the empty text into an empty list; a plain Split would give one
        // word without letters.
        List<PhonicsWordConfig> list = [.. words.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Word)];

        Assert.Equal(hasCapitals, AbcUtils.ConfigsContainsCapitals(list));
        Assert.Equal(isMixed, AbcUtils.ConfigsAreMixedCases(list));
    }

    static PhonicsWordConfig Word(string letters) => new() { Identifier = letters, Word = { Letters = letters } };
}
