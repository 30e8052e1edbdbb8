/*
 * Stages a clip by casting its actors into roles and then playing its beats one after another on a
 * single running clock. Play cuts a script into spoken words and bracketed cues, Speak sets the
 * cues against the length of the voice, and Perform looks up each verb and passes it the time. The
 * verbs write to the shared timeline and roles, so a director serves for one pass only, and
 * casting must come before any beat. Mistakes travel up as FormatExceptions, gaining the
 * direction's text on the way and then the place in the source.
 */
using System.Globalization;
using System.Text;

namespace Velmora.Engine.Video;

/// <summary>Works a script out into a timeline. Each verb takes the time at which it starts and gives the time at which it ends.</summary>
sealed partial class Director
{
    const float LeadIn = 0.7f;
    const float LeadOut = 0.9f;
    const float BetweenBeats = 0.55f;
    const float BetweenPhrases = 0.3f;
    const float EffectVolume = 0.55f;
    /// <summary>
    /// The guide is left out when judging whether the stage opens empty, and it is not listed among
    /// the timeline's actors.
    /// </summary>
    const string GuideName = "guide";
    const string LitWords = "#dc3a3a";

    readonly Timeline timeline = new();
    /// <summary>
    /// Keeps the order of casting, in which the roles are gone through and listed in error
    /// messages.
    /// </summary>
    readonly OrderedDictionary<string, Role> roles = [];
    readonly Dictionary<string, Func<Direction, float, float>> verbs;
    readonly bool opensWithFirstShown;

    Director(bool opensWithFirstShown)
    {
        this.opensWithFirstShown = opensWithFirstShown;
        // A verb has to take every word of its direction, since Perform rejects leftovers. The
        // time it returns is when the next direction in the same brackets starts, so a verb that
        // holds nothing up returns the time it was given.
        verbs = new()
        {
            ["show"] = Show,
            ["hide"] = Hide,
            ["clear"] = Clear,
            ["write"] = Write,
            ["paint"] = Paint,
            ["swap"] = Swap,
            ["move"] = Move,
            ["hop"] = Hop,
            ["put"] = Put,
            ["pulse"] = Pulse,
            ["point"] = Point,
            ["sparkle"] = Sparkle,
            ["grow"] = Grow,
            ["turn"] = Turn,
            ["cheer"] = Cheer,
            ["think"] = Think,
            ["count"] = Count,
            ["jump"] = Jump,
            ["ring"] = Ring,
            ["cross"] = Cross,
            ["unmark"] = Unmark,
            ["wait"] = (direction, at) => at + float.Max(0, Direction.Number(direction.Next("seconds"))),
            ["sound"] = Sound,
            ["mark"] = Mark,
            ["sing"] = Sing,
        };
    }

    /// <summary>
    /// A stage that would open with nothing on it but the guide opens instead with what is shown first, already in its
    /// place; everything else keeps its time.
    /// </summary>
    public static Timeline Stage(VideoClip clip)
    {
        var director = Stage(clip, opensWithFirstShown: false);
        // Whether the stage opens empty is known only after a full pass, so the clip is staged a
        // second time with a new director and the first timeline is dropped.
        return director.OpensEmpty ? Stage(clip, opensWithFirstShown: true).timeline : director.timeline;
    }

    bool OpensEmpty =>
        roles.Any(role => role.Value.Enters)
        && roles
            .Where(role => role.Key != GuideName)
            .All(role => role.Value.Items.Values.Concat(role.Value.Fixtures).All(piece => piece.Opacity(0) <= 0));

    static Director Stage(VideoClip clip, bool opensWithFirstShown)
    {
        var director = new Director(opensWithFirstShown);
        director.Cast(clip);
        var time = LeadIn;
        foreach (var beat in clip.Beats)
        {
            director.timeline.BeatStarts.Add(time);
            time = Blaming(beat, () => director.Play(beat.Script, time));
            director.timeline.BeatEnds.Add(time);
            // The gap is added after the last beat too, so a clip ends 1.45 seconds after its last
            // word or movement. One beat of 4 seconds runs from 0.7 to 4.7 and gives a length of
            // 6.15.
            time += BetweenBeats;
        }
        director.timeline.Length = time + LeadOut;
        if (clip.Music is { } music)
        {
            director.timeline.Sounds.Add(new(0, music, clip.MusicVolume));
            // Music can lengthen the clip but does not shorten it.
            director.timeline.Length = float.Max(director.timeline.Length, music.Length);
        }
        return director;
    }

