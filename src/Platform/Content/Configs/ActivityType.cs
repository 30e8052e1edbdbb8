/*
 * Gives the kind and the theme of an activity, the two values that ActivityDefinition carries
 * beside its config. Each member has an explicit number, so moving a line changes nothing, while
 * renumbering a kind changes what a stored value means and renaming one changes its asset key.
 */
namespace Velmora.CorePlatform.Activity;

/// <summary>The kinds of reading activity. The names are asset keys and the numbers are stored.</summary>
enum ActivityType
{
    /// <summary>
    /// Zero is the enum's default, so a definition reads as this until its kind is set.
    /// </summary>
    None = 0,
    SlideCrocodileFruitActivity = 1,
    SlideGiraffeRingActivity = 2,
    SlideBirdFruitActivity = 3,
    SlideRhinoBulldozerActivity = 4,
    SlideBirdNestActivity = 5,
    LetterSelectTortoiseFruitActivity = 6,
    WordSelectRhinoFruitActivity = 7,
    WordSelectTortoiseFruitActivity = 8,
    WordSelectMeerkatShoppingActivity = 9,
    WordSelectMeerkatCrossingActivity = 10,
    WordSelectGiraffeBallsActivity = 11,
    WordSelectGiraffeBarActivity = 12,
    WordSelectTortoiseBalloonActivity = 13,
    WordSelectRhinoHatActivity = 14,
    SlideMeerkatDrivingActivity = 15,
    SlideRhinoLoungerActivity = 16,
    WordTumblerCrocPotActivity = 17,
    WordSearchActivity = 18,
    PuzzleMeerkatMatchingActivity = 19,
    KnockoutBirdEggsActivity = 20,
    WordSelectBeeMazeActivity = 21,
    WordSelectAntBranchActivity = 22,
    SlideMultiSelectActivity = 23,
    SlideSnailJigsawActivity = 24,
    SlideLadybirdSeesawActivity = 25,
    SlideSoundSortingActivity = 26,
    ReviewActivity = 27,
    ListenUpActivity = 28,
    UnscrambleActivity = 29,
    SeeAndSpellActivity = 30,
    HearAndSpellActivity = 31,
    WhackItActivity = 32,
}

/// <summary>The theme of a reading activity.</summary>
enum ActivitySubType
{
    /// <summary>
    /// Also the default, which a definition without a theme keeps.
    /// </summary>
    None = 0,
    Garden = 1,
    Alley = 2,
}
