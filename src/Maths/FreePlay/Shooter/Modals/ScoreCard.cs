/*
 * Shows one line of the final score as a small card. Deal scales the container to suit the number
 * of lines and creates a card for each, using the line's name to find the template with the right
 * picture. The new card then fills in its own numbers in Initialize.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>One kind of alien or shot on the score board: its picture, how often it scored, and for how much.</summary>
sealed class ScoreCard : Component, IHierarchyBehaviour<ScoreContributor>
{
    /// <summary>
    /// The score dialog sizes its grid cells from Width and Height, so changing them also moves the
    /// cards there.
    /// </summary>
    public const float Width = 120;
    public const float Height = 148;

    const string Path = VLMFreePlayDefines.Resources.CLEARTHESCREEN_MENU_BASE + "ScoreCards/";
    /// <summary>
    /// Aliens are looked up by this prefix and a number from 1 to 7, so a contributor's name has to
    /// match one of the templates below exactly.
    /// </summary>
    const string Alien = Path + EnemyController.NamePrefix;

    public required Image picture;
    public required Label howOften;
    public required Label points;

    /// <summary>
    /// Cards are added without removing earlier ones, so each container should be dealt to once.
    /// The scales keep a row within the 520-unit panel: two cards take 2 x 120 x 1.8 = 432, three
    /// take 3 x 120 x 1.3 = 468, and a full row of four takes 480, before gaps.
    /// </summary>
    public static void Deal(IReadOnlyList<ScoreContributor> lines, SceneObject parent)
    {
        // A few cards have room to be larger.
        parent.Scaled(
            lines.Count switch
            {
                <= 2 => 1.8f,
                3 => 1.3f,
                _ => 1,
            }
        );
        foreach (var line in lines)
            parent.CreateChild<ScoreCard, ScoreContributor>(Path + line.Name, line);
    }

    public void Initialize(ScoreContributor line) =>
        (howOften.Text, points.Text) = ($"{line.HowOften}", $"{line.Value}");

    /// <summary>
    /// Each attribute pairs a template path with the picture that is passed in as art. A new alien
    /// or shot needs its own entry here before Deal can show it.
    /// </summary>
    [Template(Alien + "1", "shooter/aliens/blob/whole")]
    [Template(Alien + "2", "shooter/aliens/jelly/whole")]
    [Template(Alien + "3", "shooter/aliens/paddler/whole")]
    [Template(Alien + "4", "shooter/aliens/fuzz/whole")]
    [Template(Alien + "5", "shooter/aliens/saucer/whole")]
    [Template(Alien + "6", "shooter/aliens/batty/whole")]
    [Template(Alien + "7", "shooter/aliens/king/whole")]
    [Template(Path + CLEARTHESCREEN_BULLETNAME_NORMAL, "things/ball")]
    [Template(Path + CLEARTHESCREEN_BULLETNAME_SODABOTTLE, "shooter/soda")]
    [Template(Path + CLEARTHESCREEN_BULLETNAME_SQUID, "powerups/squid")]
    [Template(Path + CLEARTHESCREEN_BULLETNAME_FIREWORKS, "powerups/firework")]
    [Template(Path + CLEARTHESCREEN_BULLETNAME_SHOOTING_STAR, "powerups/shooting-star")]
    [Template(Path + CLEARTHESCREEN_BULLETNAME_BOOMERANG, "powerups/boomerang")]
    static SceneObject Template(string art) =>
        Kit.Panel(
                Theme.Paper with
                {
                    Radius = 20,
                },
                Kit.Picture(art).Sized(92).At(-6, 16).Out(out Image picture),
                Kit.Badge("", 52).At(Anchor.TopRight, -22, -22).OutInside(out Label howOften),
                Kit.Star(size: 34).At(-38, -50),
                Kit.Text("", 32).Sized(74, 40).At(18, -50).Out(out Label points)
            )
            .Sized(Width, Height)
            .With(
                new ScoreCard
                {
                    picture = picture,
                    howOften = howOften,
                    points = points,
                }
            );
}
