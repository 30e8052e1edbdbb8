/*
 * Gives BaseWelcomeController the controls it wires, while a derived view supplies the video
 * players and the images they are drawn on.
 */
using Velmora.CorePlatform.World;

namespace Velmora.CorePlatform.Onboarding;

abstract class BaseWelcomeView : Component
{
    public required Button ContinueButton { get; init; }
    public required Button LoginButton { get; init; }
    public required Button GuestButton { get; init; }
    public required Button TryTheAppButton { get; init; }
    public required Button NotAnExistingCustomerButton { get; init; }
    public required Button ExistingCustomerButton { get; init; }
    public required Label ContinueText { get; init; }
    public required WorldScrollBehaviour ScrollBehaviour { get; init; }
    public required Button RightButton { get; init; }
    public required Button LeftButton { get; init; }
    public required SceneObject InitializingContainer { get; init; }

    /// <summary>
    /// Order matters: in the base controller the end of the last player shows TryTheAppButton, and
    /// the end of an earlier one turns the page.
    /// </summary>
    public abstract VideoPlayer[] VideoPlayers { get; }

    /// <summary>One for each player, in the same order.</summary>
    public abstract VideoImage[] VideoImages { get; }
}
