namespace Velmora.CorePlatform.Activity;

/// <summary>
/// Written words on things that the child taps: fruit, balloons, hats, boxes. Each game lays them out where its scene
/// has them. The first tap of a round is the answer, so that a double tap counts once.
/// </summary>
sealed class WordChoices : Component
{
    public const float WordSize = 76;

    public required PressButton[] buttons;
    public required Label[] labels;

    readonly List<string> words = [];
    int chosen = -1;
    readonly SceneMotions motions = new();

    public event Action? Changed;

    /// <summary>The letters chosen in this try, or null.</summary>
    public string? Chosen => chosen >= 0 ? words[chosen] : null;

    /// <summary>The token tapped in this try, or null: the very one, where several show the same word.</summary>
    public SceneObject? ChosenToken => chosen >= 0 ? buttons[chosen].Object : null;

    public int Count => words.Count;

    /// <summary>The tokens in use, in the order of their words.</summary>
    public IEnumerable<SceneObject> Tokens => buttons.Take(words.Count).Select(button => button.Object);

    /// <param name="face">The thing that the word is written on, made once for each place.</param>
    /// <param name="places">Where each token stands, in the scene's units; there are as many tokens as places.</param>
    /// <param name="plate">Where the thing's art has the plate for the word; without one, the usual place.</param>
    public static SceneObject Build(
        out WordChoices choices,
        Func<int, SceneObject> face,
        IReadOnlyList<Vector2> places,
        PlateSpot? plate = null
    )
    {
        var spot = plate ?? PlateSpot.Usual;
        var tokens = places.Select((place, index) => Token(index, face(index), spot).At(place.X, place.Y)).ToList();
        return Kit.Group("Choices", tokens)
            .Stretched()
            .With(
                new WordChoices
                {
                    buttons = [.. tokens.Select(token => token.Get<PressButton>())],
                    labels = [.. tokens.Select(token => token.FindInChildren<Label>()!)],
                },
                out choices
            );

        static SceneObject Token(int index, SceneObject face, PlateSpot spot)
        {
            var word = spot.IsBare
                ? Kit.Text("", WordSize).Stretched(8, 8, 8, 8)
                : WordPlate.Over(face, spot, WordSize, out _);
            return Kit.Operable($"Word {index + 1}", new PressButton(), face.Holding(word), "pop").Inactive();
        }
    }

    /// <summary>Plays what the scene does with a token, such as the rhino eating its fruit.</summary>
    public void Play(AbstractAnimation animation, Action done) => motions.Play(animation, done);

    protected override void OnDestroyed() => motions.StopAll();

    /// <summary>Shows these words, one on each token from the first; tokens left over are hidden.</summary>
    public void Show(IReadOnlyList<string> shown)
    {
        words.Clear();
        words.AddRange(shown.Take(buttons.Length));
        if (shown.Count > buttons.Length)
            Log.Warning($"WordChoices: {shown.Count} words for {buttons.Length} places; the rest are not shown.");
        for (var i = 0; i < buttons.Length; i++)
        {
            var shows = i < words.Count;
            buttons[i].Object.Active = shows;
            if (shows)
            {
                labels[i].Text = words[i];
                buttons[i].Object.Pop(0.08f);
            }
        }
        Clear();
    }

    /// <summary>Forgets the choice, for another try.</summary>
    public void Clear() => chosen = -1;

    /// <summary>The token that shows the word, if one does.</summary>
    public SceneObject? TokenOf(string? word)
    {
        var index = words.IndexOf(word ?? "");
        return index >= 0 ? buttons[index].Object : null;
    }

    protected override void OnCreated()
    {
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => Choose(index);
    }

    void Choose(int index)
    {
        if (chosen >= 0 || index >= words.Count)
            return;
        chosen = index;
        Changed?.Invoke();
    }
}
