namespace Velmora.Engine;

/// <summary>The system's clipboard.</summary>
public static class Clipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    public static string Text
    {
        get => GameLoop.Current.Options.Clipboard.Text;
        set => GameLoop.Current.Options.Clipboard.Text = value;
    }
}

/// <summary>A host's access to the clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard that no other program shares.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
