/*
 * Logs each refused child with its status code, then gathers them all into a single modal that
 * lists their names and the reasons found in the answers.
 */
using System.Text.Json;
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;
using Zuno.Http.Service;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Tells the family which children the service would not take back, and why. They stay on the device.</summary>
static class RestorationNotice
{
    public static void Show(IReadOnlyList<(Profile Child, HttpResponse Answer)> refused)
    {
        var network = BaseSingleton.Get().Network;
        foreach (var (child, answer) in refused)
            Log.Warning($"The service refused profile {child.Id} ({answer.StatusCode}); it is kept aside.");
        var names = string.Join(", ", refused.Select(pair => pair.Child.ShownName()));
        // Distinct keeps a shared reason from being repeated: three children refused with the same
        // message give three names but one reason.
        var reasons = string.Join(" ", refused.Select(pair => Reason(network, pair.Answer)).Distinct());
        network.DisplayModal(
            LocalisationDefines.Get(Keys.RestorationModal.Title),
            string.Format(LocalisationDefines.Get(Keys.RestorationModal.Body), names, reasons),
            LocalisationDefines.Get(Keys.RestorationModal.Confirm)
        );
    }

    /// <summary>
    /// Uses the first error in the answer: the network manager's message if it has text, else the
    /// error's own detail. No errors, or a body that is not valid JSON, gives an empty reason.
    /// </summary>
    static string Reason(Connectivity.NetworkManager network, HttpResponse answer)
    {
        Error? error;
        try
        {
            error = answer.ToErrors().FirstOrDefault();
        }
        catch (JsonException)
        {
            error = null;
        }
        return error is null ? ""
            : network.GetErrorMessageBody(error) is { Length: > 0 } message ? message
            : error.Detail ?? "";
    }
}
