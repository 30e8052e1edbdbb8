/*
 * Answers text lookups by integer key from one localisation table held in memory. Initialise has
 * to come first: it scans a resource folder, notes which path serves which culture name and keeps
 * the matching table, or else falls back through RevertToDefaultCulture to SwitchCulture. A later
 * switch loads its table from the noted path and then tells the subscribers. The members share one
 * LocaleState, and a lookup with no table set throws.
 */
using System.Globalization;

namespace ZUNO.Localisation;

/// <summary>Serves texts by key from the table of the current culture. Only that table stays loaded.</summary>
public static class Localiser
{
    static readonly HostLocal<LocaleState> state = new(() => new LocaleState());

    /// <summary>Raised after a successful switch of culture.</summary>
    public static event Action OnLocaleChanged
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static string DefaultCulture => State.DefaultCulture;
    public static CultureInfo CurrentLocale => State.Locale;
    /// <summary>
    /// Depends on the table alone, so a culture can already be set while this is still false.
    /// </summary>
    public static bool Initialised => State.Table is not null;

    static LocaleState State => state.Value;

    /// <summary>Finds the tables in a resource folder and picks that of the culture, or else of the default one.</summary>
    public static bool Initialise(string path, string cultureName)
    {
        State.Locale = CultureNamed(cultureName);
        State.ValidTablePaths.Clear();
        State.AllTablePaths.Clear();

        var tables = Resources.LoadAll<LocalisationTable>(path);
        if (tables.Length == 0)
            throw new ArgumentException($"No localisation tables found at path: {path}");
        foreach (var table in tables)
            Register(table, $"{path.TrimEnd('/')}/{table.Name}");

        // With tables for en-US and de-DE and a first call asking for fr-FR, Register keeps
        // neither, so en-US is loaded again by its path. If the default culture has no table
        // either, the result is false.
        if (!Initialised)
        {
            Log.Warning("Error: unsupported locale: {0}, switching to {1}", CurrentLocale.Name, DefaultCulture);
            RevertToDefaultCulture();
        }
        return Initialised;
    }

    /// <summary>A key without a text gives false and the empty text.</summary>
    public static bool GetLocalisedString(int key, out string target) =>
        (State.Table ?? throw new InvalidOperationException("Localiser not initialised")).TryGetString(key, out target);

    /// <summary>Nothing changes when no table serves the culture.</summary>
    public static bool SwitchCulture(string culture)
    {
        // Lookup and load both come before any assignment, so a failure leaves the old culture and
        // table in place. The name must match a listed locale exactly, case included.
        if (
            !State.ValidTablePaths.TryGetValue(culture, out var path)
            || Resources.Load<LocalisationTable>(path) is not { } table
        )
        {
            Log.Warning("Error loading localisation table for locale: {0}", culture);
            return false;
        }
        State.Locale = CultureNamed(culture);
        State.Table = table;
        // Raised last, so that a handler reading CurrentLocale or a text already gets the new
        // culture.
        State.Changed?.Invoke();
        return true;
    }

    public static bool RevertToDefaultCulture() => SwitchCulture(DefaultCulture);

    /// <summary>Takes only a culture's name as the culture itself spells it.</summary>
    public static bool OverrideDefaultCulture(string culture)
    {
        // An unknown name comes back from CultureNamed as the present default and fails the
        // comparison. So does en-us, whose Name is en-US; the spelling counts because it later
        // serves as a dictionary key.
        if (CultureNamed(culture).Name != culture)
        {
            Log.Warning($"Invalid default culture name: {culture}");
            return false;
        }
        State.DefaultCulture = culture;
        return true;
    }

    static void Register(LocalisationTable table, string path)
    {
        // Add throws on a repeated name, so the tables found must have distinct names.
        State.AllTablePaths.Add(table.Name, path);
        if (table.SupportedLocales.Count == 0)
            Log.Warning(
                "Did not initialise localisation table '{0}' as it has no supported locales so would never be used.",
                table.Name
            );

        foreach (var locale in table.SupportedLocales)
        {
            // The first table to claim a locale keeps it; a later claim is only logged and cannot
            // become the current table.
            if (!State.ValidTablePaths.TryAdd(locale, path))
                Log.Warning("Localisation table contains locale '{0}' which has already been added!", locale);
            else if (locale == CurrentLocale.Name)
                State.Table = table;
        }
        // Has to follow the loop, which decides whether this table is the one to keep. The noted
        // path allows loading it again.
        if (table != State.Table)
            Resources.Unload(table);
    }

    static CultureInfo CultureNamed(string name)
    {
        try
        {
            // The default culture is accepted even if the platform does not predefine it; other
            // names must be predefined.
            return CultureInfo.GetCultureInfo(name, predefinedOnly: name != DefaultCulture);
        }
        catch (CultureNotFoundException)
        {
            Log.Error($"Invalid culture name: {name}");
            return CultureInfo.GetCultureInfo(DefaultCulture);
        }
    }

    sealed class LocaleState
    {
        public string DefaultCulture { get; set; } = "en-US";
        public CultureInfo Locale { get; set; } = CultureInfo.InvariantCulture;
        public Dictionary<string, string> ValidTablePaths { get; } = [];
        public Dictionary<string, string> AllTablePaths { get; } = [];
        public LocalisationTable? Table { get; set; }
        public Action? Changed { get; set; }
    }
}
