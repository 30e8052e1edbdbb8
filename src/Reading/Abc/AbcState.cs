using Velmora.CorePlatform.Core;

namespace Velmora.CorePlatform.Abc;

/// <summary>The letters course's own screen: the alphabet in the garden, each letter saying its sound when tapped.</summary>
sealed class AbcState : Component, IHierarchyBehaviour
{
    public const string VIEW = "Abc/AbcView";

    AbcView abcView = null!;

    public void Initialize()
    {
        abcView = Object.CreateChild<AbcView>(VIEW);
        abcView.BackButton.Clicked += BaseSingleton.Get().BaseRouter.GoToInitialHomeState;
    }
}
