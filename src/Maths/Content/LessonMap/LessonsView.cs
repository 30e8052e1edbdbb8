/*
 * Holds the scene references of one lesson map, without logic of its own. LessonState creates it,
 * deals lessons onto lessonCards and reads what it needs through the properties, except guide and
 * InputBlocker, which it takes straight from the fields.
 */
using Velmora.Math.Content;

namespace Velmora.Math.Lessons;

sealed class LessonsView : Component
{
    public required VLMCourseDefinition courseDefinition;
    public required AudioSource backgroundAudio;

    /// <summary>In map order.</summary>
    public LessonCard[] lessonCards = [];

    /// <summary>Lessons of the course that this map does not show.</summary>
    public string[] ignoredLessonDefinitionIdentifiers = [];
    public required Button backButton;
    /// <summary>
    /// Null on a map without free play; LessonState then adds no listener.
    /// </summary>
    public Button? freePlayButton;
    public required AnimatedScrollView animatedScrollAnimator;
    public required SceneObject contentBox;
    /// <summary>
    /// Active while input must not reach the map, as during camera moves and while a lesson opens.
    /// </summary>
    public required SceneObject InputBlocker;
    public required Label coconutsText;

    /// <summary>Without them, the first card is left without a lesson.</summary>
    public bool hasVideoCards;
    public required Guide guide;

    public AudioSource BackgroundAudio => backgroundAudio;
    public AnimatedScrollView AnimatedScrollAnimator => animatedScrollAnimator;
    public LessonCard[] LessonCards => lessonCards;
    public string[] IgnoredLessonDefinitionIdentifiers => ignoredLessonDefinitionIdentifiers;
    public Button BackButton => backButton;
    public Button? FreePlayButton => freePlayButton;
    public Label CoconutsText => coconutsText;
    public bool HasVideoCards => hasVideoCards;
}
