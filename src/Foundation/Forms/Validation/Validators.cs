using System.Globalization;
using System.Text.RegularExpressions;
using ZUNO.Forms.Fields;

namespace ZUNO.Forms.Validation;

public sealed class NullOrEmptyValidator : AbstractValidator
{
    public override bool Validate() => !string.IsNullOrEmpty(FormField.GetStringValue());
}

/// <summary>Refuses a value that is, as a whole, one of the listed words.</summary>
public sealed class BlackListValidator : AbstractValidator
{
    public bool ignoreCase = true;
    public List<string> blackListedWords = [];

    public IReadOnlyList<string> BlackList => blackListedWords;

    public static bool CheckIsBlackListed(IEnumerable<string> blacklist, string wordToCheck, bool ignoreCase) =>
        blacklist.Contains(wordToCheck, StringComparer.Create(CultureInfo.CurrentCulture, ignoreCase));

    public override bool Validate() => !CheckIsBlackListed(blackListedWords, FormField.GetStringValue(), ignoreCase);
}

/// <summary>Wants a match anywhere in the text, unless the pattern has anchors of its own.</summary>
public sealed class RegexValidator : TextValidator
{
    public string pattern = "";

    public override bool Validate() => Regex.IsMatch(TextField.Text, pattern);
}

/// <summary>Both limits are allowed.</summary>
public sealed class TextLengthValidator : TextValidator
{
    public int min;
    public int max;

    public static bool CheckStringLengthIsWithinRange(string text, int min, int max) =>
        min <= text.Length && text.Length <= max;

    public override bool Validate() => CheckStringLengthIsWithinRange(TextField.Text, min, max);
}

public sealed class TextMatchValidator : TextValidator
{
    public required TextField textFieldToMatch;

    public override bool Validate() => TextField.Text == textFieldToMatch.Text;
}

public sealed class CheckboxIsOnValidator : CheckboxValidator
{
    public bool isOn;

    public override bool Validate() => CheckboxField.IsChecked == isOn;
}

/// <summary>Wants a date that the calendar has, whatever the machine's culture.</summary>
public sealed class DateOfBirthValidator : AbstractValidator
{
    public override bool Validate()
    {
        var date = Object.Get<DateOfBirthDropdownField>();
        var text = $"{date.GetMonth()}/{date.GetDay()}/{date.GetYear()}";
        return DateOnly.TryParseExact(text, "M/d/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
    }
}
