/*
 * Runs string actions in a state machine and checks the variables they write or the event they
 * send. Each test puts its inputs into action fields, starts the actions through the helpers
 * inherited from ActionTest, and reads the result afterwards. Variables made by Holding carry
 * values from one action to the next and back to the test. Several start with a marker such as 9
 * or 99, so that an untouched output can be told from a written one.
 */
using Velmora.CorePlatform.StateMachineExtensions.Actions;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Actions;

public sealed class StringActionTests : ActionTest
{
    /// <summary>
    /// The text is read from targetValue and written back there, while value is ignored. The third
    /// row has every flag off and still loses the é, though its space and tab stay; the first row
    /// loses a zero-width space as well as its outer spaces.
    /// </summary>
    [Theory]
    [InlineData(" Seven\u200b ", true, false, true, "seven")]
    [InlineData("Twenty one", true, true, true, "twentyone")]
    [InlineData(" Caf\u00e9\t", false, false, false, " Caf\t")]
    public void Cleaning_follows_its_flags(string text, bool ignoreCase, bool ignoreSpacing, bool trim, string expected)
    {
        var target = Holding(text);

        Start(
            new StringCleanup
            {
                value = "unread",
                targetValue = target,
                ignoreCase = ignoreCase,
                ignoreSpacing = ignoreSpacing,
                useTrim = trim,
            }
        );

        Assert.Equal(expected, target.Value);
    }

    /// <summary>
    /// Two rules differ here: ["", "3"] is not an empty array because one entry has text, but
    /// fields holding "" and "3" make an empty form because one is blank. An entry that is no field
    /// does not count as blank, and a missing array counts as empty.
    /// </summary>
    [Fact]
    public void An_array_is_empty_when_all_entries_are_and_a_form_when_any_field_is()
    {
        (EmptinessTest Test, string Expected)[] cases =
        [
            (new StringIsNullOrEmpty(), Yes),
            (new StringIsNullOrEmpty { value = "  " }, No),
            (new StringIsNullOrEmpty { value = "  ", ignoreSpacing = true }, Yes),
            (new StringIsNullOrEmpty { value = "3", invertResult = true }, Yes),
            (new StringArrayIsNullOrEmpty { array = ["", "3"] }, No),
            (new StringArrayIsNullOrEmpty { array = ["", null] }, Yes),
            (new InputArrayTextIsNullOrEmpty { inputFieldsArray = [Field(""), Field("3")] }, Yes),
            (new InputArrayTextIsNullOrEmpty { inputFieldsArray = [Field("3"), "no field"] }, No),
            (new InputArrayTextIsNullOrEmpty(), Yes),
        ];
        foreach (var (test, _) in cases)
            (test.isValidEvent, test.isNotValidEvent) = (Yes, No);

        Assert.Equal(cases.Select(each => each.Expected), cases.Select(each => Outcome(each.Test)));

        static TextInputField Field(string text) =>
            new SceneObject().Add(new TextInputField { label = new SceneObject().Add<Label>(), Text = text });
    }

    /// <summary>
    /// With case ignored, "five" matches "Five" at index 1, past an entry that is a number. Without
    /// it the miss must overwrite the 9 with -1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, Yes)]
    [InlineData(false, -1, No)]
    public void A_search_compares_cleaned_texts(bool ignoreCase, int expectedIndex, string expected)
    {
        var index = Holding(9);

        var outcome = Outcome(
            new StringArrayContains
            {
                array = [4, "Five"],
                value = "five",
                ignoreCase = ignoreCase,
                index = index,
                isContainedEvent = Yes,
                isNotContainedEvent = No,
            }
        );

        Assert.Equal((expectedIndex, expected), (index.Value, outcome));
    }

    /// <summary>
    /// The plain parse takes the whole text or nothing, so "1,250 km" leaves 99. The regex parse
    /// keeps only digits: it gets 1250 there, but loses the sign of "-12". The last row is too
    /// large for an int, and both outputs keep 99.
    /// </summary>
    [Theory]
    [InlineData("-12", -12, 12)]
    [InlineData("1,250 km", 99, 1250)]
    [InlineData("", 99, 99)]
    [InlineData("99999999999", 99, 99)]
    public void What_is_no_number_leaves_the_output_alone(string text, int expectedWhole, int expectedDigits)
    {
        var (whole, digits) = (Holding(99), Holding(99));

        Start(
            new ParseStringToInt { inputString = text, outputInt = whole },
            new ParseStringToIntRegex { inputString = text, outputInt = digits }
        );

        Assert.Equal((expectedWhole, expectedDigits), (whole.Value, digits.Value));
    }

    [Theory]
    [InlineData("4 + 3", Yes)]
    [InlineData("= 7", Yes)]
    [InlineData("4 + 4", No)]
    public void A_spelt_answer_must_hold_one_accepted_answer_whole(string given, string expected)
    {
        // Order and extra parts do not matter: "4 + 3" holds all of 3, +, 4, and "= 7" holds 7
        // beside a spare sign. "4 + 4" fails because a second 4 cannot stand in for the 3.
        List<string>[] accepted =
        [
            ["3", "+", "4"],
            ["7"],
        ];

        Assert.Equal(
            expected,
            Outcome(
                new SeeAndSpellCheckAnswer
                {
                    valueArray = accepted,
                    targetArray = given.Split(),
                    matchEvent = Yes,
                    noMatchEvent = No,
                }
            )
        );
    }

    [Fact]
    public void A_word_is_split_changed_counted_and_joined()
    {
        // The actions run in list order and share letters: "cat" becomes c, a, t, then t, a, t,
        // which gives a count of 2 and the word "tat".
        var (letters, word, count) = (Holding<string[]>([]), Holding(""), Holding(0));

        Start(
            new GetStringArray { originalString = "cat", storeResult = letters },
            new SetStringArrayElement
            {
                strings = letters,
                index = 0,
                text = "t",
            },
            new GetInstancesInStringArray
            {
                strings = letters,
                stringToFind = "t",
                storeResult = count,
            },
            new ConvertArrayToString { array = letters, storeResult = word }
        );

        Assert.Equal(("tat", 2), (word.Value, count.Value));
    }
}
