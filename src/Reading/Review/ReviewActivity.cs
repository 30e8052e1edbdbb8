using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.DragAndDropLetter;
using Velmora.CorePlatform.Activity.MultiSelect;
using Velmora.CorePlatform.Activity.SoundSorting;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Review.Data;

namespace Velmora.CorePlatform.Activity.Review;

/// <summary>
/// The review at the end of a unit: for every letter that the unit teaches, a game to hear it and a game to see it,
/// and more games for the letters that the child got wrong in the unit's games, all in a shuffled chain.
/// </summary>
sealed class ReviewActivity : AbstractMultiGame<ReviewConfig>
{
    const int UnitNameLength = 12;
    const string SpellingCourseName = "VLS";

    bool reviewsWords;
    static readonly (string Long, string Short)[] LongVowels =
    [
        ("ā", "a"),
        ("ī", "i"),
        ("ō", "o"),
        ("ū", "u"),
        ("ē", "e"),
    ];

    public override void Initialize(ReviewConfig config)
    {
        allActivityConfigs =
        [
            .. config.SoundSortingConfigs,
            .. config.MultiSelectConfigs,
            .. config.MissingLetterConfigs,
            .. config.LetterMatchingConfigs,
        ];
        var (unit, number) = UnitOf(config.Identifier);
        reviewsWords = ReviewsWords(config.Identifier);
        if (unit is null)
        {
            Log.Error($"ReviewActivity: {config.Identifier} names no unit of its course, so it has no games.");
            StartChain([]);
            return;
        }
        var lessons = TeachingLessons(unit);
        uniqueWordsInUnit = LettersOf(unit);
        gameDefinitionsInUnit = [.. lessons.SelectMany(lesson => lesson.Activities)];
        uniqueActivityTypes = [.. gameDefinitionsInUnit.Select(game => game.ActivityType).Distinct()];
        var world = IncorrectWord.WorldOf(config.Identifier);
        // The reading and spelling courses share a world, so a miss is known as the unit's by its course's name too,
        // when its record names the game that it was missed in.
        var courseName = CourseNameOf(config.Identifier);
        incorrectWordList =
        [
            .. BaseSingleton
                .Get()
                .Account?.ProfileStore.ActiveProfile?.IncorrectWords.Where(word =>
                    word.World == world
                    && word.Unit == number
                    && (
                        word.Identifier.Length == 0
                        || CourseNameOf(word.Identifier).Equals(courseName, StringComparison.OrdinalIgnoreCase)
                    )
                )
                ?? [],
        ];
        List<ActivityConfigData> chain = [];
        foreach (var letter in uniqueWordsInUnit)
        {
            chain.AddRange(StandardGames(letter));
            foreach (var type in uniqueActivityTypes)
                chain.AddRange(ExtraGames(letter, type));
        }
        StartChain(chain.Shuffle());
    }

    /// <summary>
    /// Whether the review's letters are whole words, as the spelling course's are ("bag bat"): a word is then reviewed
    /// by a game that shows it as well as by one that teaches it.
    /// </summary>
    public static bool ReviewsWords(string reviewName) =>
        CourseNameOf(reviewName).Equals(SpellingCourseName, StringComparison.OrdinalIgnoreCase);

    /// <summary>The letters that a game reviews: those that it teaches and, in a review of words, its words.</summary>
    public static IEnumerable<string> ReviewedBy(ActivityConfig config, bool reviewsWords) =>
        (config.GetLearningWords() ?? []).Concat(reviewsWords ? config.Words.Select(word => word.Word.Letters) : []);

    /// <summary>The letters that a unit teaches, and so that its review goes over, in the order of its lessons.</summary>
    public static string[] LettersOf(UnitDefinition unit) =>
        [.. TeachingLessons(unit).SelectMany(lesson => LettersOf(lesson.Label)).Distinct()];

    // A story-time lesson holds a book and no games, so its label names no letters of the unit.
    static LessonDefinition[] TeachingLessons(UnitDefinition unit) =>
        [
            .. unit.Lessons.Where(lesson =>
                !lesson.Label.Contains("review", StringComparison.OrdinalIgnoreCase) && lesson.Activities.Length > 0
            ),
        ];

