namespace Velmora.Math.Activity.Counting;

/// <summary>Three number keys, one of which is picked. They wait below the screen until they are needed.</summary>
sealed class BottomKeys : Component
{
    public const int Count = 3;

    /// <summary>Below every answer, so that submitting without a pick is wrong.</summary>
    public const int NoKey = -1000000000;

    const float HiddenDrop = 300;
    const float SlideSeconds = 0.3f;

    public Button[] keys = [];
    public Tone bottomKeyNormalColor = Tone.Plain;
    public Tone bottomKeySelectedColor = Tone.Gold;

    readonly int?[] values = new int?[Count];
    AbstractAnimation? slide;
    bool showsAnswer;

    public event Action? Picked;

    /// <summary>None until a key is picked.</summary>
    public int? bottomKeysSelectedValue { get; private set; }

    /// <summary>The number on each key; a key without one is hidden.</summary>
    public IReadOnlyList<int?> Values => values;

    public static SceneObject Build(out BottomKeys bottomKeys)
    {
        var row = Kit.Spread(
            36,
            Enumerable.Range(0, Count).Select(_ => Kit.Key("", Theme.TileSize).Named("Key").BoundTo())
        );
        return row.At(0, -HiddenDrop).With(new BottomKeys { keys = [.. row.AllInChildren<Button>()] }, out bottomKeys);
    }

    /// <summary>Puts the answer on one key and the distractors, in order, on the others. None is picked.</summary>
    public void SetBottomKeyValues(int answer, int answerKey, int[] distractors, Func<int, string> describeMissing)
    {
        for (var key = 0; key < Count; key++)
        {
            var distractor = key < answerKey ? key : key - 1;
            if (key == answerKey)
                SetBottomKeyValue(key, answer);
            else if (distractor < distractors.Length)
                SetBottomKeyValue(key, distractors[distractor]);
            else
            {
                Log.Error(describeMissing(distractor));
                SetBottomKeyValue(key, null);
            }
        }
        ResetBottomKeys();
    }

    /// <summary>Shows the keys with the right one picked, and lets no other be picked over it.</summary>
    public void ShowTheBottomKeysRightAnswer(int answer)
    {
        showsAnswer = true;
        Select(answer);
        ShowBottomKeys();
    }

    public void ShowBottomKeys() => SimpleLineMove(0);

    public void HideBottomKeys() => SimpleLineMove(-HiddenDrop);

    protected override void OnCreated() => SetBottomKeysActions();

    protected override void OnDestroyed() => slide.SafeAbort();

    static Tile TileOf(Button key) => key.Object.FindInChildren<Tile>()!;

    void SetBottomKeysActions()
    {
        foreach (var (index, key) in keys.Index())
            key.Clicked += () => HandleBottomKeyClicked(index);
    }

    void HandleBottomKeyClicked(int index)
    {
        if (showsAnswer)
            return;
        Select(values[index]);
        Picked?.Invoke();
    }

    void ResetBottomKeys()
    {
        showsAnswer = false;
        Select(null);
    }

    void Select(int? value)
    {
        bottomKeysSelectedValue = value;
        foreach (var (index, key) in keys.Index())
            TileOf(key).Tone = values[index] == value ? bottomKeySelectedColor : bottomKeyNormalColor;
    }

    void SetBottomKeyValue(int index, int? value)
    {
        values[index] = value;
        var key = keys[index];
        TileOf(key).Show($"{value}");
        key.Object.Active = value is not null;
        key.Object.Get<KeyBinding>().keys = DigitKeys.For(value);
    }

    void SimpleLineMove(float y)
    {
        slide.SafeAbort();
        slide = Transform.MoveAnchorTo(new(0, y, 0), SlideSeconds, Ease.Quart.Out);
        slide.Play();
    }
}
