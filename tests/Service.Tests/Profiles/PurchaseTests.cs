/*
 * Guards the coconut balance and the stock of bought items. The tests buy through Buy, whose cost
 * is the price of one piece, and read the balance and the remaining quantities from the profile
 * list.
 */
namespace Velmora.Service.Tests.Profiles;

public class PurchaseTests : ServiceTest
{
    /// <summary>
    /// The child owns 5 coconuts, so 3 × 2 = 6 is too much. 65536 × 65536 is 2^32, which would wrap
    /// to 0 in 32 bits and make the purchase free.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "422 insufficient_coconuts")]
    [InlineData(-1, 1, "422 /data/attributes/cost out_of_range")]
    [InlineData(1, 0, "422 /data/attributes/quantity out_of_range")]
    [InlineData(1, -1, "422 /data/attributes/quantity out_of_range")]
    [InlineData(65536, 65536, "422 /data/attributes/quantity out_of_range")]
    public async Task A_refused_purchase_changes_nothing(int cost, int quantity, string error)
    {
        var child = await NewChild();
        await Complete(child, "Counting");
        var before = await Profiles(child.Family);
        Assert.Equal(error, (await Buy(child, cost, quantity)).Error);
        // Answer is a record, so this compares the status and the whole text.
        Assert.Equal(before, await Profiles(child.Family));
    }

    [Fact]
    public async Task Purchases_made_at_once_cannot_spend_the_same_coconuts()
    {
        var child = await NewChild();
        // Four completions give 20 coconuts, enough for two purchases of 10.
        for (var i = 0; i < 4; i++)
            await Complete(child, "Counting");

        var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Buy(child, cost: 5, quantity: 2)));
        var profile = await Profiles(child.Family);
        Assert.Equal(2, answers.Count(answer => answer.Status == Created));
        Assert.Equal(("0", 2), (profile["coconuts"], profile.Related("purchases").Count));
    }

    /// <summary>
    /// Shields are held as 2 and 3, with 9 magnets between them. Consuming 3 empties the first and
    /// takes 1 from the last: "0 9 2". Asking for too many empties both.
    /// </summary>
    [Theory]
    [InlineData(1, NoContent, "1 9 3")]
    [InlineData(3, NoContent, "0 9 2")]
    [InlineData(int.MaxValue, NoContent, "0 9 0")]
    [InlineData(-2, UnprocessableEntity, "2 9 3")]
    public async Task Consuming_takes_the_oldest_first(int quantity, HttpStatusCode status, string left)
    {
        var child = await NewChild();
        await Buy(child, cost: 0, quantity: 2);
        await Buy(child, cost: 0, quantity: 9, "Magnet");
        await Buy(child, cost: 0, quantity: 3);

        (await Post(child, "purchases/consume", "purchase", new { identifier = "Shield", quantity })).Expect(status);
        Assert.Equal(left, string.Join(' ', (await Profiles(child.Family)).Related("purchases", "quantity")));
    }
}
