using Velmora.CorePlatform.Activity.WordSelect;
using Velmora.CorePlatform.Characters;
using Velmora.Math.Activity;
using static Velmora.CorePlatform.Activity.Knockout.KnockoutDefines;
using static Velmora.Engine.StateMachines.StateActions;

namespace Velmora.CorePlatform.Activity.Knockout.KnockoutBirdEggs;

/// <summary>
/// The bird's nest holds a row of seven eggs with a letter on each. The child knocks out the eggs of the word, in the
/// order in which it is read: each one says its sound and flies up to the sign, where the word is spelled.
/// </summary>
static class KnockoutBirdEggsTemplate
{
    const string Art = "games/knockout";
    const float SignText = 100;

    [Template(nameof(ActivityType.KnockoutBirdEggsActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject BirdEggs()
    {
        var activity = new KnockoutBirdEggsActivity();
        var x = Theme.ByShape(150f, 90f);
        var spacing = Theme.ByShape(200f, 165f);
        var (eggWidth, eggHeight) = (Theme.ByShape(175f, 150f), Theme.ByShape(215f, 185f));
        // The nest keeps clear of the bird and, with its branch, of the screen's edge: no wider than its eggs, and on
        // the narrower tablet a little higher.
        var lift = Theme.ByShape(0f, 60f);
        var nest = Kit.Picture($"{Art}/nest")
            .Named("Nest")
            .Sized(spacing * KnockoutBirdEggsActivity.EGG_COUNT, 300)
            .At(x, -115 + lift);
        var eggs = WordChoices
            .Build(
                out var choices,
                _ => Kit.Picture($"{Art}/egg").Sized(eggWidth, eggHeight),
                [
                    .. Enumerable
                        .Range(0, KnockoutBirdEggsActivity.EGG_COUNT)
                        .Select(i => new Vector2(x + (i - 3) * spacing, -10 + lift + (i % 2) * 16)),
                ],
                PlateSpot.Bare
            )
            .Stretched();
        var sign = Kit.Picture($"{Art}/sign")
            .Sized(Theme.ByShape(720, 640), Theme.ByShape(220, 196))
            .At(x, 252 + lift / 3)
            .Holding(Kit.Text("", SignText).Stretched(24, 40, 24, 24).Out(out Label spelled));
        return ReadingStage
            .Build(out var stage, "backdrops/savannah", Kit.Character(Character.Bird, out _), nest, eggs, sign)
            .Playing(
                activity,
                graph => Round(graph, choices, sign, spelled, stage.guide),
                graph => graph.Variable<int[]>(StateMachineDefines.Property.ANSWERS_TO_END_ROUND)
            );
    }

    static RoundFlow Round(Graph graph, WordChoices choices, SceneObject sign, Label spelled, Guide bird)
    {
        var correctWord = graph.Variable<string>(CORRECT_WORD);
        var correctWordAudio = graph.Variable<AudioClip>(CORRECT_WORD_AUDIO);
        var words = graph.Variable<string[]>(WORDS_ARRAY);
        var sounds = graph.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY);
        var indices = graph.Variable<int[]>(CORRECT_WORD_INDICES);
        var knocked = 0;

        return new RoundFlow
        {
            Show = [Call(() => choices.Show(words.Value ?? [])), Call(() => Spell(0))],
            Question = () => correctWordAudio.Value,
            Answer = [Until(() => choices.Chosen is not null)],
            Chosen = () => Word()[..knocked],
            Correct = () => correctWord.Value,
            Verdict = Judge,
            Named = () => correctWordAudio.Value,
            Right = [Steps.Pop(() => sign)],
            Wrong = [Steps.Wiggle(() => choices.ChosenToken)],
            Retry = [Call(choices.Clear)],
        };

        // An egg of the word's next letter flies to the sign; where a letter is in the word twice, either egg of it
        // will do. The round is over with the last letter, and any other egg is a miss.
        Verdict Judge()
        {
            if (choices.ChosenToken is not { } egg)
                return Verdict.Unfinished;
            var at = Array.IndexOf(choices.buttons, egg.Get<PressButton>());
            var word = Word();
            if (
                knocked >= word.Length
                || (indices.Value ?? []).ElementAtOrDefault(at) < 0
                || choices.Chosen != word[knocked].ToString()
            )
                return Verdict.Wrong;
            bird.Say((sounds.Value ?? []).ElementAtOrDefault(at));
            choices.Play(WordSelectMotions.TakenTo(egg, sign.Transform.Position, 0.45f), () => { });
            Spell(++knocked);
            choices.Clear();
            return knocked == word.Length ? Verdict.Right : Verdict.Unfinished;
        }

        void Spell(int count)
        {
            knocked = count;
            var word = Word();
            // Apart, with a gap for each letter still to come, so that the child sees how many there are; whole once
            // it is spelled.
            spelled.Text =
                count >= word.Length ? word : string.Join(' ', word.Select((letter, at) => at < count ? letter : '_'));
        }

        string Word() => correctWord.Value ?? "";
    }
}
