/*
 * Switches one lesson button between three looks: a single label, two labels over a split
 * background, or a picture. The text and icon setters each set the visibility of all these parts,
 * so either can follow the other and the last call wins. Petal colour and the unlocked and
 * interactive states are set apart from the look.
 */
using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.World;

/// <summary>The button of one lesson: its label, split over two lines at a slash, or its picture.</summary>
sealed class LessonButtonElement : Component
{
    public required Button button;
    public required Label text;
    public required Label topText;
    public required Label bottomText;
    public required Image icon;
    public SceneObject? pinkFlower;
    public SceneObject? whiteFlower;
    public required SceneObject splitTextBackground;
    public Animator? animator;

    public Button Button => button;
    public Label Text => text;
    public Image Icon => icon;

    /// <summary>
    /// "A/a" puts "A" in the top label and "a" in the bottom one, while "sh" goes whole into the
    /// single label. Only the first two parts of a split are shown.
    /// </summary>
    public void SetLessonButtonText(string value)
    {
        icon.Object.Active = false;
        var parts = value.Split('/');
        var isSplit = value.Contains('/');
        text.Object.Active = !isSplit;
        topText.Object.Active = bottomText.Object.Active = splitTextBackground.Active = isSplit;
        if (isSplit)
            (topText.Text, bottomText.Text) = (parts[0], parts[1]);
        else
            text.Text = value;
    }

    public void SetLessonButtonIcon(Picture sprite)
    {
        icon.Object.Active = true;
        icon.Picture = sprite;
        text.Object.Active = topText.Object.Active = bottomText.Object.Active = false;
        splitTextBackground.Active = false;
    }

    /// <summary>
    /// Exactly one flower shows when both exist; a button without flowers is left as it is.
    /// </summary>
    public void SetLessonButtonPetalsPink(bool isPink)
    {
        pinkFlower?.Active = isPink;
        whiteFlower?.Active = !isPink;
    }

    /// <summary>
    /// The button's own state changes even when there is no animator to show it.
    /// </summary>
    public void SetLessonButtonUnlocked(bool isUnlocked)
    {
        button.Interactable = isUnlocked;
        animator?.Set(WORLD_ANIM_LESSON_UNLOCKED, isUnlocked);
    }

    public void SetLessonButtonInteractive(bool isInteractive) =>
        animator?.Set(WORLD_ANIM_LESSON_INTERACTIVE, isInteractive);
}
