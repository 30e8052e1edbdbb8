/*
 * Carries the buttons, players and page numbers that the maths welcome flow runs on.
 * WelcomeTemplates.View fills it in one initializer, and its page indexes count into the page
 * array built there, so they hold just for that array and its order.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Onboarding;

namespace Velmora.Math.Onboarding;

sealed class VLMWelcomeView : BaseWelcomeView
{
    /// <summary>
    /// Negative, so it cannot collide with a real page index; EndMessagePageIndex holds it unless
    /// an initializer gives a number.
    /// </summary>
    public const int LastPage = -1;

    public required VideoPlayer IntroVideoPlayer { get; init; }
    public required VideoPlayer EndVideoPlayer { get; init; }
    public required AbilityQuestionData[] AbilityQuestions { get; init; }
    public required int NoAbilityAnswerPageIndex { get; init; }
    public required int AbilityAnswerPageIndex { get; init; }
    public required int AbilityVideoPageIndex { get; init; }
    public int EndMessagePageIndex { get; init; } = LastPage;
    public Button? NoAbilityContinueButton { get; init; }
    public Button? EndLoginButton { get; init; }
    public Button? EndNewAccountButton { get; init; }
    public PageAudioData[] PageAudioSources { get; init; } = [];

    public override VideoPlayer[] VideoPlayers => [IntroVideoPlayer, EndVideoPlayer];
    /// <summary>
    /// Found afresh on each read, in the order of VideoPlayers, so a player's own object must carry
    /// a VideoImage.
    /// </summary>
    public override VideoImage[] VideoImages => [.. VideoPlayers.Select(player => player.Object.Get<VideoImage>())];

    /// <param name="ActiveObjects">What the answer page says when the parent answers no to this question.</param>
    public sealed record AbilityQuestionData(
        int QuestionPageIndex,
        SceneObject[]? ActiveObjects,
        MathGradePreference StartGrade,
        MathGradePreference AbilityLevelGrade,
        Button YesButton,
        Button NoButton
    )
    {
        /// <summary>
        /// Does nothing when the question has no objects.
        /// </summary>
        public void SetActiveObjects(bool active) => ActiveObjects?.ForEach(shown => shown.Active = active);
    }

    public sealed record PageAudioData(int PageIndex, AudioSource AudioSource);
}
