/*
 * Decides which page the grade carousel opens on. HighlightCurrentCourse starts from the profile's
 * preferred course, lets TryGetLastUsedPreference replace it, and then looks for a card that holds
 * the result. Both methods turn the carousel, so the later jump wins.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.Math.Account;
using Velmora.Math.Content;
using static Velmora.Math.Grades.GradeMenuDefines.Grades;

namespace Velmora.Math.Grades;

// A grade's page has the number of its preference: kindergarten is page 1.
partial class GradesState
{
    /// <summary>
    /// The order sets the page: a marker's index plus one, so GRADE_1 at index 1 means page 2.
    /// </summary>
    static readonly string[] Markers = [GRADE_K, GRADE_1, GRADE_2, GRADE_3];

    /// <summary>
    /// Values below 1 are raised to 1, so they open on kindergarten.
    /// </summary>
    readonly Dictionary<MathGradePreference, int> preferenceIndex = Enum.GetValues<MathGradePreference>()
        .ToDictionary(grade => grade, grade => int.Max(1, (int)grade));

    public virtual void HighlightCurrentCourse()
    {
        var course = profile.GetVLMCourseDefinitionFromPreference();
        // Success can still bring a null course, in which case no card matches and the branches
        // below decide.
        if (TryGetLastUsedPreference(out var lastUsed))
            course = lastUsed;

        var page = homeView.HomeMenuCards.FindIndex(card =>
            course is not null && card.courseDefinitions.Contains(course)
        );
        if (page >= 0)
        {
            JumpTo(page);
            homeView.HomeMenuCards[page].Animator?.SetTrigger(HomeDefines.VLSAnimatorTriggers.ENTER);
        }
        else if (profile.CoursePreference >= 0)
            JumpTo(preferenceIndex.GetValueOrDefault((MathGradePreference)profile.CoursePreference, 1));
        else if (profile.Activities.Count == 0)
            JumpTo(0);
    }

    /// <summary>The grade that was chosen last, or else played last. It also turns the carousel to its best guess.</summary>
    public bool TryGetLastUsedPreference(out VLMCourseDefinition? courseDefinition)
    {
        courseDefinition = null;
        if (profile.Activities.MaxBy(activity => activity.UpdatedAt) is not { } newest)
            return false;
        if (profile.LastCourseSelected != 0)
        {
            courseDefinition = Services.Content.GetCourseDefinitionFromPreference(profile.LastCourseSelected);
            JumpTo(profile.LastCourseSelected);
            return true;
        }

        var played = string.IsNullOrEmpty(profile.LastPlayedActivity) ? newest.Identifier : profile.LastPlayedActivity;
        if (string.IsNullOrEmpty(played))
            return false;
        // An identifier without a marker gives -1 + 1, which is page 0.
        JumpTo(Array.FindIndex(Markers, marker => newest.Identifier?.Contains(marker) == true) + 1);
        return Services.Content.TryGetVLMCourseDefinition(played, out courseDefinition);
    }

    void JumpTo(int page) => homeView.ScrollBehaviour.GoToPage(page, forceInstant: true);
}
