using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Core.Tasks;

/// <summary>Posts a high score. The result is the service's record or, after the error modal, the one that was sent.</summary>
static class CreateHighScoreTask
{
    public static Task<HighScore> Execute(Profile profile, string game, int score, bool hasInputBlocker = true) =>
        InputBlockingTask.RunIf(hasInputBlocker, Request(profile, game, score));

    public static async Task<HighScore> Request(Profile profile, string game, int score)
    {
        var requested = new HighScore { Game = game, Score = score };
        var url = Endpoint.HighScores(BaseSingleton.Get().Account.UserStore.UserId, profile.Id);
        var response = await WebUtilities.PostJson(url, requested).SendOrReportAsync();
        return response?.ToHighScore() ?? requested;
    }
}
