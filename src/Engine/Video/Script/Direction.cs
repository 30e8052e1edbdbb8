/*
 * Breaks one stage direction into a verb and a list of words, which later reads take away. Keyword
 * options and flags have to be read before Targets, because Targets takes whatever is left as
 * actors. Names are looked up in the role table handed in and become Selections, which hold the
 * pieces that a word such as "apples.row2" stands for. Words that cannot be read throw a
 * FormatException, and HasMore lets the caller notice words that nothing took.
 */
using System.Globalization;

namespace Velmora.Engine.Video;

/// <summary>One stage direction, such as "move apples.1-3 to frame.6". Its words are used up as they are read.</summary>
sealed class Direction
{
    readonly List<string> words;
    readonly IReadOnlyDictionary<string, Role> roles;

    public Direction(string text, IReadOnlyDictionary<string, Role> roles)
    {
        this.roles = roles;
        // Closing up ", " keeps a list or a point in one word, so "apples.1, 3" is read as
        // "apples.1,3".
        words = [.. text.Replace(", ", ",").Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        Verb = Next("a direction");
        Text = text.Trim();
        // This has to follow the reading of the verb. Flag also removes "quietly", which would
        // otherwise be taken for an actor later, and a sound is spoken only if a single word with
        // a slash follows it.
        IsSpoken =
            (Verb is "count" or "jump" && !Flag("quietly"))
            || (Verb is "sound" && words is [var name] && name.Contains('/'));
    }

    public string Verb { get; }
    public string Text { get; }

    /// <summary>It says numbers or a sound of its own, so the narration makes room for it.</summary>
    public bool IsSpoken { get; }
    public bool HasMore => words.Count > 0;

    public bool Flag(string word) => words.Remove(word);

    /// <summary>The word after a keyword, such as the 2 of "by 2".</summary>
    public string? Option(string keyword)
    {
        var index = words.IndexOf(keyword);
        if (index < 0)
            return null;
        var value =
            words.ElementAtOrDefault(index + 1) ?? throw new FormatException($"Something must follow \"{keyword}\".");
        // Keyword and value go together and the rest closes up: "apples by 2 from 4" leaves
        // "apples from 4".
        words.RemoveRange(index, 2);
        return value;
    }

    public string Needs(string keyword) => Option(keyword) ?? throw new FormatException($"\"{keyword}\" is missing.");

    public int? Whole(string keyword) => Option(keyword) is { } word ? Whole(word, keyword) : null;

    public float Seconds(float usual) => Option("in") is { } word ? float.Max(0, Number(word)) : usual;

    public string Next(string what) => Take(0, what);

    public string Last(string what) => Take(words.Count - 1, what);

    /// <summary>
    /// At least two words must remain, so a lone last word is left to be the actor.
    /// </summary>
    public Tone? TakeTone() => words is [_, .., var last] && Tone.IsName(last) ? Tone.Named(Last("a colour")) : null;

    /// <summary>The first word as what is meant, and all that follows it exactly as written.</summary>
    public (List<Selection> Targets, string Text) TargetAndText()
    {
        var targets = Select(Next("an actor")).ToList();
        // The text is cut from Text, since the split words have lost their spacing. Clearing the
        // words keeps them from being reported as left over.
        words.Clear();
        return (targets, Text.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(2) ?? "");
    }

    /// <summary>All the remaining words, as actors or parts of them.</summary>
    public List<Selection> Targets()
    {
        List<Selection> targets = [.. Select(Next("an actor"))];
        while (HasMore)
            targets.AddRange(Select(Next("an actor")));
        return targets;
    }

    /// <summary>An actor's name and, after a dot, the number of one of its slots.</summary>
    public (Role Role, int? Slot) Address(string word) =>
        word.Split('.', 2) is [var name, var slot] ? (RoleOf(name), Whole(slot, name + ".")) : (RoleOf(word), null);

    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"Expected a number, not \"{word}\".");

    public static Vector2? Point(string word) => word.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : null;

    static int Whole(string word, string after) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"Expected a whole number after \"{after}\", not \"{word}\".");

    string Take(int index, string what)
    {
        // Last on an empty list asks for index -1, which also yields null and ends in the same
        // error.
        var word = words.ElementAtOrDefault(index) ?? throw new FormatException($"Expected {what}.");
        words.RemoveAt(index);
        return word;
    }

    Role RoleOf(string name) =>
        roles.GetValueOrDefault(name)
        ?? throw new FormatException($"There is no actor \"{name}\". There are: {string.Join(", ", roles.Keys)}.");

    Selection[] Select(string word)
    {
        var parts = word.Split('.', 2);
        var role = RoleOf(parts[0]);
        // Five items in 3 columns give the rows 1-2-3 and 4-5, and the columns 1-4, 2-5 and 3.
        // Both groupings are made whatever the word is, so Columns must be above zero.
        var rows = role.Items.Values.Chunk(role.Columns).Select(Group).ToArray();
        var columns = role
            .Items.Values.Index()
            .GroupBy(each => each.Index % role.Columns, each => each.Item)
            .Select(Group)
            .ToArray();
        // The order matters: "rows" and "columns" must be matched before the "row2" and "column2"
        // patterns, which would take the final "s" for a number.
        return parts.ElementAtOrDefault(1) switch
        {
            null => [new(role, [.. role.Items.Values], IsWhole: true)],
            "cells" when role.Fixtures.Count > 0 => [new(role, [], IsWhole: true)],
            "rows" => rows,
            "columns" => columns,
            ['r', 'o', 'w', .. var number] => [Nth(rows, number, "row")],
            ['c', 'o', 'l', 'u', 'm', 'n', .. var number] => [Nth(columns, number, "column")],
            var list => [new(role, [.. list.Split(',').SelectMany(range => Items(role, range))])],
        };

        Selection Group(IEnumerable<Piece> items) => new(role, [.. items], IsGroup: true);

        Selection Nth(Selection[] all, string number, string kind) =>
            all.ElementAtOrDefault(Whole(number, kind) - 1)
            ?? throw new FormatException($"\"{role.Name}\" has no {kind} {number}.");
    }

    static Piece[] Items(Role role, string range)
    {
        // A single number serves as both ends. The range runs by position in the role, and
        // backwards when the ends are swapped: with items 1 to 5, "4-2" gives 4, 3, 2.
        var ends = range.Split('-', 2).Select(end => Whole(end, role.Name + ".")).ToArray();
        var all = role.Items.Values.ToArray();
        var (first, last) = (Array.IndexOf(all, role.Item(ends[0])), Array.IndexOf(all, role.Item(ends[^1])));
        return first <= last ? all[first..(last + 1)] : [.. Enumerable.Reverse(all[last..(first + 1)])];
    }
}
