namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>The drawing orders of the shooter's world, from back to front.</summary>
static class Depth
{
    public const int Sky = 0;
    public const int Moon = 1;
    public const int Clouds = 2;
    public const int Aliens = 10;
    public const int Trails = 19;
    public const int Shots = 20;
    public const int Boat = 30;
    public const int Impacts = 40;

    public static SceneObject Sprite(string picture, int depth) =>
        new SceneObject(picture).With(new Sprite { Picture = Picture.Load(picture), SortingOrder = depth });
}
