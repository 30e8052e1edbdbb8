/*
 * Describes a child's course on the account overview by a title and a number of lessons done. The
 * profile's known preference selects the grade, and GradeTitles gives its title.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;

namespace Velmora.Math.Account;

sealed class VLMAccountOverviewProfilesElement : BaseAccountOverviewProfilesElement
{
    static readonly Dictionary<MathGradePreference, Keys.GradeNames> GradeTitles = new()
    {
        [MathGradePreference.GradeK] = Keys.GradeNames.GradeK,
        [MathGradePreference.Grade1] = Keys.GradeNames.Grade1,
        [MathGradePreference.Grade2] = Keys.GradeNames.Grade2,
        [MathGradePreference.Grade3] = Keys.GradeNames.Grade3,
    };

    protected override (string Class, int Steps) Describe(Profile profile)
    {
        var grade = (MathGradePreference)KnownPreference(profile);
        // Without a preference the count is the sum over the grades in GradeTitles.
        if (grade == MathGradePreference.None)
            return (LocalisationDefines.Get(Keys.AccountOverviewView.NoCoursePreference), GradeTitles.Keys.Sum(Steps));
        // A grade missing from the table yields an empty title and zero steps.
        return GradeTitles.TryGetValue(grade, out var name) ? (LocalisationDefines.Get(name), Steps(grade)) : ("", 0);

        int Steps(MathGradePreference of) => profile.GetLessonsDone((int)of);
    }
}
