using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity;

/// <summary>A game that offers pieces of wrong words beside those of its own.</summary>
interface IDecoyWords
{
    PhonicsWordConfig[] IncorrectWords { get; }
}
