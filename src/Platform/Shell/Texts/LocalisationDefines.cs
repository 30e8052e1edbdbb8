namespace Velmora.CorePlatform.Localisation;

static class LocalisationDefines
{
    public const string TABLE_PATH = "Localisation/";
    public const string DEFAULT_CULTURE = "en-US";

    /// <summary>The text of a member of <see cref="Keys"/> or of an integer; without one, an error and the empty text.</summary>
    public static string Get(object key)
    {
        if (Type.GetTypeCode(key.GetType()) != TypeCode.Int32)
        {
            Log.Error("Localisation key could not be cast to int: {0}", key);
            return "";
        }
        if (!Get((int)key, out var text))
            Log.Error("Localisation value not found: {0}", key);
        return text;
    }

    public static bool Get(int key, out string target) => Localiser.GetLocalisedString(key, out target);
}
