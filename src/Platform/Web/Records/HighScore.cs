using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Account.Data;

/// <summary>A child's best result in one free-play game.</summary>
sealed class HighScore : IWebData
{
    public int Id { get; set; }
    public string? Game { get; set; }
    public int Plays { get; set; }
    public int Score { get; set; }
}
