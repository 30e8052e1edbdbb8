/*
 * Tests forms from the user's side: fields are filled, buttons clicked, and the resulting values,
 * messages and submissions checked. A field runs the validators that sit on its own scene object,
 * a message component shows the fault in its label, and a Form submits its configured fields when
 * its button is clicked. The static helpers at the end assemble the scene objects that each field
 * needs.
 */
using System.Globalization;
using ZUNO.Forms;
using ZUNO.Forms.Examples;
using ZUNO.Forms.Fields;
using ZUNO.Forms.Validation;

namespace Velmora.Foundation.Tests;

public sealed class FormTests : HostedTest
{
    [Fact]
    public void Every_field_shows_its_first_fault_and_only_a_valid_form_is_submitted()
    {
        // An empty name breaks both rules, and only the first validator's message is shown, so the
        // order of these arguments matters.
        var name = Text(
            "name",
            new NullOrEmptyValidator { errorMessage = "Empty" },
            new TextLengthValidator
            {
                min = 2,
                max = 3,
                errorMessage = "Length",
            }
        );
        var again = Text("again", new TextMatchValidator { textFieldToMatch = name, errorMessage = "Differs" });
        var (nameFault, againFault) = (MessageOf(name), MessageOf(again));
        var button = new SceneObject().Add<Button>();
        var form = new SceneObject().Add(
            new Form { submitButton = button, fieldConfigs = [new(name), new(again, ClearOnSubmit: true)] }
        );
        List<string> submitted = [];
        // The handler reads each value while the event is being raised, so "again=Ada" shows that
        // a field marked ClearOnSubmit still holds its text at that point.
        form.OnSubmitForm += fields => submitted.AddRange(fields.Select(pair => $"{pair.Key}={pair.Value.GetValue()}"));
        Host.Step();

        again.Text = "Ada";
        button.Click();
        // The refused click has still emptied the second field: ClearOnSubmit applies to a failed
        // attempt as well, which is why both texts are set again below.
        Assert.Equal(("Empty", "Differs", ""), (nameFault.Text, againFault.Text, again.Text));
        Assert.Empty(submitted);

        name.Text = again.Text = "Ada";
        button.Click();
        Assert.Equal(["name=Ada", "again=Ada"], submitted);
        // Once its field is valid the message object is switched off, and the name keeps its text
        // because it was not marked ClearOnSubmit.
        Assert.Equal((false, "Ada"), (nameFault.Object.Active, name.Text));
    }

    [Theory]
    [InlineData("ADMIN1", false)]
    [InlineData("admin12", true)]
    [InlineData("digitless", false)]
    public void Listed_words_match_whole_and_patterns_anywhere(string text, bool valid)
    {
        // ADMIN1 equals the listed word when case is ignored, so it fails. admin12 merely contains
        // it and has a digit, so it passes. digitless is not listed but has no digit for the
        // pattern to find.
        var word = Text(
            "word",
            new BlackListValidator { blackListedWords = ["admin1"] },
            new RegexValidator { pattern = "[0-9]" }
        );
        word.Text = text;
        Assert.Equal(valid, word.Validate());
    }

    [Fact]
    public void A_radio_field_holds_one_choice_until_it_is_reset()
    {
        var (tea, milk) = (Radio("tea"), Radio("milk"));
        var drink = new SceneObject().Add(new RadioField { radioButtons = [tea, milk] });

        tea.selectButton.Click();
        milk.selectButton.Click();
        // Choosing milk has to switch tea's toggle off as well, since the field holds a single
        // value.
        Assert.Equal(("milk", false, true), (drink.GetValue(), tea.toggle.IsOn, milk.toggle.IsOn));

        drink.Reset();
        Assert.Equal((null, false), (drink.GetValue(), milk.toggle.IsOn));
    }

    [Fact]
    public void A_date_offers_the_days_of_its_month_in_any_culture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-GB");
        var date = new DateOfBirthDropdownField
        {
            dayDropdown = Dropdown(),
            monthDropdown = Dropdown(),
            yearDropdown = Dropdown(),
            onValueChangedColor = Color.White,
        };
        SceneObject.Build(() => new SceneObject().With(date, new DateOfBirthValidator()));

        // Years are listed from the current one backwards, so index Year - 2020 selects 2020
        // whenever the test runs. Months and days count up from index 0: 1 is February and 28 is
        // the 29th, which exists because 2020 is a leap year.
        date.yearDropdown.Value = Clock.LocalNow.Year - 2020;
        date.monthDropdown.Value = 1;
        date.dayDropdown.Value = 28;
        Assert.Equal(new DateOfBirth(2020, 2, 29), date.GetValue());
        Assert.True(date.Validate());

        // One step further down the list is 2019, whose February has 28 days. The 29th is gone, so
        // the day falls back to the 1st and its caption is black, not the white of
        // onValueChangedColor.
        date.yearDropdown.Value++;
        Assert.Equal(new DateOfBirth(2019, 2, 1), date.GetValue());
        Assert.Equal((28, Color.Black), (date.dayDropdown.options.Count, date.dayDropdown.caption.Color));
    }

    [Fact]
    public void Authoring_mistakes_fail_at_creation()
    {
        new SceneObject().Add<RadioField>();
        Host.ExpectError("atleast one radio button");
        // A RegexValidator cannot work on a checkbox's value. The failed cast reaches the log and
        // is not thrown to the caller.
        new SceneObject().With(new Toggle(), new CheckboxField(), new RegexValidator());
        Host.ExpectError(nameof(InvalidCastException));
    }

    /// <summary>
    /// The chain is evaluated from left to right, so the label on the child object is assigned
    /// before the input field that uses it is built. The name given here is the key under which the
    /// form submits the value.
    /// </summary>
    static TextField Text(string name, params Component[] validators) =>
        SceneObject
            .Build(() =>
                new SceneObject()
                    .Holding(new SceneObject().With(new Label(), out var label))
                    .With([new TextInputField { label = label }, new TextField { fieldName = name }, .. validators])
            )
            .Get<TextField>();

    /// <summary>
    /// The message component and the label it writes to share one object, so switching that object
    /// off hides the text.
    /// </summary>
    static Label MessageOf(TextField text) =>
        new SceneObject().With(new Label(), new FormFieldValidationMessage { field = text }).Get<Label>();

    static BasicRadioButton Radio(string id) =>
        new SceneObject().Add(
            new BasicRadioButton
            {
                id = id,
                selectButton = new SceneObject().Add<Button>(),
                toggle = new SceneObject().Add<Toggle>(),
            }
        );

    static Dropdown Dropdown() =>
        new SceneObject().Add(new Dropdown { caption = new SceneObject().Add<Label>(), listTemplate = new() });
}
