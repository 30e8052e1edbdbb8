/*
 * Builds the four ability questions and the answer page they share. Ask makes a question's page
 * and, apart from it, an advice group for a "no"; the page goes into the flow through View, while
 * the advice travels in the question's data until AnswerPage gathers it. View must therefore pass
 * the same Question array to AnswerPage and to the view's data, or the buttons would switch advice
 * that is not on show.
 */
using Velmora.CorePlatform.Account.Data;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.WelcomeView;

namespace Velmora.Math.Onboarding;

static partial class WelcomeTemplates
{
    /// <summary>
    /// Keeps a page with its data, so that View can take both lists from one array in the same
    /// order.
    /// </summary>
    sealed record Question(SceneObject Page, VLMWelcomeView.AbilityQuestionData Data);

    // Each asks for what a grade teaches, so the first "no" names the grade to start in.
    static Question[] Questions() =>
        [
            Ask(
                MathGradePreference.GradeK,
                Words.Q1,
                Words.Q1Answer,
                Keys.GradeNames.GradeK,
                Voice.Line("Can your child count to 20, and add small numbers?"),
                Kit.Picture("dots/3").Sized(190),
                Kit.Number("+"),
                Kit.Picture("dots/2").Sized(190),
                Kit.Number("= 5")
            ),
            Ask(
                MathGradePreference.Grade1,
                Words.Q2,
                Words.Q2Answer,
                Keys.GradeNames.Grade1,
                Voice.Line("Can your child add and subtract up to 20?"),
                Kit.Picture("ten-frames/15").Sized(260, 224),
                Kit.Number("8 + 7 = 15")
            ),
            Ask(
                MathGradePreference.Grade2,
                Words.Q3,
                Words.Q3Answer,
                Keys.GradeNames.Grade2,
                Voice.Line("Can your child add and subtract with tens and hundreds?"),
                Kit.Picture("tens/74").Sized(260, 210),
                Kit.Number("46 + 28 = 74", 84)
            ),
            Ask(
                MathGradePreference.Grade3,
                Words.Q4,
                Words.Q4Answer,
                Keys.GradeNames.Grade3,
                Voice.Line("Can your child multiply and divide?"),
                Kit.Picture("arrays/4x5").Sized(230),
                Kit.Number("4 x 5 = 20")
            ),
        ];

    /// <summary>
    /// The example objects are laid out in a row in the order given. The two buttons come out of
    /// the page's own expression, so the page has to be built before the data that refers to them.
    /// </summary>
    static Question Ask(
        MathGradePreference grade,
        Words question,
        Words answer,
        Keys.GradeNames name,
        AudioClip narration,
        params SceneObject[] example
    )
    {
        // The index is the grade's distance from GradeK, so Grade2 gives 2, is shown as question 3
        // and lies on page 4. View places pages in array order, so Questions must list the grades
        // in sequence from GradeK with none left out.
        var (place, index) = (Places.Of(grade), grade - MathGradePreference.GradeK);
        var page = BoardPage(
            place,
            narration,
            Kit.Text(string.Format(Get(Words.QuestionNumber), index + 1), 30).Tinted(Theme.QuietInk).At(0, 325),
            Kit.Paragraph(Get(question), 900, 160, 54)
                .Set<Label>(label => label.Weight = FontWeight.ExtraBold)
                .At(0, 215),
            Kit.Spread(40, example).At(0, -25),
            Kit.Spread(
                    48,
                    Kit.WideButton(Get(Words.No), Tone.Navigation, 360).Out(out Button no),
                    Kit.WideButton(Get(Words.Yes), Tone.Go, 360, icon: "check").Out(out Button yes)
                )
                .At(0, -270)
        );
        // Not part of the question's page: it is handed on as ActiveObjects. The mask clips the
        // backdrop to the 900 by 370 scene and rounds its corners.
        var advice = Kit.Group(
            "Advice",
            Kit.Group("Scene", Kit.Backdrop(place), Kit.Guide(place, 340, GuideRig.Dance).At(0, -15))
                .Sized(900, 370)
                .At(0, 150)
                .With(new Mask { CornerRadius = Theme.Corner }),
            Kit.Title(string.Format(Get(Words.Suggestion), Get(name))).At(0, -105),
            Kit.Paragraph(Get(answer), 880, 170).At(0, -250)
        );
        // A "no" starts the child in the grade asked about but records the ability level one
        // below: for Grade2, start at Grade2 with level Grade1.
        return new(
            page,
            new(FirstQuestionPage + index, [advice], StartGrade: grade, AbilityLevelGrade: grade - 1, yes, no)
        );
    }

    /// <summary>
    /// Puts the advice of all the questions on one page, in the same place, so SetActiveObjects has
    /// to choose which is seen. ActiveObjects may be null by its type, but Ask gives it one group,
    /// which the null-forgiving mark relies on.
    /// </summary>
    static SceneObject AnswerPage(Question[] questions) =>
        BoardPage(
            Place.Beach,
            Voice.Line("Here is a good place to start. Tap the arrow to see how a lesson works."),
            questions.SelectMany(question => question.Data.ActiveObjects!)
        );
}
