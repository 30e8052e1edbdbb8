/*
 * Opens the clubhouse and its bag, handing each the courses and a back action.
 */
using Velmora.Math.Clubhouse;
using Velmora.Math.Content;

namespace Velmora.Math.Core;

sealed partial class VLMRouter
{
    /// <summary>
    /// Asks the content service on each read, so the result is a fresh array.
    /// </summary>
    static VLMCourseDefinition[] MathCourses => [.. VLMSingleton.Get().Content.GetVLMCourseDefinition()];

    public void GoToClubhouse(Action? freePlayStateOnBack) =>
        GoToState<ClubhouseState, ClubhouseState.Args>(new(MathCourses, freePlayStateOnBack));

    /// <summary>
    /// Null courses mean all of MathCourses; an empty array stays empty.
    /// </summary>
    public void GoToClubhouseBag(
        VLMCourseDefinition[]? courses,
        Action? freePlayStateOnBack,
        IReadOnlyDictionary<string, ByteColor> wallColours
    ) =>
        GoToState<ClubhouseBagState, ClubhouseBagState.Args>(
            new(courses ?? MathCourses, freePlayStateOnBack, wallColours)
        );
}
