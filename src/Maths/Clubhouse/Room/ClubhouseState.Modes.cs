/*
 * Switches the room between its modes: looking around, editing, trying things on one node, and
 * viewing a certificate. A tap on a marker reaches OnEnterSelectionUI, which sets currentNode,
 * lifts the room and opens the strip. Confirming or cancelling calls the node's OnSave or OnCancel
 * and then CloseSelection, which undoes all that. Confirming does not write the layout to storage;
 * that happens later, when edit mode is left.
 */
namespace Velmora.Math.Clubhouse;

sealed partial class ClubhouseState
{
    const float ShiftSeconds = 0.25f;

    ClubhouseNode? currentNode;
    /// <summary>
    /// The resting position, read once in CreateRoom; a lift starts from it and the room returns to
    /// it.
    /// </summary>
    Vector3 roomInitialPosition;
    float roomYMin;
    float roomYMax;
    AbstractAnimation? roomShift;

    Transform Room => clubhouseView.RoomHolder.Transform;
    IEnumerable<ClubhouseNode> EditableNodes => clubhouseView.Nodes.Where(node => node is not CertificateNode);

    void OnEnterEditMode()
    {
        ShowMainButtons(false, insteadOf: clubhouseView.ExitEditButton);
        foreach (var node in clubhouseView.Nodes)
        {
            if (node is CertificateNode)
                node.Disable();
            else
                ShowMarker(node);
        }
        clubhouseView.Guide.Say(clubhouseView.EditAudio);
    }

    void OnExitEditMode(bool forced)
    {
        ShowMainButtons(true, insteadOf: clubhouseView.ExitEditButton);
        foreach (var node in clubhouseView.Nodes)
        {
            if (node is CertificateNode)
                node.Enable();
            else
                node.Disable();
        }
        // The forced call comes from CreateRoom before the stored layout has reached the nodes, so
        // saving at that point would overwrite the layout with empty nodes.
        if (forced)
            return;
        Save();
        clubhouseView.Guide.Hush();
    }

    void OnEnterSelectionUI(ClubhouseNode node)
    {
        // Without this check, a second tap on the selected node would cancel the choice being
        // tried on it.
        if (node == currentNode)
            return;
        // currentNode is about to be replaced, so an unfinished trial on the old node has to be
        // cancelled while it can still be reached.
        if (currentNode is not null)
            OnCancelSelection();
        currentNode = node;
        node.OnSelected();
        node.NodeButton.Interactable = false;
        foreach (var other in EditableNodes.Where(other => other != node))
            other.Disable();

        // The lower the node, the further the room rises to keep it clear of the strip.
        var lowness = 1 - (node.Position.Y - roomYMin) / (roomYMax - roomYMin);
        // For a room reaching from -500 to 500, a node at -250 has a lowness of 0.75 and gets
        // three quarters of the full shift; one at the top edge gets none.
        ShiftRoom(roomInitialPosition, roomInitialPosition + lowness * ClubhouseDefines.Animations.ROOM_MAX_Y_SHIFT);
        ShowSelectionButtons(true);

        if (node is PaintNode wall)
        {
            clubhouseView.SelectionUI.Enable(wall, wall.CurrentColor);
            clubhouseView.Guide.Say(clubhouseView.PickColorAudio);
        }
        else if (node is RewardNode spot)
        {
            clubhouseView.SelectionUI.Enable(spot, decorationRewardConfigs);
            clubhouseView.Guide.Say(
                OwnsSomethingFor(spot) ? clubhouseView.PickDecorationAudio : clubhouseView.NothingToPickAudio
            );
        }
    }

    void OnConfirmSelection()
    {
        currentNode?.OnSave();
        clubhouseView.Guide.Cheer();
        CloseSelection();
    }

    void OnCancelSelection()
    {
        currentNode?.OnCancel();
        CloseSelection();
    }

    void CloseSelection()
    {
        clubhouseView.Guide.Hush();
        clubhouseView.SelectionUI.Disable();
        OnExitSelectionUI();
    }

    void OnExitSelectionUI()
    {
        foreach (var node in EditableNodes)
        {
            // A selected wall was not disabled on entry, so only its button has to be switched
            // back on. The other nodes were, and need their markers again.
            if (node == currentNode && node is not RewardNode)
                node.NodeButton.Interactable = true;
            else
                ShowMarker(node);
        }
        // Starts from the present position, because the lift may still be under way.
        ShiftRoom(Room.LocalPosition, roomInitialPosition);
        // Has to follow the loop, which compares each node with currentNode.
        Deselect();
        ShowSelectionButtons(false);
    }

    void OnEnterCertificateUI(CertificateNode certificate)
    {
        if (certificate == currentNode)
            return;
        currentNode = certificate;
        certificate.OnSelected();
        ShowMainButtons(false, insteadOf: clubhouseView.ExitCertificateButton);
        clubhouseView.CertificateUI.Enable(certificate.CertificateSprite, profileName);
        clubhouseView.Guide.Say(certificate.praise);
        clubhouseView.Guide.Cheer();
    }

    void OnExitCertificateUI()
    {
        Deselect();
        ShowMainButtons(true, insteadOf: clubhouseView.ExitCertificateButton);
        clubhouseView.CertificateUI.Disable();
    }

    void Deselect()
    {
        currentNode?.OnDeselected();
        currentNode = null;
    }

    void ShowMarker(ClubhouseNode node)
    {
        if (node is RewardNode spot)
            spot.Enable(OwnsSomethingFor(spot));
        else
            node.Enable();
    }

    void ShowMainButtons(bool shown, Button insteadOf)
    {
        clubhouseView.EditButton.Object.Active = clubhouseView.InventoryButton.Object.Active = shown;
        insteadOf.Object.Active = !shown;
    }

    void ShowSelectionButtons(bool shown)
    {
        clubhouseView.ConfirmSelectionButton.Object.Active = clubhouseView.CancelSelectionButton.Object.Active = shown;
        clubhouseView.ExitEditButton.Object.Active = !shown;
    }

    void ShiftRoom(Vector3 from, Vector3 to)
    {
        roomShift.SafeAbort();
        roomShift = Room.MoveLocal(from, to, ShiftSeconds);
        roomShift.Play();
    }
}
