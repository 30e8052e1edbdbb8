using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Parents.Dashboard;

namespace Velmora.Autoplay;

/// <summary>A parent's way through the dashboard, by pointer and keys.</summary>
static class ParentArea
{
    extension(AppHost app)
    {
        /// <summary>From the grade carousel or the profile chooser, through the gate, to a tab.</summary>
        public void OpenParentArea(string? tab = null)
        {
            app.Tap("Parents");
            app.PassGate();
            app.Find<ParentsDashboardView>();
            if (tab is not null)
                app.Tap(tab);
        }

        /// <summary>A child's card in the Profiles tab.</summary>
        public ProfileElement CardOf(string child) => app.Find<ProfileElement>(card => card.nameText.Text == child);

        /// <summary>Clicks the words of a label that carry a link.</summary>
        public void TapLink(Component paragraph, string link)
        {
            const int Grid = 10;
            var label = paragraph.Object.Get<Label>();
            var area = label.Transform;
            var spots =
                from y in Enumerable.Range(0, (int)area.Height / Grid)
                from x in Enumerable.Range(0, (int)area.Width / Grid)
                let spot = new Vector2(x * Grid - area.Width / 2, y * Grid - area.Height / 2)
                where label.LinkAt(spot) == link
                select spot;
            app.Tap(ScreenSpace.FromLocal(area, spots.ElementAt(spots.Count() / 2)));
        }
    }
}
