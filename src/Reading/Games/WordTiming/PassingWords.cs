namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>
/// Written words that pop up out of the burrows one after another, in a shuffled order, each for a moment; the child
/// taps the one that was said while it is up. The first tap of a pass is the answer.
/// </summary>
sealed class PassingWords : Component
{
    public const float UpSeconds = 2.4f;
    public const float DownSeconds = 0.5f;

    public required PressButton[] signs;
    public required Label[] labels;

    string[] order = [];
    int[] burrows = [];
    float clock;
    bool running;

    /// <summary>The word tapped in this pass, or null.</summary>
    public string? Chosen { get; private set; }

    public SceneObject? ChosenToken { get; private set; }

    /// <summary>Every word has been up and down again, with none tapped.</summary>
    public bool HasPassed { get; private set; }

    /// <summary>The word that is up now, on its sign, or none.</summary>
    public (string Word, SceneObject Sign)? Up =>
        running && Showing is var (index, up) && up ? (order[index], signs[burrows[index]].Object) : null;

    (int Index, bool Up)? Showing
    {
        get
        {
            var index = (int)(clock / (UpSeconds + DownSeconds));
            return index < order.Length ? (index, clock - index * (UpSeconds + DownSeconds) < UpSeconds) : null;
        }
    }

    /// <summary>Starts a pass of these words, each once, from an empty field.</summary>
    public void Begin(IReadOnlyList<string> words)
    {
        // The pass comes again after each miss, so the same arrays serve every pass of the same number of words.
        if (order.Length != words.Count)
            (order, burrows) = (new string[words.Count], new int[words.Count]);
        for (var i = 0; i < order.Length; i++)
            order[i] = words[i];
        ZUNO.Utils.CollectionExtensions.ShuffleInPlace<string>(order, Rng.Shared);
        // No two words in a row come out of the same burrow.
        for (var i = 0; i < order.Length; i++)
            burrows[i] =
                i == 0 ? Rng.Range(0, signs.Length) : (burrows[i - 1] + Rng.Range(1, signs.Length)) % signs.Length;
        (clock, running, HasPassed, Chosen, ChosenToken) = (0, true, false, null, null);
        Show();
    }

    /// <summary>Takes every sign down.</summary>
    public void Clear()
    {
        running = false;
        foreach (var sign in signs)
            sign.Object.Active = false;
    }

    protected override void OnCreated()
    {
        foreach (var (index, sign) in signs.Index())
            sign.Clicked += () => Choose(index);
        Clear();
    }

    protected override void OnFrame()
    {
        if (!running)
            return;
        clock += Clock.Delta;
        if (Showing is null)
        {
            running = false;
            HasPassed = true;
        }
        Show();
    }

    void Choose(int burrow)
    {
        if (Up is not var (word, sign) || sign != signs[burrow].Object)
            return;
        (Chosen, ChosenToken, running) = (word, sign, false);
    }

    void Show()
    {
        var up = Up;
        for (var i = 0; i < signs.Length; i++)
        {
            var shows = up is var (_, sign) && sign == signs[i].Object;
            if (shows && !signs[i].Object.Active)
            {
                labels[i].Text = up!.Value.Word;
                signs[i].Object.Active = true;
                signs[i].Object.Pop(0.1f);
            }
            else if (!shows && signs[i].Object.Active && ChosenToken != signs[i].Object)
                signs[i].Object.Active = false;
        }
    }
}
