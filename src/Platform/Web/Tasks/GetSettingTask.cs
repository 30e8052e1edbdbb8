/*
 * Fetches a setting with a GET and converts the answer, returning null when SendOrReportAsync
 * yields no response; Execute can add input blocking.
 */
using Zuno.Http;

namespace Velmora.CorePlatform.Core.Tasks;

static class GetSettingTask
{
    public static Task<SettingData?> Execute(string endpoint, bool hasInputBlocker = true)
    {
        Log.Info($"GetSettingTask, endpoint: {endpoint}");
        return InputBlockingTask.RunIf(hasInputBlocker, Request(endpoint));
    }

    public static async Task<SettingData?> Request(string endpoint) =>
        (await Http.Get(endpoint).SendOrReportAsync())?.ToSetting();
}
