namespace Velmora.Engine;

/// <summary>The logical screen. Its origin is the bottom left corner and its size never changes.</summary>
public static class Screen
{
    public static Vector2 Size => GameLoop.Current.Options.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;
    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>The part of the screen that nothing covers; a letterboxed window shows all of it.</summary>
    public static Rect SafeArea => Area;
}
