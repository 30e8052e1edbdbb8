namespace Velmora.CorePlatform.Activity.LetterSelect;

/// <summary>Words with one ending, whose first letters the child picks; the config needs nothing of its own.</summary>
sealed class LetterSelectActivityConfig : ActivityConfig;
