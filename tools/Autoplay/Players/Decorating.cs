using Velmora.CorePlatform.Core.Tasks;
using Velmora.Math.Clubhouse;
using Velmora.Math.Rewards;

namespace Velmora.Autoplay;

/// <summary>Plays the clubhouse.</summary>
static class Decorating
{
    extension(AppHost app)
    {
        public ClubhouseView Clubhouse => app.Find<ClubhouseView>();

        /// <summary>The cards of the open strip, in order.</summary>
        public SelectionUICard[] Cards =>
            [.. app.Clubhouse.SelectionUI.cardsContainer.Children.Select(card => card.Get<SelectionUICard>())];

        /// <summary>Gives the active child these decorations, or all of them, on the device and on the service.</summary>
        public void GrantDecorations(params string[] identifiers)
        {
            var rewards = VLMSingleton.Get().DecorationReward;
            foreach (var reward in rewards.GetAllRewards())
            {
                if (identifiers.Length == 0 || identifiers.Contains(reward.Identifier))
                    app.Finish(UpdateProfileRewardTask.Request(reward));
            }
            rewards.SetupRewardsForActiveProfile();
        }

        public RewardNode Spot(DecorationRewardType kind) =>
            app.Clubhouse.Nodes.OfType<RewardNode>().First(spot => spot.RewardTypes.Contains(kind));

        public PaintNode Wall(string uid) => app.Clubhouse.Nodes.OfType<PaintNode>().Single(wall => wall.UID == uid);

        /// <summary>In edit mode, taps a node's marker and waits for its strip.</summary>
        public void Select(ClubhouseNode node)
        {
            app.Tap(node.NodeButton);
            app.Run(0.4f);
        }

        /// <summary>Taps a card of the strip, after stepping to it with the arrows.</summary>
        public void TryCard(int index)
        {
            var card = app.Cards[index];
            var window = app.Clubhouse.SelectionUI.scrollRectController.Viewport;
            while (!window.Contains(card.Transform.Position.XY()))
            {
                app.Tap(card.Transform.Position.X < window.Position.X ? "Previous" : "Next");
                app.Run(0.5f);
            }
            app.Tap(card.CardButton);
        }

        /// <summary>In edit mode, gives a node what one of its cards offers.</summary>
        public void Decorate(ClubhouseNode node, int card)
        {
            app.Select(node);
            app.TryCard(card);
            app.Tap("Submit");
            app.Run(0.4f);
        }
    }
}
