/*
 * Finds the checkout once, by climbing from the program's own folder to the nearest one that holds
 * Velmora.slnx.
 */
namespace Velmora.Headless;

/// <summary>The checkout from which this program was built.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();
    /// <summary>
    /// Static initializers run in textual order, so this must stay below Root, which would
    /// otherwise still be null here.
    /// </summary>
    public static string Assets { get; } = Path.Combine(Root, "assets");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"{AppContext.BaseDirectory} is not inside a checkout.");
    }
}
