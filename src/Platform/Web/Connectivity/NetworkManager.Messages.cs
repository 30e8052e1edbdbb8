using System.Text.Json;
using System.Text.RegularExpressions;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Web;
using Zuno.Http.Service;

namespace Velmora.CorePlatform.Core.Connectivity;

sealed partial class NetworkManager
{
    const int InternalServerError = 500;

    /// <summary>The message for an error's attribute and code, or the empty string when there is none.</summary>
    public string GetErrorMessageBody(Error error)
    {
        var search = (GetErrorMessageAttribute(error.Source?.Pointer) + error.Code).Replace("_", "");
        return Enum.GetValues<Keys.ServerErrorMessages>()
            .Where(message => search != "" && $"{message}".Contains(search))
            .Select(message => LocalisationDefines.Get(message))
            .FirstOrDefault("");
    }

    /// <summary>
    /// The attribute that a pointer names: "old_password" rather than the "password" inside it. The service names
    /// members as they are sent, "oldPassword", which is read as "old_password".
    /// </summary>
    public string GetErrorMessageAttribute(string? errorPointer)
    {
        var pointer = WordStart().Replace(errorPointer ?? "", start => $"_{char.ToLowerInvariant(start.Value[0])}");
        var named = WebDefines.ErroMessages.ErroMessageAttributes.Where(pointer.Contains).ToList();
        return named.Find(attribute => !named.Exists(other => other != attribute && other.Contains(attribute))) ?? "";
    }

    /// <summary>A capital that follows a small letter or digit, where a camel-case name starts a word.</summary>
    [GeneratedRegex("(?<=[a-z0-9])[A-Z]")]
    private static partial Regex WordStart();

    string Describe(HttpResponse response)
    {
        if (string.IsNullOrEmpty(response.Text))
            return GeneralMessage(response.StatusCode);
        if (response.StatusCode == InternalServerError)
        {
            Log.Error($"Error: {response.Error}");
            return response.Error ?? GeneralMessage(response.StatusCode);
        }
        return FirstError(response) is { } error && GetErrorMessageBody(error) is { Length: > 0 } message
            ? message
            : GeneralMessage("unknown");
    }

    static string GeneralMessage(object code) =>
        string.Format(LocalisationDefines.Get(Keys.ServerErrorModal.Body), code);

    static Error? FirstError(HttpResponse response)
    {
        try
        {
            return response.ToErrors().FirstOrDefault();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
