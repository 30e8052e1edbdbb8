/*
 * Walks a child with a 255-character name through the welcome, parents and account screens, in
 * both the maths and the reading app. After each move Fits waits for the screen to settle and
 * checks that the labels with the name shorten it rather than overflow.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Onboarding;
using Velmora.CorePlatform.Parents;

namespace Velmora.App.Tests.Onboarding;

/// <summary>A child named at the length that the service takes, far past what the game's own field lets a family type.</summary>
public sealed class LongNameTests
{
    const string Start = "Maximiliana";
    /// <summary>
    /// The recognisable 11 letters come first, followed by 244 more to reach 255.
    /// </summary>
    static readonly string Longest = Start + new string('a', 255 - Start.Length);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_as_long_as_the_service_takes_stays_within_its_place_on_every_screen(bool reading)
    {
        using var app = reading ? AppHost.StartedAsReading(["ONX_Intro_Video", "ABC_Intro_Video"]) : AppHost.Started();
        if (!reading)
            app.SignInGuest("Mia");
        app.AddChild(Longest);

        var router = BaseSingleton.Get().BaseRouter;
        router.GoToWelcomeBack();
        Fits(app, "who is playing");
        router.GoToParents(DashboardSubStates.Profiles);
        app.PassGate();
        Fits(app, "the parents' list");
        router.GoToOnboarding(new(BaseOnboardingState.OnboardingStates.AccountOverview));
        Fits(app, "the account");
    }

    static void Fits(AppHost app, string screen)
    {
        app.RunUntil(() => !app.Sees<LoadingView>(), description: "no loading");
        app.Run(2);
        // Label.Text holds the full name even where less is drawn, so its beginning is enough to
        // find the labels. The check for an empty list keeps a screen without the name from
        // passing.
        var named = app.FindAll<Label>().Where(label => app.Sees(label) && label.Text.Contains(Start)).ToList();
        Assert.NotEmpty(named);
        Assert.All(named, label => Assert.False(label.Overflows, $"{label.Object.Name} on {screen}"));
        Assert.All(named, label => Assert.EndsWith("…", label.Layout.Text()));
    }
}

static class Shown
{
    /// <summary>
    /// Joins the laid-out characters one by one, which gives the text as drawn, including the
    /// ellipsis that Label.Text lacks.
    /// </summary>
    public static string Text(this TextLayout layout) =>
        string.Concat(Enumerable.Range(0, layout.Count).Select(layout.CharacterAt));
}
