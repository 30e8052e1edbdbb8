/*
 * Photographs the clubhouse at two extremes: a guest granted one deck chair, and a guest with the
 * lessons completed and the spots furnished. Both sign in and are granted decorations before the
 * router opens the clubhouse. From there taps drive the screen, and each step starts from what the
 * step before left open, so the order matters.
 */
using Velmora.Math.Clubhouse;
using Velmora.Math.Rewards;

namespace Velmora.Workbench.Gallery;

static class ClubhouseScreens
{
    [Screen("clubhouse-new")]
    static IEnumerable<string> Empty(AppHost app)
    {
        app.SignInGuest();
        app.GrantDecorations("Grade_K_DeckChair");
        app.Router.GoToClubhouse(null);
        app.Run(2);
        yield return "empty";

        app.Tap("Decorate");
        app.Run(1);
        yield return "edit";

        app.Select(app.Spot(DecorationRewardType.Chair));
        app.TryCard(1);
        app.Run(1);
        yield return "first-chair";

        app.Tap("Submit");
        app.Tap("Done");
        app.Tap("Bag");
        app.Run(2);
        yield return "bag";
    }

    [Screen("clubhouse-full")]
    static IEnumerable<string> Furnished(AppHost app)
    {
        var lessons = VLMSingleton.Get().Content.GetVLMCourseDefinition().SelectMany(course => course.Lessons);
        app.SignInGuest(completed: lessons.SelectMany(lesson => lesson.Items).Select(item => item.Identifier));
        app.GrantDecorations();
        app.Router.GoToClubhouse(null);
        app.Tap("Decorate");
        // The card number is 1 + uID % 4, which spreads the spots over cards 1 to 4: a uID of 6
        // gives card 3.
        foreach (var spot in app.Clubhouse.Nodes.OfType<RewardNode>())
            app.Decorate(spot, card: 1 + spot.uID % 4);
        app.Decorate(app.Wall("NODE_D1"), card: 4);
        app.Decorate(app.Wall("NODE_D2"), card: 4);
        yield return "edit";

        // NODE_D0 was left out of the decorating above, so this picture shows its card tried on
        // but not yet submitted.
        app.Select(app.Wall("NODE_D0"));
        app.TryCard(3);
        app.Run(1);
        yield return "paint";

        app.Tap("Submit");
        app.Select(app.Spot(DecorationRewardType.Rug));
        app.Run(1);
        yield return "strip";

        app.Tap("Cancel");
        app.Tap("Done");
        app.Run(1);
        yield return "furnished";

        app.Tap("Certificate");
        app.Run(1);
        yield return "certificate";

        app.Tap("Close");
        app.Tap("Bag");
        app.Run(3);
        yield return "bag";
    }
}