    /// <summary>The letters that a lesson's label stands for: "Ss" is s, "ap/ag" and "ap ag" are ap and ag, and ā is a.</summary>
    public static IEnumerable<string> LettersOf(string label)
    {
        var lower = label.ToLowerInvariant();
        foreach (var (longVowel, vowel) in LongVowels)
            lower = lower.Replace(longVowel, vowel);
        foreach (
            var part in lower.Split(['/', ' '], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        )
            yield return part is [var big, var small] && big == small ? $"{small}" : part;
    }

    /// <summary>A game that is heard and a game that is seen, of one round each, or one of two rounds.</summary>
    List<ActivityConfigData> StandardGames(string letter)
    {
        var shuffled = allActivityConfigs.Shuffle();
        ActivityConfig[] found =
        [
            .. new[]
            {
                shuffled.FirstOrDefault(config => config.GetIsAudio() && Teaches(config, letter)),
                shuffled.FirstOrDefault(config => !config.GetIsAudio() && Teaches(config, letter)),
            }.OfType<ActivityConfig>(),
        ];
        List<ActivityConfigData> games = [];
        foreach (var config in found)
            games.Add(Deal(config, letter, found.Length == 1 ? 2 : 1));
        Log.Info("standard games for [" + letter + "] : " + games.Count);
        return games;
    }

    /// <summary>
    /// More games for each time the letter was missed in a game of this kind, as the word-count table says. A letter
    /// missed as its capital is the same letter, and is reviewed as the unit teaches it.
    /// </summary>
    List<ActivityConfigData> ExtraGames(string letter, ActivityType type)
    {
        List<ActivityConfigData> games = [];
        foreach (
            var record in incorrectWordList.Where(word =>
                word.GameType == (int)type && string.Equals(word.Word, letter, StringComparison.OrdinalIgnoreCase)
            )
        )
        {
            Log.Info("incorrect Word: " + record.Word);
            var rounds = record.GetEvaluatedCount();
            if (rounds <= 0)
            {
                Log.Warning($"ReviewActivity: {record.Word} was missed {record.Count} times, which earns no game.");
                continue;
            }
            var sameKind = allActivityConfigs.FirstOrDefault(config =>
                config.ActivityType == type && config.GetIsAudio() && Teaches(config, letter)
            );
            if (sameKind is not null)
            {
                var game = Copy(sameKind);
                game.OverrideWordRules("", rounds);
                games.Add(game);
            }
            else if (
                allActivityConfigs
                    .Shuffle()
                    .FirstOrDefault(config => !config.GetIsAudio() && Teaches(config, letter)) is
                { } looking
            )
                games.Add(Deal(looking, letter, rounds));
        }
        Log.Info("additional games for [" + letter + "] : " + games.Count);
        return games;
    }

    /// <summary>A game of the chain: a copy of the config, cut to the one letter that it is there for.</summary>
    public static ActivityConfigData Deal(ActivityConfig config, string letter, int rounds)
    {
        var game = Copy(config);
        game.OverrideWordRules(letter, rounds);
        return game;
    }

    bool Teaches(ActivityConfig config, string word) => ReviewedBy(config, reviewsWords).Contains(word);

    static ActivityConfigData Copy(ActivityConfig config) =>
        config switch
        {
            SoundSortingActivityConfig sorting => new(sorting),
            MultiSelectActivityConfig select => new(select),
            DragAndDropSpecifiedActivityConfig missing => new(missing),
            DragAndDropFailableActivityConfig matching => new(matching),
            DragAndDropLetterActivityConfig letters => new(letters),
            _ => new(config),
        };

    /// <summary>
    /// The unit that a review's name counts: the third part of its first twelve characters, in the course that its
    /// first part names (the letters or the spelling course), and otherwise in the reading course.
    /// </summary>
    static (UnitDefinition? Unit, int Number) UnitOf(string reviewName)
    {
        if (UnitNumberOf(reviewName) is not { } number)
            return (null, 0);
        CourseDefinition? course =
            IncorrectWord.WorldOf(reviewName) == IncorrectWord.AbcWorld ? Course<AbcDefinition>()
            : ReviewsWords(reviewName) ? Course<VLSDefinition>()
            : Course<OrluneDefinition>();
        // A unit is known by the number in its own name, as ONX_Unit_5 is, and not by its place, so that a course with a
        // unit yet to come still reviews the unit that the name counts.
        return (course?.Units.FirstOrDefault(unit => UnitNumberOf(unit.Identifier) == number), number);
    }

    /// <summary>The first part of a config's name, which names its course.</summary>
    static string CourseNameOf(string configName) => configName.Split('_')[0];

    /// <summary>The unit that a review's name counts, from 1, or null when it counts none.</summary>
    public static int? UnitNumberOf(string reviewName) =>
        int.TryParse(
            reviewName[..int.Min(UnitNameLength, reviewName.Length)].Split('_').ElementAtOrDefault(2),
            out var number
        )
        && number > 0
            ? number
            : null;

    /// <summary>The course from the catalogue, or straight from the shipped files when an author plays a review alone.</summary>
    static TCourse? Course<TCourse>()
        where TCourse : CourseDefinition =>
        BaseSingleton.Get().BaseContent is { } content
            ? content.GetDefinitionByType<TCourse>()
            : Resources
                .Load<ConfigurableContentDatabase>(ContentDefines.Resources.CONTENT_DATABASE)
                ?.Definitions.OfType<TCourse>()
                .FirstOrDefault();
}
