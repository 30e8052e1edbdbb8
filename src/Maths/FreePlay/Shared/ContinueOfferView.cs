namespace Velmora.Math.FreePlay;

/// <summary>
/// What either game shows when a run has ended: the green button goes on for the coconuts pictured or, when some of
/// them are missing, leads to the lessons.
/// </summary>
class ContinueOfferView : Component
{
    const int MostCoconuts = 6;
    static readonly Color Missing = Color.White.WithAlpha(0.25f);

    public Label title = null!;
    public Label body = null!;
    public Button noThanksButton = null!;
    public Button yesButton = null!;
    public Label noThanksButtonText = null!;
    public Label yesButtonText = null!;
    public Image yesIcon = null!;
    public Image[] coconuts = [];

    public Label Title => title;
    public Label Body => body;
    public Button NoThanksButton => noThanksButton;
    public Button YesButton => yesButton;
    public Label NoThanksButtonText => noThanksButtonText;
    public Label YesButtonText => yesButtonText;

    /// <param name="rim">Three pictures, which peep over the top of the board.</param>
    public static SceneObject Template(ContinueOfferView view, params SceneObject[] rim)
    {
        SceneObject[] coconuts =
        [
            .. Enumerable.Range(0, MostCoconuts).Select(_ => Kit.Picture("rewards/coconut").Sized(112)),
        ];
        view.coconuts = [.. coconuts.Select(coconut => coconut.Get<Image>())];
        return Kit.Dialog(
                1180,
                660,
                rim[0].Turned(12).At(-270, 360),
                rim[1].At(0, 385),
                rim[2].Turned(-12).At(270, 360),
                Kit.Title().Sized(1060, 90).At(0, 190).Out(out view.title),
                Kit.Row(8, coconuts).At(0, 75),
                Kit.Paragraph("", 1000, 130, 42).At(0, -55).Out(out view.body),
                Kit.Spread(
                        36,
                        Kit.WideButton("", Tone.Navigation, 460, icon: "close")
                            .Named("No")
                            .Out(out view.noThanksButton)
                            .OutInside(out view.noThanksButtonText),
                        Kit.WideButton("", Tone.Go, 560, icon: "play")
                            .Named("Yes")
                            .Out(out view.yesButton)
                            .OutInside(out view.yesButtonText)
                            .OutInside(out view.yesIcon)
                    )
                    .At(0, -205)
            )
            // Low enough for the pictures on its rim to clear the score.
            .Set<SceneObject>(dialog => dialog.FindChild("Board")!.At(0, -115))
            .With(view);
    }

    /// <param name="needed">The least balance at which the game offers to go on.</param>
    public void ShowPrice(int price, int needed)
    {
        var balance = VLMSingleton.Get().FreeplayShopManager.Coconuts;
        var isEnough = balance >= needed;
        foreach (var (index, coconut) in coconuts.Index())
        {
            coconut.Object.Active = index < (isEnough ? price : needed);
            coconut.Color = index < balance ? Color.White : Missing;
        }
        yesIcon.Picture = Picture.Load(isEnough ? "icons/play" : "icons/pencil");
    }
}
