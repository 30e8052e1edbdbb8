namespace Velmora.Service.Profiles;

/// <summary>Spending coconuts, and using up what they bought.</summary>
static class PurchaseEndpoints
{
    public static void Map(ApiRoutes api)
    {
        api.ForProfile(HttpMethod.Post, "/purchases", Buy);
        api.ForProfile(HttpMethod.Get, $"/purchases{Records.Path}", Records.Show<Purchase>("Purchases"));
        api.ForProfile(HttpMethod.Post, "/purchases/consume", Consume);
    }

    static IResult Buy(ApiRequest request, Transaction db, int profileId)
    {
        var sent = request.Read<SentPurchase>("purchase");
        var identifier = Require.Text(sent.Identifier, "identifier");
        var kind = Require.OptionalText(sent.Kind, "kind");
        var cost = Require.AtLeast(0, sent.Cost, "cost");
        var quantity = Require.AtLeast(1, sent.Quantity, "quantity");
        // Widened before multiplying, since 50,000 times 50,000 is 2,500,000,000, which an int
        // cannot hold; the check below then refuses it.
        var total = (long)cost * quantity;
        if (total > int.MaxValue)
            throw Refusal.Field("quantity", "out_of_range", "The total cost is too large.");

        // The balance is tested by the statement that lowers it, so this debit cannot take it
        // below zero: 30 coconuts against a total of 40 match no row, and the count of 0 becomes
        // the refusal.
        var debited = db.Execute(
            "UPDATE Profiles SET Coconuts = Coconuts - @total, UpdatedAt = @now WHERE Id = @profileId AND Coconuts >= @total",
            new { profileId, total }
        );
        if (debited == 0)
            throw Refusal.Rule("insufficient_coconuts", "There are not enough coconuts.");

        var purchase = db.Single<Purchase>(
            """
            INSERT INTO Purchases (ProfileId, Identifier, Kind, Cost, Quantity, CreatedAt, UpdatedAt)
            VALUES (@profileId, @identifier, @kind, @cost, @quantity, @now, @now)
            RETURNING *
            """,
            new
            {
                profileId,
                identifier,
                kind,
                cost,
                quantity,
            }
        );
        return request.Created(purchase);
    }

    static IResult Consume(ApiRequest request, Transaction db, int profileId)
    {
        var sent = request.Read<SentPurchase>("purchase");
        var identifier = Require.Text(sent.Identifier, "identifier");
        var remaining = Require.AtLeast(1, sent.Quantity, "quantity");
        // Rows that are used up stay in the table with a Quantity of 0 and are passed over here.
        var oldestFirst = db.All<Purchase>(
            "SELECT * FROM Purchases WHERE ProfileId = @profileId AND Identifier = @identifier AND Quantity > 0 ORDER BY Id",
            new { profileId, identifier }
        );
        foreach (var purchase in oldestFirst)
        {
            // For a quantity of 4 against rows of 2 and 5, the oldest gives 2 and the next gives
            // 2, which leaves 0 and 3.
            var taken = int.Min(remaining, purchase.Quantity);
            db.Execute(
                "UPDATE Purchases SET Quantity = Quantity - @taken, UpdatedAt = @now WHERE Id = @Id",
                new { taken, purchase.Id }
            );
            remaining -= taken;
            if (remaining == 0)
                break;
        }
        return Results.NoContent();
    }

    sealed record SentPurchase(string? Identifier, string? Kind, int? Cost, int? Quantity);
}
