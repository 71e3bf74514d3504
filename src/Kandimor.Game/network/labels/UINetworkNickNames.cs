/*
 * Keeps one list of screen labels: names bound to characters, and chat bubbles bound to a place.
 * The network manager's events add and remove them, and at the end of every frame each label is
 * refreshed, projected through the main camera and the list put in order. The handlers are
 * attached at start and detached at destruction, both through the manager's singleton; without one
 * at start, the component turns itself off.
 */
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using UI;

namespace Game.NetworkV2.UI;

/// <summary>Puts a name over every avatar, and local chat in bubbles where it was said.</summary>
[RunOrder(AfterCameras)]
public sealed class UINetworkNickNames : Component
{
    private const int AfterCameras = 1000;

    internal Template nickPrefab = null!;
    internal Template messagePrefab = null!;

    /// <summary>Raised with the avatar whose name was clicked, if the names' template stops the pointer.</summary>
    internal WiredEvent<NetworkItem> _onNicknameClicked = new();

    public List<InstanceBase> instances { get; } = [];

    protected override void OnStart()
    {
        if (NetworkManager.Singleton is not { } network)
        {
            Enabled = false;
            return;
        }

        network.onItemSubscrivedEvent += AddNickname;
        network.onItemUnsubscribedEvent += RemoveNickname;
        network.onChatMessageReceivedEvent += AddLine;
    }

    protected override void OnEndOfFrame()
    {
        // Backwards, because Refresh may remove the label it is given. A removal then shifts only
        // entries already visited, so none is skipped.
        for (var i = instances.Count - 1; i >= 0; i--)
            Refresh(instances[i]);
        Sort();
    }

    protected override void OnDestroy()
    {
        // The manager destroys itself when the connection goes, so it may be gone before this
        // component, and then there is nothing to detach from.
        if (NetworkManager.Singleton is not { } network)
            return;

        network.onItemSubscrivedEvent -= AddNickname;
        network.onItemUnsubscribedEvent -= RemoveNickname;
        network.onChatMessageReceivedEvent -= AddLine;
    }

    private static int ComparePos(InstanceBase a, InstanceBase b) =>
        a.root.Object.Active && b.root.Object.Active ? a.GetSortingPosition().CompareTo(b.GetSortingPosition()) : 0;

    /// <summary>A label grows upwards from its point, and is shifted by its rect's nudge, which the layout would lose here.</summary>
    private static void Place(InstanceBase label, SceneCamera camera)
    {
        var (root, point) = (label.root.Object, camera.WorldToViewport(label.GetTargetPosition()));
        // A depth of zero or less lies at or behind the camera, where the projection gives no
        // usable screen point.
        root.Active = point.Z > 0;
        if (!root.Active)
        {
            root.MakeFirstSibling();
            return;
        }

        // Both parts are in the label's own units and are scaled to the screen below. With text 40
        // high, a nudge of 10 and a scale of 0.5, the lift is 30 and adds 15 pixels.
        var lift = label.textSize.Y / 2 + label.root.Nudge.Y;
        root.Position = new Vector3(
            point.X * Screen.Width + label.root.Nudge.X * root.WorldScale.X, point.Y * Screen.Height + lift * root.WorldScale.Y, 0);
    }

    private void AddNickname(NetworkItem item)
    {
        if (item.itemType != ItemTypes.Character || item.nickname.Length == 0)
            return;

        var label = new NicknameInstance(nickPrefab.Instantiate(Object).Rect, item);
        label.SetText(item.nickname);
        label.root.Object.FindOrAdd<PointerTrigger>()[PointerPhase.Click].AddListener(_ => _onNicknameClicked.Invoke(item));
        instances.Add(label);
    }

    private void RemoveNickname(NetworkItem item)
    {
        if (instances.OfType<NicknameInstance>().FirstOrDefault(label => label.targetItem == item) is { } found)
            Discard(found);
    }

    private void AddLine(
        ChatMsgTypes type, string text, string nickname, string playerId, ModerationLevels level, Vector3? position,
        float? sorting)
    {
        if (type != ChatMsgTypes.Local || position is not { } place)
            return;

        // A line joins the first open bubble that takes this speaker at this place; otherwise a
        // new bubble is opened for it.
        var bubble = instances.OfType<MessageInstance>().FirstOrDefault(open => open.Takes(playerId, nickname, place));
        if (bubble is null)
            instances.Add(bubble = new MessageInstance(messagePrefab.Instantiate(Object).Rect, place, playerId, nickname));
        bubble.AddLine(text);
    }

    private void Discard(InstanceBase label)
    {
        instances.Remove(label);
        label.root.Object.Destroy();
    }

    /// <summary>
    /// The expired line is dropped before the test for emptiness, so a bubble goes in the same
    /// frame as its last line. Without a main camera, labels stay where they were.
    /// </summary>
    private void Refresh(InstanceBase label)
    {
        (label as MessageInstance)?.DropExpiredLine();
        if (label is NicknameInstance name)
            name.ignoredIcon.Active = IgnoreRules.IsIgnored(name.targetItem.owner);

        if (label is MessageInstance { IsEmpty: true })
            Discard(label);
        else if (SceneCamera.Main is { } camera)
            Place(label, camera);
    }

    /// <summary>By insertion, which tolerates hidden labels that tie with everything, and is quick on a sorted list.</summary>
    private void Sort()
    {
        for (var next = 1; next < instances.Count; next++)
        {
            // Positions 1, 3, 2 become 1, 2, 3 with one swap, and the walk stops at the first pair
            // in order. Equal positions are not swapped.
            for (var i = next; i > 0 && ComparePos(instances[i - 1], instances[i]) > 0; i--)
                (instances[i - 1], instances[i]) = (instances[i], instances[i - 1]);
        }
    }
}
