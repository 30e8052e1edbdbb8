/*
 * Plays random draws over and over and reports each unkind word that the guard lets through.
 * FreePlay pools the words of all a course's games of one kind and hands each play to Mix, which
 * draws a mix, checks its pieces and, for a word tumbler, draws and checks its reels too.
 * WordSearch does the same for the grids of one search. Both add to the same tallies, so Counts is
 * complete only once every course and search has been played.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSearch;
using Velmora.CorePlatform.Activity.WordTumbler;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// Plays free play's mixes and the word searches many times, with the game's own guard, and counts how often it had to
/// draw again or fall back. A game that still shows an unkind word is a problem.
/// </summary>
sealed class UnkindPlays(UnkindWords unkind, Findings findings, HeadlessHost host)
{
    /// <summary>
    /// The tallies run on across calls and are never reset. One draw can count both as drawn again
    /// and as fallen back, so those two need not add up to the total.
    /// </summary>
    int mixes,
        mixesDrawnAgain,
        mixesFellBack,
        grids,
        gridsDrawnAgain,
        gridsFellBack;

    public string Counts =>
        $"{mixes} free-play mixes ({mixesDrawnAgain} drawn again, {mixesFellBack} gathered word by word), "
        + $"{grids} word searches ({gridsDrawnAgain} drawn again, {gridsFellBack} filled without vowels)";

    /// <summary>Every made game of the course, as if the child had played every game of the kind.</summary>
    public void FreePlay(CourseDefinition course, Shelf content)
    {
        // Grouping spans the whole course, so lessons of different units share one pool for each
        // activity type.
        var kinds = course
            .Units.SelectMany(unit => unit.Lessons)
            .SelectMany(lesson => lesson.Activities)
            .Where(definition =>
                FreePlayActivityTask.TypeOf(definition.ActivityType) == FreePlayActivityTask.FreePlayType.Generated
            )
            .GroupBy(definition => definition.ActivityType);
        foreach (var kind in kinds)
        {
            // A definition whose identifier has no config on the shelf gives null, which OfType
            // drops along with configs that are not activities.
            ActivityConfig[] games =
            [
                .. kind.Select(definition => content.Named.GetValueOrDefault(definition.Identifier))
                    .OfType<ActivityConfig>(),
            ];
            // Counts the games found, not the definitions: three definitions with one config
            // between them are skipped.
            if (games.Length < 2)
                continue;
            // Repeats are kept, so a word that two games use is in the pool twice.
            PhonicsWordConfig[] pool = [.. games.SelectMany(game => game.Words)];
            for (var play = 0; play < UnkindCheck.Plays; play++)
                Mix(games[0], pool, course);
            host.ForgetLog();
        }
    }

    void Mix(ActivityConfig first, PhonicsWordConfig[] pool, CourseDefinition course)
    {
        var mix = FreePlayMix.Draw(pool, first.WordsLength, first, unkind);
        mixes++;
        mixesDrawnAgain += mix.Draws > 1 ? 1 : 0;
        mixesFellBack += mix.FellBack ? 1 : 0;
        // The mixed words go on a copy because the same first game is the model for every play of
        // its kind.
        var copy = first.Copy(FreePlayActivityTask.GENERATED_NAME);
        copy.Words = mix.Words;
        UnkindCheck.CheckPieces(copy, unkind, findings);
        // The reels are a second random draw, made from the copy once it holds the mixed words, so
        // a mix whose pieces pass can still fail here.
        if (copy is WordTumblerActivityConfig tumbler)
        {
            var reels = ReelDraw.Draw(tumbler, unkind);
            string[] taught = [.. tumbler.Words.Concat(tumbler.IncorrectWords).Select(word => word.Word.Letters)];
            if (UnkindCombinations.Spelled([reels.Left, reels.Middle, reels.Right], taught, unkind) is { } word)
                findings.Add(course, $"A free-play word soup's reels spelled \"{word}\".");
        }
    }

    public void WordSearch(WordSearchActivityConfig search)
    {
        if (search.Words.Length == 0 || search.Words.Contains(null!))
            return;
        // The fillers depend on the search alone, so one reading serves all its plays.
        var fillers = WordSearchActivity.FillersOf(search);
        for (var play = 0; play < UnkindCheck.Plays; play++)
        {
            var drawn = GridDraw.Draw(search.Words, search.WordCount, fillers, unkind);
            grids++;
            gridsDrawnAgain += drawn.Draws > 1 ? 1 : 0;
            gridsFellBack += drawn.FellBack ? 1 : 0;
            if (drawn.Grid.UnkindWord(unkind) is { } word)
                findings.Add(search, $"A grid of this word search read \"{word}\" in one of its lines.");
        }
        host.ForgetLog();
    }
}
