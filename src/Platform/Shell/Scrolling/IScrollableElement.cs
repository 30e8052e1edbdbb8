/*
 * Lets a child of scroll content hear how far it is from the focus.
 */
namespace Velmora.Math.FreePlay.Utils;

interface IScrollableElement
{
    sealed record Args(string UID, string TextValue, Action? OnFocussed, Action? OnDefocussed);

    void Initialize(Args args);
    void OnFocus();
    void OnDefocus();
    void UpdateFocussed(float distance);
    bool IsFocussed();
}
