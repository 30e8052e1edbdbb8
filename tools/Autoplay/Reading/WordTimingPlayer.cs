using Velmora.CorePlatform.Activity.WordTiming;

namespace Velmora.Autoplay;

/// <summary>Waits for the round's word, or another one, to pop up, and taps its sign.</summary>
sealed class WordTimingPlayer : ReadingGamePlayer<WordTimingActivity>
{
    public override void Answer(bool rightly)
    {
        var correct = Loop<string>(WordTimingDefines.CORRECT_WORD);
        var passing = Game.Object.FindInChildren<PassingWords>()!;
        Host.RunUntil(
            () => passing.Up is var (word, sign) && (word == correct) == rightly && Host.CanTap(sign),
            description: $"a sign that says {(rightly ? "" : "other than ")}\"{correct}\" to pop up"
        );
        Host.Tap(passing.Up!.Value.Sign);
    }
}
