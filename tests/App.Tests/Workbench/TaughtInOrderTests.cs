/*
 * Covers the rule that reading material asks only for what has been taught by then. One theory
 * checks how LetterPatterns.Of cuts a word into spelling patterns; the other makes a shipped
 * lesson or book ask for something too early and expects ReadingCourseCheck to name it. The edits
 * go to the temporary copy inherited from the base class.
 */
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

/// <summary>
/// xUnit builds a new instance for each row, so every row starts from its own unbroken copy and one
/// row's edit cannot reach another.
/// </summary>
public sealed class TaughtInOrderTests : ShippedReadingContent
{
    // Each row: a word, and the letter-sound patterns that spell it.
    [Theory]
    [InlineData("cat", "a")]
    [InlineData("chick", "ch i ck")]
    [InlineData("thumb", "th u mb")]
    [InlineData("stamp", "st a mp")]
    [InlineData("dress", "dr e double")]
    [InlineData("snake", "sn a_e")]
    [InlineData("cube", "u_e")]
    [InlineData("moon", "oo")]
    [InlineData("ock", "o ck")]
    [InlineData("a_e", "a_e")]
    public void A_word_is_spelled_in_patterns_and_a_consonant_alone_is_none(string word, string patterns)
    {
        // In the rows "double" stands for LetterPatterns.DoubleLetter, so "dr e double" for dress
        // expects dr, e and that constant.
        string[] expected = [.. patterns.Split(' ').Select(p => p == "double" ? LetterPatterns.DoubleLetter : p)];

        // Order counts as well as content: snake must give sn and then a_e, with its lone k left
        // out, just as cat gives only a.
        Assert.Equal(expected, LetterPatterns.Of(word));
    }

    // Each row: a lesson or book, a part of it made to ask for something that no lesson up to it has taught, and the finding.
    [Theory]
    [InlineData(
        "reading/content/abc/unit-1/lesson-3.yaml",
        "words: [Words/letters/lower/t, Words/letters/lower/s, Words/letters/lower/a]",
        "words: [Words/letters/lower/t, Words/letters/lower/s, Words/letters/lower/a, Words/letters/lower/p]",
        "lesson-3.yaml:38: This game asks for the letter p, but no lesson up to here teaches p"
    )]
    [InlineData(
        "reading/content/abc/unit-4/lesson-0.yaml",
        "words: [Words/short-e/pen, Words/short-e/ten,",
        "words: [Words/abc/e/elf, Words/short-e/ten,",
        "This game asks for the word elf, but no lesson up to here teaches l, f"
    )]
    [InlineData(
        "reading/content/abc/unit-1/lesson-1.yaml",
        "answerPhoneme: words/letters/s",
        "answerPhoneme: words/letters/m",
        "This game asks for the sound of m, but no lesson up to here teaches m"
    )]
    [InlineData(
        "reading/content/orlune/unit-7/lesson-0.yaml",
        "words: [Words/abc/f/frog, Words/blends/crab, Words/abc/d/drum]",
        "words: [Words/abc/f/frog, Words/blends/crab, Words/abc/d/drum, Words/blends/flag]",
        "This game shows flag, spelled with \"fl\", before a lesson teaches it"
    )]
    [InlineData(
        "reading/content/orlune/unit-8/lesson-2.yaml",
        "incorrectWords: [Words/silent-e/hive]",
        "incorrectWords: [Words/silent-e/cube]",
        "This game shows cube, spelled with \"u_e\", before a lesson teaches it"
    )]
    [InlineData(
        "reading/content/vls/unit-1/lesson-0.yaml",
        "    - Words/short-a/cap\n",
        "    - Words/digraphs/ship\n",
        "This game shows ship, spelled with \"sh\" and \"i\", before a lesson teaches it"
    )]
    [InlineData(
        "reading/content/orlune/unit-1/book.yaml",
        "pageText: \"A cat has a mat.\"",
        "pageText: \"A cat sat on a red mat.\"",
        "Page 1 says \"red\", spelled with \"e\", which no lesson before the book teaches"
    )]
    [InlineData(
        "reading/content/orlune/unit-1/lesson-3.yaml",
        "sight: { tiles: [for, has]",
        "sight: { tiles: [has]",
        "The cover says \"for\", which a reader learns by sight, but no video before the book shows it"
    )]
    public void What_a_game_or_book_asks_for_before_its_lesson_is_named(
        string file,
        string part,
        string early,
        string expected
    )
    {
        // This baseline rules out findings about games only; those about a book's pages or cover
        // are worded differently and are not looked at before the edit.
        Assert.DoesNotContain(ReadingCourseCheck.Run(assets.Path).Problems, problem => problem.Contains("This game"));
        var text = File.ReadAllText(assets[file]);
        // Replace changes nothing, without complaint, when the text is absent. This assertion
        // makes a row fail here, at its cause, once the shipped lesson no longer holds the part it
        // edits.
        Assert.Contains(part, text);
        // Every occurrence of the part is replaced, so a row needs enough text to pick out one
        // place. Parts ending in \n also depend on the file's line endings.
        assets.Write(file, text.Replace(part, early));

        // The whole course is checked again, since whether something comes too early depends on
        // the lessons before the edited one. Matching by Contains lets a row give the file and
        // line, as in "lesson-3.yaml:38:", or only the message.
        Assert.Contains(ReadingCourseCheck.Run(assets.Path).Problems, problem => problem.Contains(expected));
    }
}
