namespace Velmora.Math.Activity.Counting;

/// <summary>Three number keys, one of which is picked. They wait below the screen until they are needed.</summary>
sealed class BottomKeys : Component
{
    public const int Count = 3;

    /// <summary>Below every answer, so that submitting without a pick is wrong.</summary>
    const int NoKey = -1000000000;
    const float HiddenDrop = 300;
    const float SlideSeconds = 0.3f;

    public Button[] keys = [];

    readonly int?[] values = new int?[Count];
    AbstractAnimation? slide;

    public event Action? Picked;

    public int SelectedValue { get; private set; } = NoKey;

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
    public void SetValues(int answer, int answerKey, int[] distractors, Func<int, string> describeMissing)
    {
        for (var key = 0; key < Count; key++)
        {
            var distractor = key < answerKey ? key : key - 1;
            if (key == answerKey)
                SetValue(key, answer);
            else if (distractor < distractors.Length)
                SetValue(key, distractors[distractor]);
            else
            {
                Log.Error(describeMissing(distractor));
                SetValue(key, null);
            }
        }
        Select(NoKey);
    }

    public void Select(int value)
    {
        SelectedValue = value;
        foreach (var (index, key) in keys.Index())
            TileOf(key).Tone = values[index] == value ? Tone.Gold : Tone.Plain;
    }

    public void Show() => SlideTo(0);

    public void Hide() => SlideTo(-HiddenDrop);

    protected override void OnCreated()
    {
        foreach (var (index, key) in keys.Index())
        {
            key.Clicked += () =>
            {
                Select(values[index] ?? NoKey);
                Picked?.Invoke();
            };
        }
    }

    protected override void OnDestroyed() => slide.SafeAbort();

    static Tile TileOf(Button key) => key.Object.FindInChildren<Tile>()!;

    void SetValue(int index, int? value)
    {
        values[index] = value;
        var key = keys[index];
        TileOf(key).Show($"{value}");
        key.Object.Active = value is not null;
        key.Object.Get<KeyBinding>().keys = value is >= 0 and <= 9 ? [Key.Digit0 + value.Value] : [];
    }

    void SlideTo(float y)
    {
        slide.SafeAbort();
        slide = Transform.MoveAnchorTo(new(0, y, 0), SlideSeconds, Ease.Quart.Out);
        slide.Play();
    }
}
