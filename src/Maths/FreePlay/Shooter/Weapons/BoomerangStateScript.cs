/*
 * Tracks where a boomerang is in its cycle: Change picks the rule for the current state, and
 * Accept applies or drops the request.
 */
namespace Velmora.Math.FreePlay.ClearTheScreen;

enum BoomerangState
{
    going = 0,
    returningToPlayer = 1,
    heldByPlayer = 2,
}

/// <summary>Goes round the three states in their order, and ignores any other change.</summary>
sealed class BoomerangStateScript
{
    /// <summary>
    /// Starts as going, the enum's zero value.
    /// </summary>
    public BoomerangState State { get; private set; }

    public void Change(BoomerangState to)
    {
        if (State == BoomerangState.going)
            FromGoingTo(to);
        else if (State == BoomerangState.returningToPlayer)
            FromReturningToPlayerTo(to);
        else
            FromHeldByPlayerTo(to);
    }

    public void FromGoingTo(BoomerangState to) => Accept(to, only: BoomerangState.returningToPlayer);

    public void FromReturningToPlayerTo(BoomerangState to) => Accept(to, only: BoomerangState.heldByPlayer);

    public void FromHeldByPlayerTo(BoomerangState to) => Accept(to, only: BoomerangState.going);

    /// <summary>
    /// A refused change raises no error, so a caller who needs to know must read State afterwards.
    /// </summary>
    void Accept(BoomerangState to, BoomerangState only)
    {
        if (to == only)
            State = to;
    }
}
