/*
 * Holds the parts of a loading overlay; those for progress may be null.
 */
namespace Velmora.CorePlatform.Core;

class LoadingView : Component
{
    public required CanvasGroup canvasGroup;
    public required SceneObject circle;
    public Transform? progressBarContainer;
    public Image? progressBar;
    public Label? progressValue;
}
