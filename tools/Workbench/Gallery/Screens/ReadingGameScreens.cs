namespace Velmora.Workbench.Gallery;

static class ReadingGameScreens
{
    const float Settle = 0.5f;
    const float AfterTheTap = 0.7f;

    /// <summary>A reading game's sample: a round waiting for its answer, and the scene just after the right one.</summary>
    [Screen("reading-game-rhino-hat", "WordSelectRhinoHat", Variant = VelmoraApp.ReadingVariant)]
    [Screen("reading-game-ant-branch", "WordSelectAntBranch", Variant = VelmoraApp.ReadingVariant)]
    [Screen("reading-game-bee-maze", "WordSelectBeeMaze", Variant = VelmoraApp.ReadingVariant)]
    [Screen("reading-game-meerkat-crossing", "WordSelectMeerkatCrossing", Variant = VelmoraApp.ReadingVariant)]
    static IEnumerable<string> Sample(HeadlessHost host, string sample)
    {
        if (!VelmoraApp.TryPreview(sample))
            throw new WorkbenchException($"There is no reading sample {sample}.");
        var reader = new Reader(host);
        reader.AwaitRound();
        host.Run(Settle);
        yield return "round";

        reader.Player.Answer(rightly: true);
        host.Run(AfterTheTap);
        yield return "right";
    }
}
