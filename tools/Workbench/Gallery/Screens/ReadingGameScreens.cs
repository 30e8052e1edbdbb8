namespace Velmora.Workbench.Gallery;

static class ReadingGameScreens
{
    // Long enough for the scene's answer to a choice to show, and short of the next round or try.
    const float AnswerShownSeconds = 0.45f;

    /// <summary>
    /// A reading game's round waiting for its answer; the scene's answer to a wrong choice, with the guide thinking
    /// over a hint; and, at the next try, its answer to the right word.
    /// </summary>
    [EveryReadingSample]
    static IEnumerable<string> Round(HeadlessHost host, string sample)
    {
        host.FrameSeconds = 0.1f;
        if (!VelmoraApp.TryPreview(sample))
            throw new WorkbenchException($"There is no reading sample {sample}.");
        var reader = new Reader(host);
        reader.AnswerRightly();
        reader.AwaitRound();
        host.Run(1);
        yield return "round";

        host.FrameSeconds = 1f / 60;
        reader.Player.Answer(rightly: false);
        host.Run(AnswerShownSeconds);
        yield return "wrong";

        host.FrameSeconds = 0.1f;
        reader.AwaitRound();
        host.Run(1);
        host.FrameSeconds = 1f / 60;
        reader.Player.Answer(rightly: true);
        host.Run(AnswerShownSeconds);
        yield return "found";
        host.Run(1.6f);
        yield return "settled";
    }

    sealed class EveryReadingSampleAttribute() : ScreenAttribute("reading-game")
    {
        public override IEnumerable<ScreenAttribute> Screens =>
            ReadingSamples.Names.Select(sample => new ScreenAttribute($"{Name}-{sample}", sample)
            {
                Variant = VelmoraApp.ReadingVariant,
            });
    }
}
