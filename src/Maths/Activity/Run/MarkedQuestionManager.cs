/*
 * Keeps, for each activity identifier, a list of the questions shown in regular play, and uses it
 * to choose the questions of a review run. MarkEquation fills the list and
 * ClearFilteredReviewQuestions empties it. FilterUsedQuestionsForReview passes it to the static
 * FilterUsedQuestions, which takes unmarked questions first and fills up with marked ones.
 */
using Velmora.Math.Shared;

namespace Velmora.Math.Activity;

/// <summary>Remembers which questions each activity has shown, so that a review run can prefer the others.</summary>
sealed class MarkedQuestionManager
{
    readonly Dictionary<string, List<IActivityQuestion>> markedQuestionsReviewDictionary = [];

    public void ClearFilteredReviewQuestions(string activityIdentifier) =>
        markedQuestionsReviewDictionary.GetValueOrDefault(activityIdentifier)?.Clear();

    public void MarkEquation(
        string activityIdentifier,
        IActivityQuestion question,
        bool isReview,
        bool isRepeatedQuestion
    )
    {
        // Review and recap questions are left out, so a review does not use up the unmarked ones.
        if (isReview || isRepeatedQuestion)
            return;
        markedQuestionsReviewDictionary.TryAdd(activityIdentifier, []);
        markedQuestionsReviewDictionary[activityIdentifier].Add(question);
    }

    public T[] FilterUsedQuestionsForReview<T>(
        string activityIdentifier,
        T[] orderedQuestions,
        int preferredMaxArraySize
    )
        where T : IActivityQuestion =>
        FilterUsedQuestions(
            activityIdentifier,
            orderedQuestions,
            preferredMaxArraySize,
            markedQuestionsReviewDictionary.GetValueOrDefault(activityIdentifier),
            shuffle: true
        );

    /// <summary>The result is shorter than asked only when there are too few questions and none is marked.</summary>
    public static T[] FilterUsedQuestions<T>(
        string activityIdentifier,
        T[] orderedQuestions,
        int preferredMaxArraySize,
        List<IActivityQuestion>? markedQuestions,
        bool shuffle
    )
        where T : IActivityQuestion
    {
        List<T> result = [];
        if (markedQuestions is not null)
        {
            // Takes from the front of the given order; shuffling comes later and only mixes those
            // taken.
            result.AddRange(orderedQuestions.Where(IsUnmarked).Take(preferredMaxArraySize));
            if (result.Count == 0)
                Log.Warning("All equation filtered for {0}, returning default list", activityIdentifier);
            else if (result.Count < preferredMaxArraySize)
                Log.Warning("Only {0} questions unfiltered for {1}", result.Count, activityIdentifier);
        }
        // Reached with no list or with every question marked: the whole pool then stands in.
        if (result.Count == 0)
            result.AddRange(orderedQuestions);
        // With 5 questions, 4 of them marked, and 3 wanted, one unmarked question is joined by two
        // draws from the marked. The cast needs every marked question of this activity to be a T.
        while (result.Count < preferredMaxArraySize && markedQuestions is [_, ..])
            result.Add((T)markedQuestions.Random());
        // Cutting after the shuffle matters when the whole pool was added, as it makes the choice
        // random.
        return [.. (shuffle ? result.Shuffle() : [.. result]).Take(preferredMaxArraySize)];

        // Matches by reference, so a mark counts only while callers pass the same question objects
        // again.
        bool IsUnmarked(T question) => !markedQuestions.Exists(marked => ReferenceEquals(marked, question));
    }
}
