using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// A course teaches in order: a game asks only for what its lesson and the lessons before it have taught. The letters
/// course teaches a letter a lesson ("Ss"), so its games may ask for those letters alone, as letters, as first letters,
/// as sounds or in the words to spell. The reading course teaches letter-sound patterns ("at", "sh", "fr cr dr", "a_e"),
/// so every word of its games, the decoys too, is spelled in patterns taught so far, or is a word that a first reader
/// knows by sight; and so is every word of its books. The spelling course's lessons name the words that they spell
/// ("bath chick"), and each of its units goes with the reading course's unit of the same number, so its games may also
/// use what that reading unit teaches.
/// </summary>
static class TaughtInOrder
{
    public static void Check(
        IReadOnlyList<CourseDefinition> courses,
        IReadOnlyDictionary<LessonDefinition, LessonContent> contents,
        Findings findings
    )
    {
        var reading = courses.OfType<OrluneDefinition>().FirstOrDefault();
        foreach (var course in courses.Where(course => course is AbcDefinition or OrluneDefinition or VLSDefinition))
        {
            var letters = course is AbcDefinition;
            var taught = new HashSet<string>();
            var bySight = new HashSet<string>();
            foreach (var (number, unit) in course.Units.Index())
            {
                if (course is VLSDefinition && reading is not null)
                    taught.UnionWith(
                        reading.Units.Take(number + 1).SelectMany(unit => unit.Lessons).SelectMany(Patterns)
                    );
                foreach (var lesson in unit.Lessons)
                {
                    taught.UnionWith(letters ? TaughtLetters(lesson) : Patterns(lesson));
                    var content = contents.GetValueOrDefault(lesson) ?? new();
                    bySight.UnionWith(content.Videos.SelectMany(ShownBySight));
                    foreach (var game in content.Games)
                    foreach (var problem in letters ? UntaughtLetters(game, taught) : UntaughtPatterns(game, taught))
                        findings.Add(game, problem);
                    if (!letters)
                        foreach (var book in content.Books)
                        foreach (var problem in UntaughtPages(book, taught, bySight))
                            findings.Add(book, problem);
                }
            }
        }
    }

    static IEnumerable<string> TaughtLetters(LessonDefinition lesson) =>
        Teaches(lesson) ? ReviewActivity.LettersOf(lesson.Label) : [];

    static IEnumerable<string> Patterns(LessonDefinition lesson) => TaughtLetters(lesson).SelectMany(LetterPatterns.Of);

    // A review goes over the unit, and a lesson of a video or a book alone teaches no letters of its own.
    static bool Teaches(LessonDefinition lesson) =>
        lesson.Activities.Length > 0 && !lesson.Label.Contains("review", StringComparison.OrdinalIgnoreCase);

    static IEnumerable<string> UntaughtLetters(ActivityConfig game, HashSet<string> taught)
    {
        var asked = AskedOfChild.Of(game);
        IEnumerable<(string Letters, string Why)> demands =
        [
            .. asked.Words.Select(word => (word, word.Length == 1 ? "the letter" : "the word")),
            .. asked.FirstLetters.Select(word => (word[..1], $"the first letter of {word}, that is")),
            .. asked.Sounds.Select(sound => (sound, "the sound of")),
        ];
        foreach (var (spelled, why) in demands.Distinct())
        {
            var untaught = spelled.ToLowerInvariant().Where(letter => !taught.Contains($"{letter}")).Distinct();
            if (untaught.Any())
                yield return $"This game asks for {why} {spelled}, but no lesson up to here teaches {string.Join(", ", untaught)}: ask only for letters taught so far.";
        }
    }

    static IEnumerable<string> UntaughtPatterns(ActivityConfig game, HashSet<string> taught)
    {
        var asked = AskedOfChild.Of(game);
        string[] words = [.. asked.Words, .. asked.FirstLetters, .. asked.Decoys];
        foreach (var word in words.Concat(asked.Sounds).Distinct())
        {
            // A letter on its own is the letters course's.
            if (word.Length > 1 && Untaught(word, taught) is [_, ..] untaught)
                yield return $"This game shows {word}, spelled with {string.Join(" and ", untaught.Select(Named))}, before a lesson teaches it: move the word to a later lesson, or teach its pattern first.";
        }
    }

    // The words learned by sight that a video shows, on a tile or written.
    static IEnumerable<string> ShownBySight(VideoClip video) =>
        video
            .Actors.Values.SelectMany(actor => (actor.Tiles ?? []).Append(actor.Text ?? ""))
            .SelectMany(BookWords.WordsOf)
            .Select(word => word.ToLowerInvariant())
            .Where(BookWords.LearnedBySight.Contains);

    // A book of the course comes after the lessons before it, and its words too: a word learned by sight is shown in
    // a video first.
    static IEnumerable<string> UntaughtPages(BookConfig book, HashSet<string> taught, HashSet<string> bySight)
    {
        foreach (var (number, page) in book.Pages.Index())
        foreach (var word in BookWords.WordsOf(page.PageText).Select(word => word.ToLowerInvariant()).Distinct())
        {
            var where = number == 0 ? "The cover" : $"Page {number}";
            if (BookWords.LearnedBySight.Contains(word) && !bySight.Contains(word))
                yield return $"{where} says \"{word}\", which a reader learns by sight, but no video before the book shows it: teach it in one.";
            else if (Untaught(word, taught) is [_, ..] untaught)
                yield return $"{where} says \"{word}\", spelled with {string.Join(" and ", untaught.Select(Named))}, which no lesson before the book teaches: write it in the patterns taught so far.";
        }
    }

    static string[] Untaught(string word, HashSet<string> taught) =>
        BookWords.LearnedBySight.Contains(word.ToLowerInvariant())
            ? []
            : [.. LetterPatterns.Of(word).Where(pattern => !taught.Contains(pattern))];

    static string Named(string pattern) => pattern == LetterPatterns.DoubleLetter ? pattern : $"\"{pattern}\"";
}
