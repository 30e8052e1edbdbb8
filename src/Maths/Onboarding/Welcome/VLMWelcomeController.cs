/*
 * Runs the welcome carousel with its videos, narration and yes-or-no ability questions. The answer
 * buttons jump between pages that need not be neighbours, so SetupPage records how far the back
 * button has to go from the page being entered. UnsetupPage stops the media of the page being left
 * and decides whether a question's answer stays visible.
 */
using Velmora.CorePlatform.Onboarding;

namespace Velmora.Math.Onboarding;

/// <summary>Adds the videos, the narration and the questions about what the child can do.</summary>
sealed class VLMWelcomeController : BaseWelcomeController<VLMWelcomeView>
{
    const int IntroVideoPage = 1;

    readonly Dictionary<int, VLMWelcomeView.AbilityQuestionData> abilityQuestionPageMap = [];
    int previousPageOffset;
    int lastAbilityQuestionPageIndex;
    /// <summary>
    /// Set on the no-ability page and cleared on every question page, so the end page can tell
    /// whether going back should lead to the no-ability page.
    /// </summary>
    bool islastNoAbilityAnswer;

    public event Action? OnRegister;

    /// <summary>
    /// The view may give the marker LastPage instead of an index; with 9 elements it stands for
    /// index 8.
    /// </summary>
    int EndPage =>
        welcomeView.EndMessagePageIndex == VLMWelcomeView.LastPage
            ? welcomeView.ScrollBehaviour.ElementCount - 1
            : welcomeView.EndMessagePageIndex;

    protected override void InitializeWelcomeView(VLMWelcomeView view)
    {
        base.InitializeWelcomeView(view);
        foreach (var question in view.AbilityQuestions)
        {
            // Yes leads to the next page, so the questions need to sit on consecutive pages; yes
            // to the last one leads to the no-ability page.
            var afterYes =
                question == view.AbilityQuestions[^1] ? view.NoAbilityAnswerPageIndex : question.QuestionPageIndex + 1;
            // Add throws on a repeated key, so two questions cannot share a page.
            abilityQuestionPageMap.Add(question.QuestionPageIndex, question);
            question.YesButton.Clicked += () => MoveTo(afterYes);
            question.NoButton.Clicked += () => MoveTo(view.AbilityAnswerPageIndex);
            question.SetActiveObjects(false);
        }
        view.NoAbilityContinueButton?.Clicked += () => MoveTo(EndPage);
        view.EndNewAccountButton?.Clicked += () => WhenOnline(() => OnRegister?.Invoke()).Forget();
        if (view.EndLoginButton is { } endLogin)
            WireSignIn(endLogin);
        view.ScrollBehaviour.scrollRect.Scrolled += _ => FollowScroller();
        Narration(0)?.Play();
    }

    /// <summary>
    /// Normally one page back. If the last question was on page 3 and its answer page is 7, the
    /// offset is 3 - 7 + 1 = -3, so the move is -4 and ends on page 3.
    /// </summary>
    protected override void PreviousPage() => MoveCarousel(previousPageOffset - 1);

    protected override void LastVideoComplete(VideoPlayer source) => NextPage();

    protected override void SetupPage(int targetPage)
    {
        previousPageOffset = 0;
        var question = abilityQuestionPageMap.GetValueOrDefault(targetPage);
        // A question and the no-ability page are left through their own buttons, so the general
        // one is hidden.
        if (targetPage == 0 || question is not null || targetPage == welcomeView.NoAbilityAnswerPageIndex)
            welcomeView.RightButton.Object.Active = false;

        if (question is not null)
        {
            (lastAbilityQuestionPageIndex, islastNoAbilityAnswer) = (targetPage, false);
            // Swiping back from the answer page reaches a question with another question's answer still showing.
            welcomeView.AbilityQuestions.ForEach(each => each.SetActiveObjects(each == question));
        }
        else if (targetPage == welcomeView.NoAbilityAnswerPageIndex)
            islastNoAbilityAnswer = true;
        else if (targetPage == welcomeView.AbilityAnswerPageIndex)
            previousPageOffset = lastAbilityQuestionPageIndex - targetPage + 1;
        else if (targetPage == EndPage && islastNoAbilityAnswer)
            previousPageOffset = welcomeView.NoAbilityAnswerPageIndex - targetPage + 1;

        Video(targetPage)?.Play();
        Narration(targetPage)?.Play();
    }

    protected override void UnsetupPage(int currentPage, int pageChange)
    {
        Video(currentPage)?.Stop();
        Narration(currentPage)?.Stop();
        if (!abilityQuestionPageMap.TryGetValue(currentPage, out var question))
            return;
        // The sum is the page being entered. Between two questions the old one's objects are
        // hidden; on the way to any other page they stay on, so the answer page can show them.
        if (abilityQuestionPageMap.ContainsKey(currentPage + pageChange))
            question.SetActiveObjects(false);
        else
            Log.Info(
                $"Selected Ability Question with Ability Level {question.AbilityLevelGrade} with starting grade {question.StartGrade}"
            );
    }

    /// <summary>
    /// MoveCarousel takes a distance, not a page: going from page 2 to page 7 passes 5.
    /// </summary>
    void MoveTo(int page) => MoveCarousel(page - currentPage);

    VideoPlayer? Video(int page) =>
        page == IntroVideoPage ? welcomeView.IntroVideoPlayer
        : page == welcomeView.AbilityVideoPageIndex ? welcomeView.EndVideoPlayer
        : null;

    /// <summary>
    /// Pages without narration give null, which is why callers use a conditional call.
    /// </summary>
    AudioSource? Narration(int page) =>
        Array.Find(welcomeView.PageAudioSources, audio => audio.PageIndex == page)?.AudioSource;
}
