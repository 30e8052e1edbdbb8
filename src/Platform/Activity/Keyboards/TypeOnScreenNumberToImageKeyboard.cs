namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>Each key shows a number, and enters the picture that is paired with it.</summary>
sealed class TypeOnScreenNumberToImageKeyboard : BaseTypeOnScreenImageKeyboard
{
    public NumberToImageKeyboardButton[] keyboardButtons = [];

    readonly Dictionary<string, Picture> numberSpriteMap = [];

    public TypeOnScreenNumberToImageKeyboard() => KeyboardType = KeyboardType.NumberToImageKeyboard;

    public override void SetImageKeyboard(Picture[] sprites)
    {
        numberSpriteMap.Clear();
        foreach (var (index, key) in keyboardButtons.Index())
        {
            key.Container.Active = index < sprites.Length;
            if (key.Container.Active)
                Pair(key.Text.Text, sprites[index], index);
        }
    }

    public override Button? KeyFor(string pictureName) =>
        Array
            .Find(keyboardButtons, key => numberSpriteMap.GetValueOrDefault(key.Text.Text)?.Name == pictureName)
            ?.Button;

    public void InputText(string text)
    {
        if (numberSpriteMap.TryGetValue(text, out var picture))
            InputImage(picture);
    }

    protected override void OnCreated()
    {
        foreach (var key in keyboardButtons)
            key.Button.Clicked += () => InputText(key.Text.Text);
        base.OnCreated();
    }

    void Pair(string number, Picture picture, int index)
    {
        numberSpriteMap.TryAdd(number, picture);
        if (!picture.Name.Contains(number))
            Log.Warning(
                $"NumberToImageKeyboard is using number {number} which is not contained in paired image {picture.Name} at index {index}"
            );
    }

    public sealed record NumberToImageKeyboardButton(SceneObject Container, Button Button, Label Text);
}
