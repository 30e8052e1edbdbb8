/*
 * Gives a child's entry in the account overview its course name and its number of finished units.
 * Describe chooses the name from the child's known preference, unless the default configuration
 * settles on Vls, and Steps counts against the course catalogue.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Words = Velmora.CorePlatform.Localisation.Keys.AccountOverviewView;

namespace Velmora.CorePlatform.Account;

sealed class AccountOverviewProfilesElement : BaseAccountOverviewProfilesElement
{
    protected override (string Class, int Steps) Describe(Profile profile)
    {
        var config = Resources.Load<DefaultCoursePreferenceConfig>(CoreDefines.Resources.DEFAULT_COURSE_PREFERENCE);
        // Here the child's own preference plays no part and the name stays empty. A configuration
        // that fails to load makes the comparison false, so the two courses below are used.
        if (config?.DefaultCoursePreference == DefaultCoursePreferenceConfig.CoursePreference.Vls)
            return ("", Steps(profile, CoursePreference.Vls));

        // Both are counted first because None and Complete show the sum: 3 units and 2 units give
        // 5. A course absent from the catalogue counts 0.
        var (abc, onx) = (Steps(profile, CoursePreference.Abc), Steps(profile, CoursePreference.Onx));
        return (CoursePreference)KnownPreference(profile) switch
        {
            CoursePreference.None => (LocalisationDefines.Get(Words.NoCoursePreference), abc + onx),
            CoursePreference.Abc => (LocalisationDefines.Get(Words.Abc), abc),
            CoursePreference.Onx => (LocalisationDefines.Get(Words.Orlune), onx),
            CoursePreference.Complete => (LocalisationDefines.Get(Words.Complete), abc + onx),
            _ => ("", 0),
        };
    }

    /// <summary>The number of units in which every activity is done.</summary>
    static int Steps(Profile profile, CoursePreference preference) =>
        BaseSingleton.Get().BaseContent.CourseDefinitions.Find(course => course.IntPreference == (int)preference)
            is CourseDefinition found
            ? found.Units.Count(unit =>
                unit.Lessons.SelectMany(lesson => lesson.Activities).All(profile.IsContentComplete)
            )
            : 0;
}
