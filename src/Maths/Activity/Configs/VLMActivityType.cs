namespace Velmora.Math.Activity;

/// <summary>The kinds of maths activity. The names are asset keys and the numbers are stored, so neither may change.</summary>
enum VLMActivityType
{
    None = 0,
    ReviewActivity = 1,
    BucketCounterActivity = 5,
    NumberBondActivity = 6,
    MultipleChoiceSelectXActivity = 7,
    UnscrambleActivity = 8,
    MultipleChoiceMathStoryActivity = 9,
    MultipleChoiceAutoSubmitActivity = 10,
    SelectXActivity = 11,
    SeeSawActivity = 12,
    FactFamiliesActivity = 13,
    SeeAndSpellActivity = 14,
    NumberLineActivity = 15,
    NumberLineKeyboardActivity = 16,
    TouchToColorActivity = 17,
    TouchToSubtractActivity = 18,
    NumberGridActivity = 19,
    ListenUpActivity = 20,
    FallingObjectSortActivity = 22,
    MultipleChoiceSelectTheSameActivity = 23,
    Review = 24,
    PlaceValueActivity = 25,
    PlaceValueTwoStepSubmitAndSolve = 26,
    RegroupingActivity = 27,
    countingDots = 28,
    countingShells = 29,
    TouchToCount = 30,
    TouchToGroup = 31,
    DistributiveProperty = 32,
    MagnifyActivity = 33,
    MultiplicationGridActivity = 34,
}

/// <summary>The theme of a maths activity.</summary>
enum VLMActivitySubType
{
    None = 0,
    Dino = 1,
    Mountain = 2,
    Island = 3,
}
