namespace Velmora.Math.Shared;

class BaseQuestionPartData
{
    public string TextValue { get; set; } = "";

    /// <summary>Lets an author write a part as its text alone.</summary>
    public static BaseQuestionPartData Parse(string text) => new() { TextValue = text };
}

class BaseQuestionAnswerPartData : BaseQuestionPartData
{
    public bool IsAnswer { get; set; }

    public static new BaseQuestionAnswerPartData Parse(string text) => new() { TextValue = text };
}

class TextSpriteQuestionPartData : BaseQuestionPartData
{
    public Picture? SpriteValue { get; set; }

    public bool IsImage => SpriteValue is not null;
    public string Value => SpriteValue?.Name ?? TextValue;

    /// <summary>An art name, such as "things/apple", is that picture; anything else is a text.</summary>
    public static new TextSpriteQuestionPartData Parse(string text) =>
        PartShorthand.PictureNamed(text) is { } picture ? new() { SpriteValue = picture } : new() { TextValue = text };
}

/// <summary>One block of a typed equation.</summary>
sealed class EquationBlockData
{
    public string textContent = "";
    public Picture? pictureContent;

    /// <summary>Lets an author write a block as the name of its picture, or else as its text.</summary>
    public static EquationBlockData Parse(string text) =>
        Picture.Find(text) is { } picture ? new() { pictureContent = picture } : new() { textContent = text };
}
