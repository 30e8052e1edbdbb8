/*
 * Tests how YAML text becomes objects: filling members, anchors and merges, and the errors that
 * mistakes give. Most tests pass a text to Read, which stores it as the variant's Quiz.yaml and
 * loads it by path. That fixed name is why the expected errors and locations start with
 * "maths/Quiz.yaml".
 */
namespace Velmora.Engine.Tests.Authored;

public class YamlTests : AuthoredTest
{
    [Fact]
    public void Keys_fill_fields_and_properties_of_every_kind()
    {
        var quiz = Read(
            """
            !TimedQuiz
            title: 007
            speed: 1.5
            seconds: 30
            difficulty: veryHard
            tint: "#ff0000"
            size: [3, 4]
            position: [1, -2]
            hints: { -7: Count on }
            prize: { item: Lamp }
            view: Tests/SeeSaw
            animation: Tests/SeeSawDino
            questions:
              - equation: 3 + 2
                points: 2
                equationAudio: !say Three apples, and two more.
                answer: 5
              - { equation: ~, answer: [1, "null"] }
            """
        );

        Assert.Equal(30, Assert.IsType<TimedQuiz>(quiz).seconds);
        // The target's type decides how a value is read: 007 keeps its zeros because the title is
        // text. The file gives no count, so the initial 5 stays.
        Assert.Equal(("Quiz", "007", 1.5f, 5), (quiz.Name, quiz.Title, quiz.Speed, quiz.count));
        Assert.Equal((Difficulty.veryHard, Color.Hex(0xff0000)), (quiz.difficulty, quiz.tint));
        // A position of two numbers gets 0 for z.
        Assert.Equal((new Vector2(3, 4), new Vector3(1, -2, 0)), (quiz.size, quiz.position));
        Assert.Equal(("Count on", new Prize("Lamp", 5)), (quiz.hints[-7], quiz.prize));
        Assert.Equal((Templates.Get("Tests/SeeSaw"), "Tests/SeeSawDino"), (quiz.view, quiz.animation!.Key));
        Assert.Same(Voice.Line("Three apples, and two more."), quiz.questions[0].EquationAudio);
        // A single value fills an array as its one element. The quoted "null" stays text, while
        // the bare ~ of the second equation gives a real null.
        Assert.Equal(
            [
                ["5"],
                ["1", "null"],
            ],
            quiz.questions.Select(question => question.Answer)
        );
        Assert.Equal((2, 0), (quiz.questions[0].Points, quiz.questions[1].Points));
        Assert.Null(quiz.questions[1].Equation);
        Assert.Equal(new SourceLocation("maths/Quiz.yaml", 18), SourceLocation.Of(quiz.questions[1]));
    }

    [Fact]
    public void Anchors_share_assets_copy_records_and_merge_beneath_own_keys()
    {
        var quiz = Read(
            """
            _timed: &timed !TimedQuiz { seconds: 9, count: 2 }
            questions: [&sum { equation: 1 + 1 }, *sum]
            next: &bonus { count: 3, <<: *timed, identifier: Bonus }
            others: [*bonus]
            """
        );

        // No tag stands on "next", so its type comes with the merged anchor, as do the 9 seconds.
        // Its own count of 3 wins over the merged 2, although it is written before the merge.
        var bonus = Assert.IsType<TimedQuiz>(quiz.next);
        Assert.Equal(("Bonus", 3, 9f), (bonus.Name, bonus.count, bonus.seconds));
        Assert.Same(bonus, quiz.others[0]);
        // Questions are not assets, so an alias makes a copy. The bonus is an asset and stays one
        // shared object.
        Assert.NotSame(quiz.questions[0], quiz.questions[1]);
        Assert.Equal("1 + 1", quiz.questions[1].Equation);
    }

    [Theory]
    [InlineData("cuont: 1", "Quiz has no \"cuont\"")]
    [InlineData("count: 1.5", "a whole number")]
    [InlineData("speed: 1,5", "a number")]
    [InlineData("count: [1, 2]", "not a list")]
    [InlineData("identifier: { a: b }", "a single value")]
    [InlineData("tint: #ff0000", "needs quotes")]
    [InlineData("tint: red", "a colour")]
    [InlineData("size: [1, 2, 3]", "A list of 3")]
    [InlineData("difficulty: 7", "Easy, veryHard")]
    [InlineData("title: Again", "given twice")]
    [InlineData("identifier: !say Hello", "makes a sound")]
    [InlineData("prize: { coconuts: 1 }", "needs \"item\"")]
    [InlineData("next: !TimedQuiz", "needs \"seconds\"")]
    [InlineData("next: !TimedQuiz { seconds: -1 }", "non-negative")]
    [InlineData("questions: [{ points: -1 }]", "never negative")]
    [InlineData("next: !Palette {}", "not a kind of Quiz")]
    [InlineData("next: !System.Diagnostics.Process {}", "not a kind of Quiz")]
    [InlineData("next: Nowhere", "no Quiz at \"Nowhere\"")]
    [InlineData("next: *unknown", "No anchor")]
    [InlineData("identifier: a: b", "mapping")]
    [InlineData("---", "may divide")]
    public void A_mistake_names_its_file_and_line(string line, string problem)
    {
        var error = Assert.Throws<AssetException>(() => Read($"# A quiz\ntitle: Sums\n{line}"));

        Assert.StartsWith("maths/Quiz.yaml:3: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// The last two cases refer to themselves, one by the name of its own file and one by its own
    /// anchor, and must end in an error instead of going round for ever.
    /// </summary>
    [Theory]
    [InlineData("size: [1, 2\ncount: 3")]
    [InlineData("title: \"open")]
    [InlineData("next: Quiz")]
    [InlineData("next: &self { next: *self }")]
    public void Unclosed_and_circular_data_fails_cleanly(string text) =>
        Assert.Throws<AssetException>(() => Read(text));

    [Fact]
    public void Media_are_found_by_name_and_a_missing_one_is_reported_without_failing_the_load()
    {
        Root.Write("art/things/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""");

        var quiz = Read("questions:\n  - { equation: 1 + 1, equationAudio: effects/nothing }\nicon: things/dot");

        Assert.Same(Picture.Load("things/dot"), quiz.icon);
        Assert.Equal(("1 + 1", null), (quiz.questions[0].Equation, quiz.questions[0].EquationAudio));
        // The missing sound is logged with its line and left null, while the equation beside it
        // and the icon are still filled.
        Host.ExpectError("maths/Quiz.yaml:2: There is no AudioClip named \"effects/nothing\"");
    }

    Quiz Read(string yaml)
    {
        Root.Write("maths/Quiz.yaml", yaml);
        return Resources.Require<Quiz>("Quiz");
    }
}
