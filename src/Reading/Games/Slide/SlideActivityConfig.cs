namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The words of a game that slides a first letter onto the rest of its word, and its spoken lines.</summary>
sealed class SlideActivityConfig : ActivityConfig;
