/*
 * Builds the loading overlay and chooses what it shows. Template makes one default background and
 * three inactive ones for each of four grades, and hands them to the view. ShowBackgroundOf later
 * switches on one that fits the course, or the default. Each background has a place, its guide and
 * a board of numbered pictures.
 */
namespace Velmora.Math.Core;

sealed class VLMLoadingView : LoadingView
{
    /// <summary>
    /// Also the highest number on a badge, since the count starts at 1.
    /// </summary>
    const int ThingsCounted = 3;

    public SceneObject[] backgroundObjectsG1 = [];
    public SceneObject[] backgroundObjectsG2 = [];
    public SceneObject[] backgroundObjectsG3 = [];
    public SceneObject[] backgroundObjectsGK = [];
    public required SceneObject backgroundObjectDefault;

    /// <summary>Shows one of the course's backgrounds, at random, or the default one for any other course or none.</summary>
    public void ShowBackgroundOf(string? courseName)
    {
        // Null stands for a course without backgrounds of its own and turns the default on. An
        // empty array is not null, so a known grade without any shows neither.
        var choices = courseName switch
        {
            "VLM_Grade_1" => backgroundObjectsG1,
            "VLM_Grade_2" => backgroundObjectsG2,
            "VLM_Grade_3" => backgroundObjectsG3,
            "VLM_Grade_K" => backgroundObjectsGK,
            _ => null,
        };
        backgroundObjectDefault.Active = choices is null;
        if (courseName is null)
            return;
        // The pattern asks for at least one element, so Random is not called on an empty array.
        var chosen = choices is [_, ..] ? choices.Random() : null;
        // Goes through all four arrays, not just the course's, so that a background left from
        // another grade is hidden. If chosen is null, they are all switched off.
        foreach (
            var background in (SceneObject[])
                [.. backgroundObjectsG1, .. backgroundObjectsG2, .. backgroundObjectsG3, .. backgroundObjectsGK]
        )
            background.Active = background == chosen;
    }

    [Template(CoreDefines.Resources.LOADING_VIEW)]
    [Template(CoreDefines.Resources.VLS_LOADING_VIEW)]
    static SceneObject Template()
    {
        // All the places are in the overlay from the start, and only the fallback begins active.
        // The beach serves twice, for the fallback and for kindergarten.
        SceneObject[] places =
        [
            Background(Place.Beach, "ball").Out(out SceneObject fallback),
            Backgrounds(Place.Beach, ["shell", "starfish", "crab"], out var kindergarten),
            Backgrounds(Place.Sea, ["fish", "pearl", "boat"], out var grade1),
            Backgrounds(Place.Valley, ["dino-egg", "bone", "gem"], out var grade2),
            Backgrounds(Place.Mountains, ["pinecone", "acorn", "snowflake"], out var grade3),
        ];
        return Overlay(
            places,
            shown =>
                Showing(
                    new VLMLoadingView
                    {
                        canvasGroup = shown.Group,
                        circle = shown.Circle,
                        backgroundObjectDefault = fallback,
                        backgroundObjectsGK = kindergarten,
                        backgroundObjectsG1 = grade1,
                        backgroundObjectsG2 = grade2,
                        backgroundObjectsG3 = grade3,
                    },
                    shown
                )
        );
    }

    static SceneObject Backgrounds(Place place, string[] things, out SceneObject[] backgrounds)
    {
        // The same objects go into the group and out to the caller, so switching an element of the
        // array changes what is on screen. They start inactive to keep them from covering the
        // default.
        backgrounds = [.. things.Select(thing => Background(place, thing).Inactive())];
        return Kit.Group(place.Key, backgrounds).Stretched();
    }

    // The place's guide counts some of its things while the child waits.
    static SceneObject Background(Place place, string thing) =>
        Kit.Group(
                thing,
                Kit.Backdrop(place),
                Kit.Board(
                        760,
                        400,
                        Kit.Spread(48, Enumerable.Range(1, ThingsCounted).Select(number => Counted(thing, number)))
                    )
                    .At(230, 10),
                Kit.Picture($"{place.GuideArt}/talking").Sized(520).At(Anchor.Bottom, -410, 400)
            )
            .Stretched();

    /// <summary>
    /// Sets a number badge above its picture. The last argument to Bobs is -0.2, -0.4 and -0.6 for
    /// the numbers 1 to 3, so the pictures do not all get the same bob.
    /// </summary>
    static SceneObject Counted(string thing, int number) =>
        Kit.Group(
                "Counted",
                Kit.Badge($"{number}", 96).At(0, 95),
                Kit.Picture($"things/{thing}").Sized(176).At(0, -55).Bobs(10, 1.2f, number * -0.2f)
            )
            .Sized(176);
}
