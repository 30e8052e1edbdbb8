/*
 * Turns the stored layout into the starting state of each node, and wires each button to the mode
 * it opens. HandleLoadData indexes the stored entries by UID; SetupNodes looks up each node there
 * and initializes it according to its type. The view, the loaded configs and the list of owned
 * definitions must all be in place before SetupNodes runs.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Account;
using Layout = System.Collections.Generic.Dictionary<string, Velmora.Math.Clubhouse.ConvertClubhouseJson.Node>;

namespace Velmora.Math.Clubhouse;

sealed partial class ClubhouseState
{
    /// <summary>
    /// A missing array gives an empty layout. Of entries that share a UID the first is kept;
    /// without DistinctBy, ToDictionary would throw on the second.
    /// </summary>
    static Layout HandleLoadData(ConvertClubhouseJson.Node[]? entries) =>
        (entries ?? []).DistinctBy(entry => entry.UID).ToDictionary(entry => entry.UID);

    void SetupNodes(Args args, Profile profile, Layout layout)
    {
        // What is higher up in the room is further away, and is drawn first.
        var depth = 0;
        foreach (var node in clubhouseView.Nodes.OrderByDescending(node => node.Position.Y))
        {
            var isStored = layout.TryGetValue(node.UID, out var entry);
            switch (node)
            {
                case RewardNode spot:
                    SetupSpot(spot, isStored ? entry.ContentsUID : "");
                    // Only spots are counted, so spots at heights 520, 150 and -240 get the
                    // indices 0, 1 and 2, whatever walls lie between them.
                    spot.Object.SiblingIndex = depth++;
                    break;
                case PaintNode wall:
                    wall.Initialize(isStored ? entry.Color : ByteColor.White);
                    wall.NodeButton.Clicked += () => OnEnterSelectionUI(wall);
                    paintNodes.Add(wall);
                    break;
                case CertificateNode certificate:
                    certificate.Initialize(IsEarned(certificate, args, profile));
                    certificate.NodeButton.Clicked += () => OnEnterCertificateUI(certificate);
                    break;
            }
        }
    }

    void SetupSpot(RewardNode spot, string identifier)
    {
        var config = decorationRewardConfigs.GetValueOrDefault(identifier);
        spot.Initialize(config);
        // The decoration is owned but its config did not load. Reserve has to come after
        // Initialize, which has just set ContentsUID as for an empty spot.
        if (config is null && decorationRewardDefinitions.Exists(owned => owned.Identifier == identifier))
            spot.Reserve(identifier);
        spot.NodeButton.Clicked += () => OnEnterSelectionUI(spot);
    }

    static bool IsEarned(CertificateNode certificate, Args args, Profile profile)
    {
        if (Array.Find(args.Courses, each => each.Identifier == certificate.CourseIdentifier) is not { } course)
        {
            Log.Error(
                $"Failed to find a course that matches certificate {certificate.UID} course identifier {certificate.CourseIdentifier}. "
                    + "Remove certificate from scene or ensure course identifier matches an existing course definition."
            );
            return false;
        }
        var completed = profile.GetCourseStepsCompleted(course.Identifier);
        // A course without lessons would pass 0 >= 0, so at least one completed step is asked for
        // as well. With 12 lessons, 11 steps are not enough and 12 are.
        return completed > 0 && completed >= course.Lessons.Length;
    }

    bool OwnsSomethingFor(RewardNode spot) =>
        decorationRewardDefinitions.Exists(owned => spot.RewardTypes.Contains(owned.RewardType));
}
