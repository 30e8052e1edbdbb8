/*
 * Unlocks a decoration in a given place and pictures it twice, 0.75 seconds in as the present and
 * 1.2 seconds later, at 1.95, once opened. The place is set before the controller is created over
 * it.
 */
using Velmora.Look;
using Velmora.Math.Rewards;

namespace Velmora.Workbench.Gallery;

static class RewardScreens
{
    [Screen("reward-beach", Place.Beach, "content/grade-k/course/Grade_K_SandcastleChest")]
    [Screen("reward-valley", Place.Valley, "content/grade-2/course/Grade_2_StegosaurusCouch")]
    static IEnumerable<string> Unlock(AppHost host, Place place, string decoration)
    {
        host.FinishStartUp();
        Places.Current = place;
        new SceneObject("Activity").CreateChild<
            DecorationRewardUnlockedController,
            DecorationRewardUnlockedController.Args
        >(new() { Reward = Resources.Require<DecorationRewardConfig>(decoration) });
        host.Run(0.75f);
        yield return "present";
        host.Run(1.2f);
        yield return "opened";
    }
}
