namespace Velmora.CorePlatform.Core;

/// <summary>A state that can be left by going back.</summary>
interface IBackEvent
{
    event Action? OnBack;
}
