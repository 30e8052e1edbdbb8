using System.Globalization;

namespace Velmora.Math.Shared;

/// <summary>A text that is no whole number leaves the output as it was, with a warning.</summary>
class ParseStringToInt : InstantAction
{
    public Value<string> inputString;
    public Variable<int>? outputInt;

    protected virtual string? Number => inputString.Get();

    protected sealed override void Run()
    {
        if (int.TryParse(Number, CultureInfo.InvariantCulture, out var number))
            outputInt?.Value = number;
        else
            Log.Warning($"'{inputString.Get()}' cannot be read as a whole number.");
    }
}

/// <summary>Reads the digits alone, so spaces and a minus sign never count, whatever the flags say.</summary>
sealed class ParseStringToIntRegex : ParseStringToInt
{
    public Value<bool> ignoreSpacing;
    public Value<bool> useTrim;

    protected override string Number => string.Concat((inputString.Get() ?? "").Where(char.IsAsciiDigit));
}
