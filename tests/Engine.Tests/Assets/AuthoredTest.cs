/*
 * Holds the base class for tests of authored data, together with the asset types their YAML files
 * fill. The base class gives the host an empty temporary folder as asset root and, if wanted, a
 * message handler in place of the network. The types cover many kinds of member that a reader has
 * to fill.
 */
namespace Velmora.Engine.Tests.Authored;

/// <summary>A game whose asset root starts empty, with a variant whose own folder is "maths", as in the game.</summary>
public abstract class AuthoredTest(TempFolder root, HttpMessageHandler? network = null)
    : HostedTest(options => options with { AssetRoot = root.Path, Variant = "maths", HttpHandler = network })
{
    protected AuthoredTest()
        : this(new TempFolder()) { }

    protected TempFolder Root => root;

    public override void Dispose()
    {
        root.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    [Template("Tests/SeeSaw")]
    [Template("Tests/SeeSawDino")]
    static SceneObject SeeSaw() => new("See-saw");
}

/// <summary>
/// The initial values matter: tests rely on count staying 5 when a file leaves it out. Title and
/// Speed have setters that ordinary code cannot call, yet files fill them.
/// </summary>
public class Quiz : Asset
{
    public string? identifier;
    public int count = 5;
    public Question[] questions = [];
    public Quiz? next;
    public List<Quiz> others = [];
    public Difficulty difficulty;
    public Color tint;
    public Vector2 size;
    public Vector3 position;
    public Dictionary<int, string> hints = [];
    public Prize? prize;
    public Template? view;
    public Picture? icon;
    public AssetReference<Template>? animation;

    public string Title { get; init; } = "";
    public float? Speed { get; private set; }
}

public class TimedQuiz : Quiz, IAfterLoad
{
    /// <summary>
    /// A file that leaves this out is refused, with an error that names "seconds".
    /// </summary>
    public required float seconds;

    /// <summary>
    /// Runs once the members are filled. What it throws is reported as a mistake at the asset's
    /// line.
    /// </summary>
    public void AfterLoad() => ArgumentOutOfRangeException.ThrowIfNegative(seconds);
}

public class Question : IComparedByIdentity
{
    public string? Equation;
    public AudioClip? EquationAudio;
    public string[] Answer = [];

    public int Points
    {
        get;
        set =>
            field =
                value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "Points are never negative.");
    }
}

/// <summary>
/// Made through its constructor: a file must give the item, and coconuts falls back to 5.
/// </summary>
public record Prize(string Item, int Coconuts = 5);

public class Palette : Asset;

public enum Difficulty
{
    Easy,
    veryHard,
}
