using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Unscramble;

sealed class UnscrambleActivityConfig : AdjustableActivityConfig
{
    public UnscrambleActivityConfig() => ActivityType = VLMActivityType.UnscrambleActivity;

    public UnscramblePairs[] UnscramblePairs { get; set; } = [];
    public AudioClip? IncorrectAudio { get; set; }
}

sealed class UnscramblePairs : ActivityQuestion
{
    public AudioClip? QuestionAudio { get; set; }
    public UnscrambleEquationPartData[] EquationParts { get; set; } = [];
    public TextSpriteQuestionPartData[] Distractors { get; set; } = [];

    /// <summary>The parts written on one line: "3 + [4] = 7".</summary>
    public string Equation
    {
        get => string.Join(' ', EquationParts.Select(part => part.IsAnswer ? $"[{part.Value}]" : part.Value));
        set => EquationParts = [.. PartShorthand.Split(value).Select(UnscrambleEquationPartData.Parse)];
    }

    public List<UnscrambleEquationPartData> GetCorrectAnswers() => [.. EquationParts.Where(part => part.IsAnswer)];

    /// <summary>The tray before it is mixed.</summary>
    public TextSpriteQuestionPartData[] GetTiles() => [.. GetCorrectAnswers(), .. Distractors];

    public override int GetHashCode() => HashCode.Combine(EquationParts, Distractors);
}

sealed class UnscrambleEquationPartData : TextSpriteQuestionPartData
{
    public bool IsAnswer { get; set; }

    public static new UnscrambleEquationPartData Parse(string text)
    {
        var (shown, picture, isAnswer) = PartShorthand.Parse(text);
        return new()
        {
            TextValue = shown,
            SpriteValue = picture,
            IsAnswer = isAnswer,
        };
    }
}
