/*
 * Extends a spoken menu card with its video details and turns availability into an animator flag,
 * which a card without an animator ignores.
 */
using Velmora.CorePlatform.Home;
using static Velmora.CorePlatform.Home.HomeDefines.VLSAnimatorTriggers;

namespace Velmora.Math.Grades;

sealed class GradeMenuCard : SpokenMenuCard
{
    public bool isVideo;
    public GradeMenuDefines.GradeVideoType gradeVideoType;

    public bool IsVideo => isVideo;
    public GradeMenuDefines.GradeVideoType GradeVideoType => gradeVideoType;

    public void SetIsAvailable(bool available) => animator?.Set(available ? ENTER : COMING_SOON, true);
}
