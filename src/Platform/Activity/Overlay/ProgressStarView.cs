namespace Velmora.CorePlatform.Phonics;

/// <summary>One mark of a row that fills up or empties: a star of the progress bar, or a life.</summary>
sealed class ProgressStarView : Component
{
    public const string Path = "Phonics/ProgressStarView";

    public required SceneObject nonLitStar;
    public required SceneObject litStar;

    public SceneObject NonLitStar => nonLitStar;
    public SceneObject LitStar => litStar;

    /// <summary>A mark made of two pictures of one size, each of which pops in when it takes over.</summary>
    public static SceneObject Of(SceneObject unlit, SceneObject lit) =>
        Kit.Group("Mark", unlit.PopsIn(), lit.PopsIn().Inactive())
            .Sized(lit.Transform.Width, lit.Transform.Height)
            .With(new ProgressStarView { nonLitStar = unlit, litStar = lit });

    [Template(Path)]
    static SceneObject Star() => Of(Kit.Star(earned: false), Kit.Star());
}
