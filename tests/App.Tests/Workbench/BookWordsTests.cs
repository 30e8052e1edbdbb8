using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public class BookWordsTests
{
    // A course whose games have these words and whose lessons teach these letter groups.
    static readonly BookWords Taught = new(
        ["cat", "hat", "mat", "jam", "pan", "sun", "ship", "cake"],
        ["at", "an", "am", "sh", "a_e"]
    );

    // Each row: a page, and the words of it that the course does not teach.
    [Theory]
    [InlineData("A cat sat on a mat.", "")]
    [InlineData("Ship, sham, shake!", "")]
    [InlineData("The cat ate jam.", "ate")]
    [InlineData("My pink hat.", "My pink")]
    [InlineData("A rat ran to the pan.", "rat ran")]
    [InlineData("Cats had jam and a sun hat.", "Cats")]
    public void A_book_may_use_the_words_of_the_course_their_families_and_the_sight_words(string page, string untaught)
    {
        Assert.Equal(untaught.Split(' ', StringSplitOptions.RemoveEmptyEntries), Taught.Untaught(page));
    }
}
