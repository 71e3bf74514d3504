using Game.Others;
using Game.UI;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using UI;

/// <summary>The drag room's own menu of player actions, which shows moderators the other player's account id.</summary>
public sealed class UINetDragRoomPlayerActions : Component
{
    private const string TrackKey = "multiplayer_track";

    internal AdminPanel adminPanel = new();
    internal SceneObject dragRoomButton = null!;
    internal Button challengeButton = null!;
    internal Label nickname = null!;
    internal Dropdown track = null!;
    internal Button blockPlayerButton = null!;
    internal Label ignoreButtonText = null!;

    private readonly ChallengeSender _challenges = new();

    public enum RoomsAction
    {
        None,
        DragRoom,
    }

    public static UINetDragRoomPlayerActions? instance { get; private set; }

    public RoomsAction currentRoomActions { get; set; }

    public string playerNickname { get; set; } = "";

    /// <summary>Whom a challenge goes to.</summary>
    public string playerId { get; set; } = "";

    /// <summary>The account that is ignored or copied.</summary>
    public string playerBackendId { get; set; } = "";

    public ModerationLevels moderationLevel { get; set; }

    /// <summary>Shows the menu for the owner of an item, unless that is the local player.</summary>
    public void Open(NetworkItem item)
    {
        (playerId, playerBackendId, playerNickname, moderationLevel) =
            (item.owner, item.owner, item.nickname, item.moderationLevel);
        currentRoomActions = RoomsAction.DragRoom;
        Object.Active = !item.isMine;
    }

    public void ChallengePlayer()
    {
        _challenges.Challenge(playerId, playerNickname);
        CloseMenu();
    }

    public void IgnoreUngnorePlayer()
    {
        IgnoreRules.Toggle(playerBackendId, playerNickname, moderationLevel);
        ignoreButtonText.Text = IgnoreRules.LabelFor(playerBackendId);
    }

    /// <summary>The chat then writes the id wherever a line says "&lt;id&gt;".</summary>
    public void CopyPlayerId()
    {
        NetworkManager.Singleton?.copiedPlayerId = playerBackendId;
        Clipboard.Text = playerBackendId;
        Toaster.Show("accound_id_copied");
    }

    public void OnTrackChanged(int value) => MyPlayerPrefs.SetInt(TrackKey, value);

    public void OpenProfile() => CloseMenu();

    /// <summary>Does nothing: the operator bans players in the server's settings.</summary>
    public void BlockPlayer()
    {
    }

    public void CloseMenu() => Object.Active = false;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        dragRoomButton.Active = currentRoomActions == RoomsAction.DragRoom;
        nickname.Text = playerNickname;
        adminPanel.playerIdText.Text = playerBackendId;
        ignoreButtonText.Text = IgnoreRules.LabelFor(playerBackendId);
    }

    protected override void OnStart()
    {
        adminPanel.root.Active = NetworkManager.Singleton?.moderationLevel > ModerationLevels.None;
        blockPlayerButton.Object.Active = false;
        track.SetSilently(MyPlayerPrefs.GetInt(TrackKey));
    }

    protected override void OnFrame()
    {
        if (currentRoomActions == RoomsAction.DragRoom)
            challengeButton.Interactable = _challenges.CanChallenge(playerId);
    }

    internal sealed class AdminPanel
    {
        internal SceneObject root = null!;
        internal Label playerIdText = null!;
    }
}
