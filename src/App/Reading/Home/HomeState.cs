namespace Velmora.CorePlatform.Home;

/// <summary>The reading app's home screen: a carousel of course cards.</summary>
sealed class HomeState : Component { }
