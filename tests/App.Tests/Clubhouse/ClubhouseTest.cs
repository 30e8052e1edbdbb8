/*
 * Gives the clubhouse tests a guest whose intro is already completed, so opening the room plays no
 * first welcome. EnterOwning signs in and grants the decorations before it calls Enter, which
 * returns only once Decorate can be tapped.
 */
using Velmora.App.Tests.Web;
using Velmora.Math.Clubhouse;
using Velmora.Math.Rewards;

namespace Velmora.App.Tests.Clubhouse;

/// <summary>A child who has been welcomed to the clubhouse before.</summary>
public abstract class ClubhouseTest : AccountTest
{
    protected const string DeckChair = "Grade_K_DeckChair";
    protected const string ShellChair = "Grade_K_ShellChair";
    protected const string Intro = ClubhouseDefines.Resources.CLUBHOUSE_INTRO_IDENTIFIER;

    /// <summary>
    /// Looked up on each read, so it still finds the current node after a restart or a new visit.
    /// </summary>
    private protected RewardNode ChairSpot => App.Spot(DecorationRewardType.Chair);
    private protected PaintNode BackWall => App.Wall("NODE_D0");

    protected string[] Furniture => [.. App.FindAll<DecorationReward>().Select(decoration => decoration.Identifier)];
    protected string LayoutKey => $"{App.Child.Id}_ClubhouseData";

    protected void EnterOwning(params string[] decorations)
    {
        App.SignInGuest(completed: [Intro]);
        App.GrantDecorations(decorations);
        Enter();
    }

    protected void Enter()
    {
        App.Router.GoToClubhouse(null);
        App.Step();
        App.RunUntil(() => App.CanTap("Decorate"));
    }
}
