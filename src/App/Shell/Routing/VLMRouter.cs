using Velmora.Math.Content;

namespace Velmora.Math.Core;

/// <summary>The way into every screen of the maths app.</summary>
sealed partial class VLMRouter : BaseRouter
{
    /// <summary>The course being played: that of the lesson map that was opened last.</summary>
    public VLMCourseDefinition? CurrentCourse { get; set; }
}
