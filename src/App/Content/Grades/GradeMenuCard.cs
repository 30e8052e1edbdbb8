/*
 * A home menu card that may stand for a video and has a guide to speak its name.
 */
using Velmora.CorePlatform.Home;
using static Velmora.CorePlatform.Home.HomeDefines.VLSAnimatorTriggers;

namespace Velmora.Math.Grades;

sealed class GradeMenuCard : HomeMenuCard
{
    public bool isVideo;
    public GradeMenuDefines.GradeVideoType gradeVideoType;

    /// <summary>Says the card's name, for a child who cannot read it.</summary>
    public required Guide guide;
    public AudioClip? spokenName;

    public bool IsVideo => isVideo;
    public GradeMenuDefines.GradeVideoType GradeVideoType => gradeVideoType;

    /// <summary>
    /// Sets one of two animator parameters to true, which takes the card out of its waiting state;
    /// without an animator nothing happens.
    /// </summary>
    public void SetIsAvailable(bool available) => animator?.Set(available ? ENTER : COMING_SOON, true);

    public void Greet()
    {
        guide.Wave();
        guide.Say(spokenName);
    }
}
