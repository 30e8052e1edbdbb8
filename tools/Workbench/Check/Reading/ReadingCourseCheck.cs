/*
 * Walks the reading app's courses down through units, lessons, items and rewards, and gathers what
 * breaks the rules as a list of problems with a count of lessons. Run starts a host, reads the
 * shipped content and hands each course to a Courses object, which records identifiers, lessons,
 * game configs, books and lesson contents as it goes. The tests that span courses, for forgotten
 * content, teaching order and book words, read those records, so they run only after every course
 * has been walked. Problems from all steps end up in one shared Findings.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Rewards;
using Velmora.CorePlatform.Video;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>What the reading app's home and map take for granted of its courses. The games have a check of their own.</summary>
sealed record ReadingCourseCheck(IReadOnlyList<string> Problems, int Lessons)
{
    public string Counts => $"{Lessons} reading lessons";

    /// <summary>Runs a host of its own, so the thread must not have one.</summary>
    public static ReadingCourseCheck Run(string assets)
    {
        using var host = CheckHosts.Reading(assets);
        var findings = new Findings();
        var content = new Shelf(assets, "content", findings, spoken: [], WordCheck.Variant);
        var lessons = 0;
        // Without a database no course is walked: the result then carries one problem for that and
        // a count of zero lessons.
        if (content.Shipped.OfType<ConfigurableContentDatabase>().FirstOrDefault() is { } database)
        {
            var courses = new Courses(findings, content);
            foreach (var course in database.Definitions.OfType<CourseDefinition>())
                courses.Check(course);
            // These three read what the loop above recorded; run earlier, this one would report
            // lessons and payloads of courses not yet walked as forgotten.
            courses.CheckNothingIsForgotten();
            courses.CheckTaughtInOrder(database.Definitions.OfType<CourseDefinition>());
            courses.CheckBookWords(database.Definitions.OfType<OrluneDefinition>().FirstOrDefault());
            lessons = courses.Lessons.Count;
        }
        else
            findings.Add(
                new SourceLocation($"{WordCheck.Variant}/content/ContentDatabase.yaml", 1),
                "The reading courses could not be read, so they are unchecked."
            );

        // Taken last, while the host is still alive and before Problems is read, so that errors
        // raised during the checks can be included.
        findings.TakeErrors(host);
        return new(findings.Problems, lessons);
    }

    /// <summary>
    /// One instance serves all courses, so an identifier used in two courses clashes just as it
    /// does within one.
    /// </summary>
    sealed class Courses(Findings findings, Shelf content)
    {
        /// <summary>
        /// Holds definitions under their identifiers, and also the payloads of games that a review
        /// chains, under their names in the content. CheckNothingIsForgotten treats a key found
        /// here as listed.
        /// </summary>
        readonly Dictionary<string, object> identifiers = [];
        readonly List<BookConfig> books = [];
        /// <summary>
        /// Keyed by the definition, because CheckBookWords starts from a lesson's activities and
        /// needs their configs. Games chained by a review are not put here.
        /// </summary>
        readonly Dictionary<ActivityDefinition, ActivityConfig> games = [];
        /// <summary>
        /// A lesson gets an entry only once a video clip, game, book or review of it has been read,
        /// through ContentOf.
        /// </summary>
        readonly Dictionary<LessonDefinition, LessonContent> contents = [];

        public List<LessonDefinition> Lessons { get; } = [];

        public void Check(CourseDefinition course)
        {
            var check = new Inspection(findings, course, int.MaxValue);
            check.Has(course.Units, "units");
            // Positions count from zero, so the first unit has level 0.
            foreach (var (position, unit) in course.Units.Index())
            {
                Identify(unit);
                findings.Require(unit.Level == position, unit, $"The unit's level must be its position, {position}.");
                findings.Require(unit.Lessons.Length > 0, unit, "A unit needs a lesson.");
                foreach (var lesson in unit.Lessons)
                    CheckLesson(lesson, unit);
            }
            CheckRewards(course);
            var videos = course.Units.SelectMany(unit => unit.Lessons).SelectMany(lesson => lesson.Videos);
            // An empty introVideoID means no intro and passes; any other must match a video in
            // some lesson of this course.
            check.That(
                course.IntroVideoID == "" || videos.Any(video => video.Identifier == course.IntroVideoID),
                $"introVideoID names no video of the course: {course.IntroVideoID}."
            );
        }

        void CheckLesson(LessonDefinition lesson, UnitDefinition unit)
        {
            // Recorded before any test can return early, so a lesson without items is reported for
            // that and not also as forgotten.
            Lessons.Add(lesson);
            Identify(lesson);
            var check = new Inspection(findings, lesson, int.MaxValue);
            check.Has(lesson.Label, "label");
            check.Has(lesson.LabelAudio, "labelAudio");
            if (!check.That(lesson.Items.Length > 0, "A lesson needs a video, a game or a book."))
                return;
            // Items may be written in any order, but their sorted levels must run 0, 1, 2 without
            // gaps or repeats. Levels 0, 2, 2 give one problem: the item at position 1 has level
            // 2, while the last one fits.
            foreach (var (level, item) in lesson.Items.OrderBy(item => item.Level).Index())
                findings.Require(
                    item.Level == level,
                    item,
                    $"The level of {item.Identifier} must be its position, {level}."
                );
            foreach (var item in lesson.Items)
            {
                Identify(item);
                // In each case a payload that comes back null skips the rest of that item's checks
                // and leaves it out of the records.
                switch (item)
                {
                    case VideoDefinition video:
                        if (Payload<VideoConfig>(video) is { } clip)
                        {
                            findings.Require(clip.VideoClip is not null, clip, "videoClip is missing.");
                            if (clip.VideoClip is { } shown)
                                ContentOf(lesson).Videos.Add(shown);
                        }
                        break;
                    case ActivityDefinition game:
                        if (Payload<ActivityConfig>(game) is { } config)
                        {
                            games[game] = config;
                            ContentOf(lesson).Games.Add(config);
                            // The subtype is compared as well, so this can fail even when the two
                            // types named in the message are the same.
                            findings.Require(
                                (config.ActivityType, config.ActivitySubType)
                                    == (game.ActivityType, game.ActivitySubType),
                                config,
                                $"This is a {config.ActivityType}, but its lesson lists it as {game.ActivityType}."
                            );
                        }
                        break;
                    case BookDefinition book:
                        if (Payload<BookConfig>(book) is { } pages)
                        {
                            CheckBook(pages);
                            books.Add(pages);
                            ContentOf(lesson).Books.Add(pages);
                        }
                        break;
                    case ReviewDefinition review:
                        if (Payload<ReviewConfig>(review) is { } chain)
                        {
                            // The rules return the games of the chain, which are marked as listed
                            // and count as this lesson's games for the teaching order.
                            var chained = UnitReviewRules.Check(chain, unit, findings);
                            ListGames(chained);
                            ContentOf(lesson).Games.AddRange(chained);
                        }
                        break;
                    default:
                        findings.Add(item, $"The reading app cannot play {item.Identifier} yet.");
                        break;
                }
            }
        }

        // A reward's puzzle shows a whole number of pieces for each unit, in a layout of four or five, and the rewards
        // come one after another as units are finished.
        void CheckRewards(CourseDefinition course)
        {
            // Starting from zero makes the first reward need at least one unit. With five units,
            // requirements 2 and 4 pass, while 4 and 4 report the second.
            var before = 0;
            foreach (var reward in course.Rewards)
            {
                Identify(reward);
                var requirement = reward.UnlockRequirement;
                findings.Require(
                    requirement > before && requirement <= course.Units.Length,
                    reward,
                    $"unlockRequirement must come after the reward before and be at most {course.Units.Length} units."
                );
                // Moves on even after a failure, so the next reward is measured against the value
                // as written.
                before = requirement;
                var count = reward.ProgressCount;
                // Picks the layout that leaves the smaller remainder, five on a tie. Counts 4 and
                // 5 fit their own layouts exactly and 1 goes into five, but 3 ties, gets five and
                // leaves 2 over, so it is reported.
                var pieces = count % 4 < count % 5 ? 4 : 5;
                // The test for a positive count comes first because a zero would make the
                // remainder throw.
                findings.Require(
                    count > 0 && pieces % count == 0,
                    reward,
                    $"progressCount {count} gives part of a piece of the {pieces}-piece puzzle for a unit."
                );
                findings.Require(reward.ThumbnailIcon is not null, reward, "thumbnailIcon is missing.");
                findings.Require(
                    Templates.Find(RewardsDefines.Resources.BASE + reward.ActivityType) is not null,
                    reward,
                    $"There is no toy for {reward.ActivityType}."
                );
                if (Payload<RewardConfig>(reward) is { } config)
                    findings.Require(
                        config.RewardType == reward.ActivityType,
                        config,
                        $"This is a {config.RewardType}, but its course lists it as {reward.ActivityType}."
                    );
            }
        }

        // A review names its games by anchors, so each is known by where it was written.
        void ListGames(ActivityConfig[] games)
        {
            // Games without a known location are dropped. TryAdd below lets a game that is already
            // listed, or chained by two reviews, pass without being reported as a duplicate.
            var places = games.Select(SourceLocation.Of).OfType<SourceLocation>().ToHashSet();
            foreach (var (key, payload) in content.Named)
                if (payload is ActivityConfig && SourceLocation.Of(payload) is { } place && places.Contains(place))
                    identifiers.TryAdd(key, payload);
        }

        // A page is read aloud with its words lit one by one, so each word needs its moment, in order.
        void CheckBook(BookConfig book)
        {
            // Page 0 is the cover, so 7 to 11 entries mean six to ten pages after it.
            findings.Require(book.Pages.Length is >= 7 and <= 11, book, "A book needs a cover and six to ten pages.");
            foreach (var (number, page) in book.Pages.Index())
            {
                var where = number == 0 ? "The cover" : $"Page {number}";
                // Splitting on single spaces keeps empty entries: a double space adds a word that
                // needs a delay, and an empty text still counts as one word.
                var words = page.PageText.Split(' ');
                findings.Require(page.PageImage is not null, book, $"{where} needs a picture.");
                findings.Require(page.PageAudio is not null, book, $"{where} needs its words said.");
                findings.Require(
                    page.WordHighlightDelays.Length == words.Length,
                    book,
                    $"{where} has {words.Length} words but {page.WordHighlightDelays.Length} wordHighlightDelays."
                );
                // Pairs each delay with the next one. Equal neighbours pass, as do lists of one or
                // none; 0.4 followed by 0.2 does not.
                findings.Require(
                    page.WordHighlightDelays.Zip(page.WordHighlightDelays.Skip(1))
                        .All(pair => pair.First <= pair.Second),
                    book,
                    $"{where}'s wordHighlightDelays must not go back in time."
                );
            }
        }

        /// <summary>
        /// Creates the entry on first use, so callers can add to it directly.
        /// </summary>
        LessonContent ContentOf(LessonDefinition lesson) =>
            contents.TryGetValue(lesson, out var content) ? content : contents[lesson] = new();

        public void CheckTaughtInOrder(IEnumerable<CourseDefinition> courses) =>
            TaughtInOrder.Check([.. courses], contents, findings);

        T? Payload<T>(ContentDefinition item)
            where T : Asset => content.PayloadOf<T>(item, findings);

        /// <summary>
        /// The first definition keeps the identifier; each later one is reported with the place of
        /// the first.
        /// </summary>
        void Identify(IDefinition definition)
        {
            if (!identifiers.TryAdd(definition.Identifier, definition))
                findings.Add(
                    definition,
                    $"The identifier {definition.Identifier} is already used at {SourceLocation.Of(identifiers[definition.Identifier])}."
                );
        }

        /// <summary>
        /// Every book, the bonus course's too, is written in the words that the reading course teaches, so that a child
        /// who has played it can read them all.
        /// </summary>
        public void CheckBookWords(OrluneDefinition? course)
        {
            if (course is null)
            {
                findings.Add(
                    new SourceLocation($"{WordCheck.Variant}/content/ContentDatabase.yaml", 1),
                    "There is no reading course to read the books by."
                );
                return;
            }
            var lessons = course.Units.SelectMany(unit => unit.Lessons).ToArray();
            // Only games whose config was read can give words, since looking up any other would
            // throw. The letters of the course's units are passed in beside them.
            var taught = new BookWords(
                lessons
                    .SelectMany(lesson => lesson.Activities)
                    .Where(games.ContainsKey)
                    .SelectMany(game => BookWords.OfGame(games[game])),
                course.Units.SelectMany(ReviewActivity.LettersOf)
            );
            // Books from every course are measured against this one course. A word repeated on a
            // page is reported once for that page.
            foreach (var book in books)
            foreach (var (number, page) in book.Pages.Index())
            foreach (var word in taught.Untaught(page.PageText).Distinct())
                findings.Add(
                    book,
                    $"{(number == 0 ? "The cover" : $"Page {number}")} says \"{word}\", which the reading course does not teach: write it in the words of its games and their families, or the sight words that the check lists."
                );
        }

        public void CheckNothingIsForgotten()
        {
            foreach (var lesson in content.Shipped.OfType<LessonDefinition>().Except(Lessons))
                findings.Add(lesson, "No unit lists this lesson.");
            // A name with no payload passes; any other must have been recorded as a definition's
            // identifier or as a review's game.
            foreach (var (key, payload) in content.Named)
                findings.Require(payload is null || identifiers.ContainsKey(key), payload!, $"Nothing lists {key}.");
        }
    }
}
