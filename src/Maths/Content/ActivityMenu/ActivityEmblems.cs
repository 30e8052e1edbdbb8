/*
 * Chooses a picture from the emblems folder by the type of an activity. ActivityMenuController
 * asks for it last, when an item is no book, video or review and has no thumbnail of its own.
 */
using Velmora.Math.Activity;
using static Velmora.Math.Activity.VLMActivityType;

namespace Velmora.Math.ActivityMenu;

/// <summary>
/// The switch binds tighter than the plus sign, so it works on the type alone and its result is
/// joined to the folder: countingDots loads "emblems/dots". The static import lets the enum's
/// values stand bare as patterns. A type without a case gets "choose", so a newly added one still
/// has an emblem, but looks like a choosing game until it is given its own line.
/// </summary>
static class ActivityEmblems
{
    /// <summary>The picture that tells a child what kind of game a card opens, unless the activity names its own.</summary>
    public static Picture Emblem(this VLMActivityType type) =>
        Picture.Load(
            "emblems/"
                + type switch
                {
                    countingDots => "dots",
                    countingShells => "shells",
                    TouchToCount => "touch-count",
                    TouchToColorActivity => "touch-colour",
                    TouchToSubtractActivity => "touch-subtract",
                    TouchToGroup => "touch-group",
                    BucketCounterActivity => "bucket",
                    NumberBondActivity => "number-bond",
                    FactFamiliesActivity => "fact-family",
                    UnscrambleActivity => "unscramble",
                    SeeSawActivity => "see-saw",
                    SeeAndSpellActivity => "keypad",
                    NumberLineActivity => "number-line",
                    NumberLineKeyboardActivity => "number-line-keys",
                    NumberGridActivity => "number-grid",
                    MultiplicationGridActivity => "times-grid",
                    ListenUpActivity => "listen",
                    FallingObjectSortActivity => "falling",
                    PlaceValueActivity => "place-value",
                    PlaceValueTwoStepSubmitAndSolve => "place-value-sum",
                    RegroupingActivity => "columns",
                    DistributiveProperty => "split-array",
                    MagnifyActivity => "magnify",
                    MultipleChoiceMathStoryActivity => "story",
                    MultipleChoiceSelectTheSameActivity => "same",
                    MultipleChoiceSelectXActivity or SelectXActivity => "choose-many",
                    _ => "choose",
                }
        );
}
