/*
 * Assembles the maths welcome screen: View builds the pages in the order they are shown, hands
 * them to WelcomeKit for the scroller and arrows, and attaches a VLMWelcomeView wired to their
 * buttons and players. The page builders return their controls through out parameters, which the
 * view's initializer then reads. Pages that are reached by number are kept in locals first, so
 * their indexes can be looked up in the finished array.
 */
using Velmora.CorePlatform.Onboarding;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.WelcomeView;

namespace Velmora.Math.Onboarding;

static partial class WelcomeTemplates
{
    /// <summary>
    /// Two pages, the front page and the intro video, come before the questions. Ask adds the
    /// question's index to this, so it must change with any page put in or taken out ahead of them.
    /// </summary>
    const int FirstQuestionPage = 2;

    [Template(OnboardingDefines.Resources.WELCOME_VIEW)]
    static SceneObject View()
    {
        // Called once and reused: another call would build new pages and buttons, which would not
        // be the ones on screen.
        var questions = Questions();
        var allYes = AllYesPage(out var allYesContinue);
        var answer = AnswerPage(questions);
        var closing = VideoPage(
            OnboardingDefines.Resources.CLOSING_VIDEO,
            Words.TryTheApp,
            out var closingPlayer,
            out var tryTheApp
        );
        // With four questions the order is: front 0, intro video 1, questions 2 to 5, all-yes 6,
        // answer 7, closing video 8, end 9. The indexes looked up below follow a reordering by
        // themselves; those of the questions do not.
        SceneObject[] pages =
        [
            FrontPage(out var guest, out var lookAround, out var existing),
            VideoPage(OnboardingDefines.Resources.INTRO_VIDEO, Words.SignInButton, out var introPlayer, out var login),
            .. questions.Select(question => question.Page),
            allYes,
            answer,
            closing,
            EndPage(out var register, out var endLogin, out var proceed),
        ];
        // Screen runs before the argument of With is evaluated, so the scroller, arrows and busy
        // container are set by the time the view takes them. ContinueText is the label inside the
        // proceed button, which must therefore contain one.
        return WelcomeKit
            .Screen(pages, out var scroller, out var left, out var right, out var busy)
            .With(
                new VLMWelcomeView
                {
                    GuestButton = guest,
                    NotAnExistingCustomerButton = lookAround,
                    ExistingCustomerButton = existing,
                    LoginButton = login,
                    TryTheAppButton = tryTheApp,
                    ContinueButton = proceed,
                    ContinueText = proceed.Object.FindInChildren<Label>(includeInactive: true)!,
                    EndLoginButton = endLogin,
                    EndNewAccountButton = register,
                    NoAbilityContinueButton = allYesContinue,
                    ScrollBehaviour = scroller,
                    LeftButton = left,
                    RightButton = right,
                    InitializingContainer = busy,
                    IntroVideoPlayer = introPlayer,
                    EndVideoPlayer = closingPlayer,
                    AbilityQuestions = [.. questions.Select(question => question.Data)],
                    NoAbilityAnswerPageIndex = pages.IndexOf(allYes),
                    AbilityAnswerPageIndex = pages.IndexOf(answer),
                    AbilityVideoPageIndex = pages.IndexOf(closing),
                    PageAudioSources = [.. Narrations(pages)],
                }
            );
    }

    /// <summary>
    /// Pairs a guide's voice with the number of the page it stands on, looking at inactive guides
    /// too. Guides without a clip are passed over, so a silent page yields nothing and a page with
    /// two speaking guides yields two entries.
    /// </summary>
    static IEnumerable<VLMWelcomeView.PageAudioData> Narrations(SceneObject[] pages) =>
        from page in pages.Index()
        from guide in page.Item.AllInChildren<Guide>(includeInactive: true)
        where guide.voice.Clip is not null
        select new VLMWelcomeView.PageAudioData(page.Index, guide.voice);

    /// <summary>
    /// Loads the clip by its resource key and gives back the player and the shortcut button, so the
    /// intro and closing pages differ just in clip and wording.
    /// </summary>
    static SceneObject VideoPage(string clip, Words shortcut, out VideoPlayer player, out Button button) =>
        WelcomeKit.VideoPage(Resources.Require<VideoClip>(clip), shortcut, out player, out button);

    /// <summary>A place in which its guide reads out what a board says.</summary>
    static SceneObject BoardPage(Place place, AudioClip narration, params IEnumerable<SceneObject> board) =>
        WelcomeKit.BoardPage(Kit.Backdrop(place), Narrator(place, Theme.ByShape(440, 300), narration), board);

    static SceneObject Narrator(Place place, float size, AudioClip narration) =>
        Kit.Guide(place, size).Saying(narration);

    /// <summary>
    /// The spoken line names Grade 3, the last grade in Questions, so a change to the last question
    /// needs a new line here.
    /// </summary>
    static SceneObject AllYesPage(out Button proceed) =>
        BoardPage(
            Place.Mountains,
            Voice.Line("Wonderful! Grade 3 is a great place to start."),
            Kit.Spread(20, Kit.Star(size: 130).At(0, -20), Kit.Star(size: 190), Kit.Star(size: 130).At(0, -20))
                .At(0, 230),
            Kit.Paragraph(Get(Words.NoAbilityAnswer), 880, 280, 44).At(0, -20),
            Kit.WideButton(Get(Words.Continue), icon: "next").BoundTo(Key.Enter).At(0, -270).Out(out proceed)
        );

    /// <summary>
    /// Offers three ways on: register, carry on without an account, or log in. This login button is
    /// separate from the one on the intro video page, and View wires it to EndLoginButton.
    /// </summary>
    static SceneObject EndPage(out Button register, out Button login, out Button proceed) =>
        BoardPage(
            Place.Beach,
            Voice.Line("Make a free account to keep your progress safe, or just start playing."),
            Kit.Picture("ui/logo-mark").Sized(210).At(Anchor.Top, 0, -30),
            Kit.Title(Get(Words.EndTitle)).At(0, 205),
            Kit.Paragraph(Get(Words.EndMessage), 880, 120).At(0, 95),
            Kit.WideButton(Get(Words.NewAccount), Tone.Go, 760).At(0, -55).Out(out register),
            Kit.WideButton(Get(Words.ContinueButton), Tone.Navigation, 760, 96).At(0, -190).Out(out proceed),
            Kit.LinkButton(Get(Words.ExistingCustomer)).At(0, -305).Out(out login)
        );
}
