/*
 * Asks the backend for the friends whenever the panel is enabled, and swaps the loading section
 * for the list once Show receives them. FillRow gives a row two actions: seeing the profile closes
 * this panel and opens another, while removing a friend refills the list from the array in hand,
 * without asking the backend again. Answers can come after the panel has gone, so IsLive is
 * checked before the panel is touched, though messages to the player are shown regardless.
 */
using Game.Managers;
using Game.Settings;
using Game.UI;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace UI;

/// <summary>Lists the player's friends, whose profiles can be seen and who can be removed.</summary>
public sealed class UIFriendsPanel : UIPanelBase
{
    internal UIDynamicSizeMenu dynamicSizeMenu = null!;

    /// <summary>A profile panel loads only once, so each friend gets a new one.</summary>
    internal LoadPlayerProfile userProfilePanel = null!;

    internal MainUI mainUI = new();
    internal LoadingUI loadingUI = new();

    public override void ResetUI() => dynamicSizeMenu.StartAt(loadingUI.root, mainUI.root);

    public void UpdateListUI(Friend[] friends)
    {
        mainUI.noFriends.Active = friends.Length == 0;
        Rows.Fill(mainUI.listContent, mainUI.ItemPrefab, friends.Length, (row, i) => FillRow(row, friends[i], friends));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BackendManager.GetFriendsList(Show, _ => Fail());
    }

    private void Show(Friend[] friends)
    {
        if (!IsLive)
            return;

        UpdateListUI(friends);
        dynamicSizeMenu.SetTarget(mainUI.root);
    }

    private void Fail()
    {
        // Closing needs a live panel, but the toast does not, so the player still learns that the
        // request failed.
        if (IsLive)
            Close();
        Toaster.Show("request_error");
    }

    private void FillRow(SceneObject row, Friend friend, Friend[] friends)
    {
        // The two origin marks exclude each other: a friend known from Facebook and from elsewhere
        // shows just the Facebook one.
        var isFromFacebook = friend.KnownFrom.Contains(CredentialKind.Facebook);
        row.LabelAt("name").Text = friend.DisplayName;
        row.LabelAt("tags").Text = string.Join(", ", friend.Tags);
        row.Child("tags")!.Active = friend.Tags.Length > 0;
        row.Child("friends_from/facebook")!.Active = isFromFacebook;
        row.Child("friends_from/ingame")!.Active = !isFromFacebook;
        new RowOptions()
            .Add("see_profile", () => SeeProfile(friend))
            .Add("remove_friend", () => Remove(friend, friends))
            .Bind(row);
    }

    private void SeeProfile(Friend friend)
    {
        Close();
        userProfilePanel.Load(friend.PlayerId);
    }

    private void Remove(Friend friend, Friend[] friends) => BackendClient.Send(
        new RemoveFriend(friend.PlayerId),
        _ =>
        {
            UINotificationManager.LegacyShowNotification($"\"{friend.DisplayName}\" {Language.GetString("friend_removed")}");
            // With friends A, B and C, removing B refills the rows from [A, C], and the new rows'
            // actions hold that shorter array.
            if (IsLive)
                UpdateListUI([.. friends.Except([friend])]);
        },
        _ => Toaster.Show("request_error"));

    public sealed class MainUI
    {
        internal UiRect root = null!;
        internal SceneObject listContent = null!;
        internal SceneObject ItemPrefab = null!;
        internal SceneObject noFriends = null!;
    }

    public sealed class LoadingUI
    {
        internal UiRect root = null!;
    }
}
