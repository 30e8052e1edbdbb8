using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.Knockout;
using Velmora.CorePlatform.Activity.LetterSelect;
using Velmora.CorePlatform.Activity.MultiSelect;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.SoundSorting;
using Velmora.CorePlatform.Activity.WordSearch;
using Velmora.CorePlatform.Activity.WordSelect;

namespace Velmora.Workbench.Check;

/// <summary>
/// What a game asks of the child, by the letters that spell it: words to read or spell, words that the child finds by
/// their first letter, letter sounds to hear, and the other words shown beside the answers. Pictures that the child
/// only hears are none of these.
/// </summary>
/// <param name="Words">Read or spelled whole: every word that may be the answer.</param>
/// <param name="FirstLetters">Finished with their first letter, the rest shown.</param>
/// <param name="Sounds">The letters of the sounds that the child listens for.</param>
/// <param name="Decoys">Shown beside the answers, never asked for.</param>
sealed record AskedOfChild(string[] Words, string[] FirstLetters, string[] Sounds, string[] Decoys)
{
    public static AskedOfChild Of(ActivityConfig config)
    {
        var words = Letters(config.Words);
        return config switch
        {
            MultiSelectActivityConfig multi => new([], [], [.. Sound(multi.AnswerPhoneme)], []),
            SoundSortingActivityConfig beds => new(
                [],
                [],
                [.. Sound(beds.OptionOneSound), .. Sound(beds.OptionTwoSound)],
                []
            ),
            DragAndDropSpecifiedActivityConfig jigsaw => new([], [], [$"{jigsaw.LetterToRemove}"], words),
            SlideActivityConfig => new([], words, [], []),
            KnockoutActivityConfig knockout => new(words, [], [], Letters(knockout.IncorrectWords)),
            WordSelectFailableActivityConfig failable => new(words, [], [], Letters(failable.IncorrectWords)),
            DragAndDropFailableActivityConfig seesaw => new(words, [], [], Letters(seesaw.IncorrectWords)),
            // Its other letters only fill the grid.
            WordSearchActivityConfig => new(words, [], [], []),
            LetterSelectActivityConfig or WordSelectActivityConfig => new(words, [], [], []),
            _ => new(words, [], [], [.. BookWords.OfGame(config).Except(words)]),
        };
    }

    static string[] Letters(IEnumerable<CorePlatform.Phonics.PhonicsWordConfig> words) =>
        [.. words.Select(word => word.Word.Letters)];

    static IEnumerable<string> Sound(AudioClip? sound) => LetterSounds.LettersOf(sound) is { } letters ? [letters] : [];
}
