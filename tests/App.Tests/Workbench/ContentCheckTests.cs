/*
 * Runs the content check over a tiny maths course in a temporary folder and expects each mistake
 * to be reported on its own line. The constructor writes the database and the course that lead to
 * one lesson. Each test then passes the Lesson text, whole or with a piece replaced, to Check,
 * which writes it and runs the check. InLesson narrows the problems to that lesson's file, so that
 * expectations can start with a line number. xUnit makes a new instance for each case, so no case
 * sees another's folder.
 */
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public sealed class ContentCheckTests : IDisposable
{
    const string Lesson = """
        !VLMLessonDefinition
        identifier: Grade_K_Lesson_0
        label: Adding
        labelAudio: !say Adding.
        thumbnail: dots/5
        videos: [{ identifier: Grade_K_Video }]
        activities:
          - { identifier: Grade_K_Sums, activityType: TouchToCount }
          - { identifier: Grade_K_Dots, activityType: countingDots }
        --- !assets
        Grade_K_Video: !VideoConfig
          videoClip: { beats: [Hello!] }
        _lines: &lines
          introductionAudio: &hello !say Hello!
          correctAudio: *hello
          incorrectTooManyAudio: *hello
          incorrectTooFewAudio: *hello
          questionSkipAudio: *hello
          recapAudios: *hello
        Grade_K_Sums: !TouchToCountActivityConfig
          <<: *lines
          questions:
            - { equation: 3 + 2, dotsOperation: 3 fish + 2 fish, answer: 5, distractors: [4, 6], equationAudio: !say Three and two. }
            - { equation: 4 + 4, dotsOperation: 4 fish + 4 fish, answer: 8, distractors: [7, 9], equationAudio: !say Double four. }
            - { equation: 9 - 2, dotsOperation: 9 fish - 2 fish, answer: 7, distractors: [6, 8], equationAudio: !say 9 less 2. }
            - { equation: 1 + 1, dotsOperation: 1 fish + 1 fish, answer: 2, distractors: [1, 3], equationAudio: !say 1 and 1. }
            - { equation: 2 + 1, dotsOperation: 2 fish + 1 fish, answer: 3, distractors: [1, 2], equationAudio: !say 2 and 1. }
        Grade_K_Dots: !CountingDotsActivityConfig
          <<: *lines
          questions:
            - { onScreenText: Tap 1, onScreenText2: 5, answer: 1, equationAudio: !say Tap one. }
            - { onScreenText: Tap 2, onScreenText2: 5, answer: 2, equationAudio: !say Tap two. }
            - { onScreenText: Tap 3, onScreenText2: 5, answer: 3, equationAudio: !say Tap three. }
            - { onScreenText: Tap 4, onScreenText2: 5, answer: 4, equationAudio: !say Tap four. }
            - { onScreenText: Listen, onScreenText2: 9, answer: 6, arithmetic: 8 - 2, equationAudio: !say Eight lose two. }
        """;

    readonly TempFolder assets = new();

    public ContentCheckTests()
    {
        assets.CopyShipped("localisation");
        // The check is led from the database to the course and on to the lesson by names that are
        // relative to the maths folder and lack the extension: content/k is maths/content/k.yaml.
        assets.Write("maths/content/ContentDatabase.yaml", "!ConfigurableContentDatabase\ndefinitions: [content/k]");
        assets.Write(
            "maths/content/k.yaml",
            "!VLMCourseDefinition\nidentifier: VLM_Grade_K\nlessons: [content/lesson]"
        );
    }

    public void Dispose() => assets.Dispose();

    [Fact]
    public void A_sound_lesson_lacks_only_its_voice_and_is_counted()
    {
        var result = Check(Lesson);

        // Assert.All also passes on an empty list, so it is the next assertion that proves a
        // missing voice clip was reported at all.
        Assert.All(InLesson(result), problem => Assert.Contains("has no voice clip", problem));
        Assert.Contains(InLesson(result), problem => problem.StartsWith("4: \"Adding.\""));
        // Twelve spoken lines fit the label, the ten questions and a single "Hello!", although the
        // lesson uses that greeting many times through its alias.
        Assert.Equal("1 lessons, 2 activities, 10 questions, 12 spoken lines", result.Counts);
    }

    [Theory]
    [InlineData("answer: 5,", "answer: 4,", "23: The answer is 5, not 4")]
    [InlineData("[4, 6]", "[5, 6]", "23: The distractor 5 is also right")]
    [InlineData("[4, 6]", "[4, 4]", "23: The distractor 4 is given twice")]
    [InlineData("Three and two", "Three and six", "23: The line \"Three and six.\" does not say 2")]
    [InlineData("Double four", "Four and five", "24: The line \"Four and five.\" does not say 4")]
    [InlineData("9 less 2", "From 6 take 9 less 2", "25: The line \"From 6 take 9 less 2.\" says 6, which is not in")]
    [InlineData("9 less 2", "3 times 4 is 9. Now 9 less 2", "25: \"3 times 4 is 9.\" is not true")]
    [InlineData("Listen, onScreenText2", "2 or 8, onScreenText2", "35: 6 is not 2 or 8")]
    [InlineData("equation: 9 - 2", "equation: 9 + 2", "25: 7 does not solve")]
    [InlineData("9 fish", "29 fish", "25: The first amount must be from 1 to 20")]
    [InlineData("arithmetic: 8 - 2", "arithmetic: 8 + 2", "35: 6 does not solve")]
    [InlineData("arithmetic: 8 - 2", "arithmetic: 106 - 100", "35: 106 is beyond this grade")]
    [InlineData("Eight lose", "Nine lose", "35: The line \"Nine lose two.\" does not say 8")]
    [InlineData("arithmetic: 8 - 2, ", "", "35: The answer cannot be worked out")]
    [InlineData("Listen", "Say \"hi\"", "35: \"hi\" is in double quotes")]
    [InlineData(
        "Tap 2, onScreenText2: 5, answer: 2, equationAudio: !say Tap two",
        "Tap 1, onScreenText2: 5, answer: 1, equationAudio: !say Tap one",
        "32: This question repeats the one on line 31"
    )]
    [InlineData("- { onScreenText: Tap 4", "# ", "28: A run asks 5 questions, but there are only 4")]
    [InlineData("answer: 5,", "anser: 5,", "23: TouchToCountEquation has no \"anser\"")]
    [InlineData("dots/5", "dots/55", "5: There is no Picture")]
    [InlineData("Lesson_0", "Lesson_1", "1: The lesson's identifier must end in _0")]
    [InlineData("Grade_K_Video", "Grade_K_VLS", "6: The identifier \"Grade_K_VLS\" must")]
    [InlineData("Grade_K_Video", "Grade_1_Video", "6: The identifier \"Grade_1_Video\" must")]
    [InlineData("Grade_K_Dots,", "Grade_K_Sums,", "9: The identifier Grade_K_Sums is already used")]
    [InlineData("Grade_K_Dots:", "Grade_K_Spots:", "9: There is no VLMActivityConfig named Grade_K_Dots")]
    [InlineData("Grade_K_Dots:", "Grade_K_Spots:", "28: Nothing lists Grade_K_Spots")]
    [InlineData("Grade_K_Dots,", "Grade_K_Dots, level: 5,", "9: The level of Grade_K_Dots must be its position, 2")]
    [InlineData("Grade_K_Dots,", "Grade_K_Dots, parentLessonIdentifier: X,", "9: The parent of Grade_K_Dots")]
    [InlineData("Type: countingDots", "Type: TouchToCount", "28: TouchToCount needs a !TouchToCountActivityConfig")]
    public void A_mistake_is_named_with_its_line(string sound, string broken, string expected) =>
        Assert.Contains(InLesson(Check(Lesson.Replace(sound, broken))), problem => problem.StartsWith(expected));

    [Fact]
    public void An_unfinished_course_is_reported_when_completeness_is_asked_for()
    {
        // This overwrites the constructor's course with one of three lessons, of which only the
        // middle one has content.
        assets.Write(
            "maths/content/k.yaml",
            "!VLMCourseDefinition\nidentifier: VLM_Grade_K\nlessons: [{}, content/lesson, {}]"
        );

        // Giving the second activity the first one's type brings out the finding that a lesson
        // uses TouchToCount twice. The problems are not passed through InLesson, because some of
        // the expected ones concern the whole course.
        var problems = Check(Lesson.Replace("Type: countingDots", "Type: TouchToCount"), complete: true).Problems;

        Assert.All(
            [
                "in that order",
                "must be preferred",
                "an opening, 10 lessons",
                "needs 4 activities",
                "needs 8 questions",
                "must be a review",
                "uses TouchToCount twice",
                "lasts 20 to 45 s",
                "no interactive discovery",
                "No lesson uses countingShells",
                "No sample uses",
                "40 different decorations",
                "need a reward set",
            ],
            expected => Assert.Contains(problems, problem => problem.Contains(expected))
        );
    }

    /// <summary>
    /// The split stops at the first colon, so "maths/content/lesson.yaml:23: The answer is 5, not
    /// 4" becomes "23: The answer is 5, not 4" and later colons stay in the text.
    /// </summary>
    static IEnumerable<string> InLesson(ContentCheck result) =>
        result
            .Problems.Where(problem => problem.StartsWith("maths/content/lesson.yaml:"))
            .Select(problem => problem.Split(':', 2)[1]);

    /// <summary>
    /// Completeness is off by default, so that the short lesson is not blamed for what only a whole
    /// course must have.
    /// </summary>
    ContentCheck Check(string lesson, bool complete = false)
    {
        assets.Write("maths/content/lesson.yaml", lesson);
        return ContentCheck.Run(assets.Path, complete);
    }
}
