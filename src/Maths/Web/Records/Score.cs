using Velmora.CorePlatform.Web;

namespace Velmora.Math.Core.Tasks;

/// <summary>The tally of one run of an activity. The three counts add up to its number of questions.</summary>
sealed class Score : IWebData
{
    public int Id => 0;
    public string? Identifier { get; set; }
    public int Correct { get; set; }
    public int Incorrect { get; set; }
    public int Unanswered { get; set; }
}
