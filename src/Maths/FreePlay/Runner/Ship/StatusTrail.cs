namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>Lets the particles on its object stream for as long as the ship has one status.</summary>
sealed class StatusTrail : Component
{
    public ShipStatus status;

    SpaceShip ship = null!;
    Particles particles = null!;

    protected override void OnFirstFrame() =>
        (ship, particles) = (Object.FindInParents<SpaceShip>()!, Object.Get<Particles>());

    protected override void OnFrame()
    {
        if (ship.Status != status && particles.IsEmitting)
            particles.Stop();
        else if (ship.Status == status && !particles.IsEmitting)
            particles.Play();
    }
}
