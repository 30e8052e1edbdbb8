/*
 * Runs two word-saving actions in a state machine attached to an activity whose config teaches
 * only "cat", then checks what reached the child's profile.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.StateMachineExtensions.Actions;

namespace Velmora.App.Tests.Actions;

public sealed class SaveIncorrectWordTests
{
    [Fact]
    public void Only_a_missed_learning_word_reaches_the_profile_and_the_service()
    {
        using var app = AppHost.Started();
        app.SignInGuest();
        var activity = new SceneObject().Add<Spelling>();
        activity.Initialize(new CatConfig { Name = "VLS_U_3" });

        activity.Object.Add(new StateMachine("Loop", graph => graph.State("Missed").Do(Save("cat"), Save("dog"))));
        app.Step();

        // "dog" is missing from GetLearningWords, so a single entry proves it was dropped. The
        // unit, 3, agrees with the end of the config name.
        var miss = Assert.Single(app.Child.IncorrectWords);
        Assert.Equal(("cat", 3, 1), (miss.Word, miss.Unit, miss.Count));
        app.RunUntil(() => miss.Id > 0);

        SaveIncorrectWord Save(string word) => new() { sceneObject = activity, wordVariable = word };
    }

    sealed class Spelling : AbstractActivity;

    sealed class CatConfig : ActivityConfig
    {
        public override string[] GetLearningWords() => ["cat"];
    }
}
