using Velmora.CorePlatform.Phonics;

namespace Velmora.Math.Activity;

static class Lightable
{
    public static void SetLit(ProgressStarView star, bool isLit) =>
        (star.NonLitStar.Active, star.LitStar.Active) = (!isLit, isLit);

    public static void HideShow(ProgressStarView star, bool isShown) =>
        star.NonLitStar.Active = star.LitStar.Active = isShown;
}
