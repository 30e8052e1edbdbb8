using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Core;

abstract partial class BaseRouter
{
    /// <summary>Makes a slot's child the active one and opens the first screen. A negative index keeps the active child.</summary>
    public abstract void ActivateProfileAndRedirect(int index);

    public abstract void GoToInitialHomeState();

    public abstract void GoToInitialCourseDefinition();

    public abstract void GoToCourseDefinition(BaseCourseDefinition course);
}
