namespace Velmora.Engine;

/// <summary>Opens web pages, mail and telephone links outside the app.</summary>
public static class Links
{
    static readonly string[] Allowed = ["http://", "https://", "mailto:", "tel:"];

    /// <summary>False, with a warning, for any other kind of link or when nothing on the device can open it.</summary>
    public static bool Open(string url)
    {
        var isAllowed = Allowed.Any(start => url.StartsWith(start, StringComparison.OrdinalIgnoreCase));
        if (isAllowed && !url.Any(char.IsControl) && GameLoop.Current.Options.LinkOpener.Open(url))
            return true;

        // The query is left out of the log: a mail link carries the whole message there.
        Log.Warning($"Could not open the link \"{url.Split('?')[0]}\".");
        return false;
    }
}

/// <summary>A host's way of handing a link to the system.</summary>
public interface ILinkOpener
{
    /// <summary>False when the system could not open it.</summary>
    bool Open(string url);
}

/// <summary>Lists the links instead of opening them.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}
