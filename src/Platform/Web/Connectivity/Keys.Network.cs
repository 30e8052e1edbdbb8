/*
 * Numbers the texts of the network dialogs and of the service's error messages for
 * LocalisationDefines.Get. The dialog enums fix their first value and count up from it, while
 * ServerErrorMessages is searched by member name, so renaming a member there changes which errors
 * it answers.
 */
namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum NoConnectionModal
    {
        Title = 410_310_000,
        Body,
        Confirm,
        Retry,
    }

    public enum ServerErrorModal
    {
        Title = 410_310_100,
        Body,
        Confirm,
    }

    public enum LoggedOutErrorModal
    {
        Title = 410_310_200,
        Body,
        Confirm,
    }

    public enum RestorationModal
    {
        Title = 410_310_300,
        Body,
        Confirm,
    }

    /// <summary>Each name is an error's attribute and code run together. They are searched in this order.</summary>
    public enum ServerErrorMessages
    {
        identifierblank = 936636611,
        passwordblank = 1001875099,
        passwordtoolong = 1491633259,
        avatarblank = 1684600453,
        emailinvalidlogin = 1729678186,
        passwordconfirmation = 2067279034,
        emailinvalid = -2020106013,
        nameblank = -1810777697,
        emailtaken = -1550378105,
        identifiertaken = -1335279620,
        passwordtooshort = -1334173861,
        emailblank = -1318017908,
        oldpasswordinvalid = -1255854233,
        idnotguest = -13474168,
        /// <summary>
        /// Enum.GetValues sorts by unsigned value, not by declaration, so this smallest number is
        /// tried first and the negative ones come after the positive.
        /// </summary>
        namelengthexceeded = 410_310_400,
    }
}
