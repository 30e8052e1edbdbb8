namespace Velmora.CorePlatform.Activity;

/// <summary>What every reading game stands on: its own scene, its character, and the game's objects between them.</summary>
static class ReadingStage
{
    /// <summary>How tall the character stands; the tablet's narrower screen gives it a little less room.</summary>
    public static float CharacterSize => Theme.ByShape(420f, 370f);

    /// <param name="backdrop">The scene's picture, which fills the screen.</param>
    /// <param name="character">The game's character, which speaks every line; it stands at the bottom left.</param>
    public static SceneObject Build(
        out Stage stage,
        string backdrop,
        SceneObject character,
        params IEnumerable<SceneObject> task
    ) =>
        Kit.Screen(
                Layer.Activity,
                Kit.Backdrop(Picture.Load(backdrop)),
                Kit.Group("Task", task).Stretched().With(new CanvasGroup(), out var group),
                character
                    .Sized(CharacterSize)
                    .At(Anchor.BottomLeft, Theme.ByShape(230, 195), Theme.ByShape(230, 200))
                    .OutInside(out Guide guide)
            )
            .With(new Stage { guide = guide, task = group }, out stage);
}
