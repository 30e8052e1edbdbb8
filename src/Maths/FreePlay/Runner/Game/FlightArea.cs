using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;

namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>The edges of the screen that the game measures from, in world units.</summary>
static class FlightArea
{
    extension(Camera camera)
    {
        public float FlightBottom => camera.ScreenToWorld(new(0, Screen.SafeArea.Bottom + SAFE_AREA_MARGIN)).Y;

        public float FlightTop => camera.ScreenToWorld(new(0, Screen.SafeArea.Top - SAFE_AREA_MARGIN)).Y;

        public float WorldX(float screenX) => camera.ScreenToWorld(new(screenX, 0)).X;
    }
}
