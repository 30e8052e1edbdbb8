namespace Velmora.Engine;

/// <summary>A place in an authored file. The file is named from the asset root; lines count from 1.</summary>
public sealed record SourceLocation(string File, int Line)
{
    /// <summary>
    /// Where an asset or a record inside one was written, or null when it was made in code. Known for as long as the
    /// object that its file was loaded into lives.
    /// </summary>
    public static SourceLocation? Of(object loaded) => Yaml.Origins.Of(loaded);

    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A mistake in an authored file. The message starts with the file and line.</summary>
public sealed class AssetException(SourceLocation location, string problem, Exception? cause = null)
    : Exception($"{location}: {problem}", cause);

/// <summary>Authored data that has work to do, or checks to make, once its fields are filled.</summary>
public interface IAfterLoad
{
    /// <summary>An exception thrown here fails the load, and is reported with the object's file and line.</summary>
    void AfterLoad();
}

/// <summary>
/// Authored data that callers tell apart by identity alone, such as a question that is remembered as shown. While
/// anybody holds one, loading its asset again from the same file gives back that very object, even when the asset
/// that held it is gone.
/// </summary>
public interface IComparedByIdentity;
