namespace Velmora.CorePlatform.FreePlay;

/// <summary>The room in which a child replays the content of the reading courses.</summary>
sealed partial class FreePlayState : Component
{
    public enum Tab
    {
        Games = 0,
        Music = 1,
        Book = 2,
        Rewards = 3,
    }
}