    static T Blaming<T>(object authored, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (FormatException mistake) when (SourceLocation.Of(authored) is { } location)
        {
            throw new AssetException(location, mistake.Message, mistake);
        }
    }

    void Cast(VideoClip clip)
    {
        if (clip.Board)
            Casting.AddBoard(timeline, clip.BoardArea);
        foreach (var (name, actor) in clip.Actors)
        {
            roles[name] = Blaming(actor, () => Casting.Cast(name, actor, timeline, clip.BoardArea.Width));
            // Characters are exempt and may stand outside the board.
            if (clip.Board && actor.Character is null)
                Casting.KeepWithin(roles[name], clip.BoardRoom.Grow(-Casting.RoomMargin));
        }
        // An actor that the clip itself calls "guide" takes the place of the standing one.
        if (clip.Guide is { } poses && !roles.ContainsKey(GuideName))
        {
            var place = clip.GuideArea;
            roles[GuideName] = Casting.Cast(
                GuideName,
                new()
                {
                    Character = poses,
                    At = place.Min + place.Size / 2,
                    Size = place.Width,
                },
                timeline,
                clip.BoardArea.Width
            );
        }
        timeline.Actors.AddRange(roles.Where(role => role.Key != GuideName).Select(role => role.Value));
    }

    // A beat is spoken in one breath, unless a direction that speaks for itself cuts it into phrases.
    float Play(string script, float start)
    {
        var words = new StringBuilder();
        List<(int Letter, Direction[] Directions)> cues = [];
        foreach (var (text, isCue) in Split(script))
        {
            if (!isCue)
            {
                words.Append(text);
                continue;
            }
            // Directions are separated by semicolons. An empty one, as after a trailing semicolon,
            // fails with "Expected a direction."
            Direction[] directions = [.. text.Split(';').Select(each => new Direction(each, roles))];
            // One direction that speaks makes the whole bracket wait for the words before it.
            if (!directions.Any(direction => direction.IsSpoken))
            {
                // The cue remembers how many characters of the phrase stand before it, and runs
                // once the phrase has been given its voice.
                cues.Add((words.Length, directions));
                continue;
            }
            // The words so far are spoken first, then comes a pause of 0.3 seconds and the
            // bracket; the next phrase starts when the bracket ends. The pause is added even if
            // there were no words.
            start = Perform(directions, Speak(words.ToString(), cues, start) + BetweenPhrases);
            words.Clear();
            cues.Clear();
        }
        return Speak(words.ToString(), cues, start);
    }

    // A cue falls as far through the sound as it stands through the words.
    float Speak(string words, List<(int Letter, Direction[] Directions)> cues, float start)
    {
        // Taking out a bracket can leave a space before a full stop or comma, as in "apples ."; it
        // is closed up for the voice only. The cue positions still refer to the words as
        // collected.
        var length = words.Any(char.IsLetterOrDigit)
            ? Say(words.Replace(" .", ".").Replace(" ,", ","), start) - start
            : 0;
        var end = start + length;
        foreach (var (letter, directions) in cues)
        {
            // For "Add 2 (show a) now." the part before the cue weighs 3 + 5 = 8 of 13, so in a
            // sound of 2 seconds it falls at about 1.23. With nothing to say, all cues start at
            // once.
            var fraction = length > 0 ? Weigh(words[..letter]) / Weigh(words) : 0;
            // Cues do not wait for each other, and one that outlasts the voice delays the end of
            // the phrase.
            end = float.Max(end, Perform(directions, start + length * fraction));
        }
        return end;

        // A rough measure of speaking time: a digit counts for five letters, since it is written
        // short but said as a word.
        static float Weigh(string text) =>
            text.TrimEnd(' ')
                .Sum(letter =>
                    char.IsLetter(letter) ? 1
                    : char.IsDigit(letter) ? 5
                    : letter is '.' or ',' or '!' or '?' ? 2
                    : 0
                );
    }

    float Perform(Direction[] directions, float time)
    {
        foreach (var direction in directions)
        {
            try
            {
                var verb =
                    verbs.GetValueOrDefault(direction.Verb)
                    ?? throw new FormatException($"The directions are: {string.Join(", ", verbs.Keys)}.");
                time = verb(direction, time);
                // Checked after the verb has run, when any word still there was understood by
                // nobody.
                if (direction.HasMore)
                    throw new FormatException($"\"{direction.Next("")}\" does not belong here.");
            }
            catch (FormatException mistake)
            {
                throw new FormatException($"({direction.Text}): {mistake.Message}", mistake);
            }
        }
        return time;
    }

    static IEnumerable<(string Text, bool IsCue)> Split(string script)
    {
        var (depth, start) = (0, 0);
        for (var i = 0; i < script.Length && depth >= 0; i++)
        {
            // Only the outermost brackets cut, so inner ones stay in the cue's text. "Hi (show a)
            // all" gives "Hi ", then "show a" as a cue, then " all".
            if ((script[i] == '(' && depth++ == 0) || (script[i] == ')' && --depth == 0))
            {
                yield return (script[start..i], script[i] == ')');
                start = i + 1;
            }
        }
        // A closing bracket too many takes the depth to -1 and stops the loop, and one too few
        // leaves it above 0; both end in the error.
        yield return depth == 0
            ? (script[start..], false)
            : throw new FormatException("The round brackets do not pair up.");
    }

    float Say(string words, float at)
    {
        timeline.Sounds.Add(new(at, Voice.Line(words)));
        return timeline.Sounds[^1].End;
    }

    void Effect(string name, float at)
    {
        // An effect that is not found is left out in silence, whereas Sound treats a missing one
        // as a mistake in the script.
        if (AudioClip.Find($"effects/{name}") is { } clip)
            timeline.Sounds.Add(new(at, clip, EffectVolume));
    }

    // An effect plays under what comes next; a clip named by its path, such as a letter's sound, is heard alone.
    float Sound(Direction direction, float at)
    {
        var name = direction.Next("an effect");
        if (name.Contains('/'))
        {
            timeline.Sounds.Add(new(at, AudioClip.Find(name) ?? throw new FormatException("There is no such sound.")));
            // Time moves on to the end of the clip here, while a plain effect below returns the
            // time it was given.
            return timeline.Sounds[^1].End;
        }
        timeline.Sounds.Add(
            new(at, AudioClip.Find($"effects/{name}") ?? throw new FormatException("There is no such effect."))
        );
        return at;
    }

    /// <summary>
    /// Writes a line of words and lights them one by one as they are heard, each at its number of seconds from now
    /// (those that the voice's timings give); the words before the one heard stay lit. It holds nothing up.
    /// </summary>
    float Sing(Direction direction, float at)
    {
        var (targets, rest) = direction.TargetAndText();
        var all = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // In "0, 0.5 Hello there" the leading numbers are the times and the rest is the song. A
        // song that itself starts with a number has that counted as a time, and the totals then
        // disagree.
        var count = all.TakeWhile(word => float.TryParse(word.TrimEnd(','), CultureInfo.InvariantCulture, out _))
            .Count();
        var delays = all[..count].Select(word => Direction.Number(word.TrimEnd(','))).ToArray();
        var words = all[count..];
        if (words.Length != delays.Length)
            throw new FormatException($"It has {delays.Length} times for {words.Length} words.");
        // Equal times are allowed. Checking just the first against 0 is enough, as the others may
        // not be smaller.
        if (delays.Zip(delays.Skip(1)).Any(pair => pair.Second < pair.First) || delays is [< 0, ..])
            throw new FormatException("The times must go forward from 0.");
        foreach (var item in targets.SelectMany(target => target.Items))
        {
            if (item.TextSize == 0)
                throw new FormatException("Only text, tiles, panels, bars and rulers can be sung on.");
            // The plain line stands from the start; each time then replaces it with a version lit
            // up to and including the word heard.
            item.Text.Set(at, string.Join(' ', words));
            for (var i = 0; i < words.Length; i++)
            {
                var (heard, coming) = (string.Join(' ', words[..(i + 1)]), string.Join(' ', words[(i + 1)..]));
                item.Text.Set(at + delays[i], $"<color={LitWords}>{heard}</color>{(coming == "" ? "" : " ")}{coming}");
            }
        }
        return at;
    }

    float Mark(Direction direction, float at) =>
        timeline.Marks.TryAdd(direction.Next("a name"), at) ? at : throw new FormatException("That name is taken.");

    /// <summary>Starts something for each of several, one shortly after another; gives the time at which the last starts.</summary>
    static float Ripple<T>(IEnumerable<T> all, float at, float gap, Action<T, float> start)
    {
        const float LongestRippleInGaps = 10;
        var items = all.ToList();
        // Above ten items the gap shrinks so that the ripple stays under ten full gaps: 20 items
        // at 0.11 get 0.055, and the last starts after 1.045 seconds.
        gap *= float.Min(1, LongestRippleInGaps / int.Max(1, items.Count));
        foreach (var (index, item) in items.Index())
            start(item, at + index * gap);
        // With no items or a single one this is the starting time itself.
        return at + int.Max(0, items.Count - 1) * gap;
    }
}
