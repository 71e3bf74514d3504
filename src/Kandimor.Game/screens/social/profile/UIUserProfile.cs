/*
 * Loads one player's profile when the panel starts and presents it in sections, with ShowSection
 * choosing the current one. LoadProfile merely records whom to load; OnStart hands that to the
 * backend, and ShowProfile stores the answer in profileData, fills the texts, favourites and
 * options, and finally raises the character events. For the player's own profile,
 * PreferLocalValues replaces part of the answer before anything is drawn. profileData and
 * favoritesInventory stay the source for later edits, copies and invitations, so a change must
 * reach them as well as the labels.
 */
using System.Globalization;
using Game.Managers;
using Game.Others;
using Game.Settings;
using Game.UI;
using Inventory;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Authentication.Common;
using Vorlanix.Kandimor.Characters;
using static UI.SocialScreens;

namespace UI;

/// <summary>A player's public profile, loaded once when the panel starts. Without a target it is the player's own.</summary>
public sealed partial class UIUserProfile : UIPanelBase
{
    /// <summary>
    /// Stands in for a missing team or a date that cannot be read.
    /// </summary>
    private const string Nothing = "---";

    internal MainUI mainUI = new();
    internal BaseUI loadingUI = new();
    internal FavoriteItemsEdit favoriteItemsEditUI = new();
    internal NicknameEditUI nicknameEditUI = new();
    internal BioEditUI bioEditUI = new();
    internal ConfirmationUI confirmationUI = new();
    internal UIOptionsDropdown options = null!;
    internal SceneCamera charCamera = null!;
    internal UIDynamicSizeMenu dynamicSizePanel = null!;
    internal SharedVariable<int> _selectedCharacter = null!;
    internal SharedVariable<string> _playerId = null!;
    internal SharedVariable<bool> _isTeamAdm = null!;
    internal DelayedAction _inviteToGroup = null!;
    internal WiredEvent<int> _selectCharacter = new();

    /// <summary>Raised with the avatar's colour record.</summary>
    internal WiredEvent<string> _customization = new();

    public string? targetPlayerId;
    public Entity? targetEntityKey;
    public CharCustomization? currentCharacter;
    /// <summary>
    /// Receives true from Continue and false from Cancel; while it is null, both do nothing.
    /// </summary>
    public Action<bool>? onConfirmationUIResult;

    private BackendManager.ProfileData profileData = new();
    private Container favoritesInventory = new();

    /// <summary>
    /// Meaningful once ShowProfile has stored the answer, since it compares the loaded id with the
    /// player's.
    /// </summary>
    public bool myProfile => profileData.playerId == _playerId.Value;

    /// <summary>
    /// Inviting takes a team administrator who is looking at someone else, and a profile without a
    /// team.
    /// </summary>
    private bool CanInvite => !myProfile && _isTeamAdm.Value && profileData.group is null;

    /// <summary>
    /// Starts no request itself: OnStart reads the target, so this must be called before the panel
    /// starts. An earlier entity key is dropped so that the id decides.
    /// </summary>
    public void LoadProfile(string targetPlayerId) => (this.targetPlayerId, targetEntityKey) = (targetPlayerId, null);

    public void LoadProfile(Entity entityKey) => targetEntityKey = entityKey;

    public override void ResetUI()
    {
        // Options and camera stay off along with the hidden sections, until ShowProfile has
        // something to show.
        dynamicSizePanel.StartAt(
            loadingUI.root, confirmationUI.root, bioEditUI.root, favoriteItemsEditUI.root, mainUI.root, nicknameEditUI.root);
        (charCamera.Object.Active, options.Object.Active) = (false, false);
    }

    public override void Close()
    {
        // Ignores the request while an inventory item is being dragged, so the panel does not
        // vanish in the middle of the drag.
        if (!UIInventoryArea.draggingItem)
            base.Close();
    }

    public void CopyPlayerId() => Copy(profileData.playerId, "accound_id_copied");

    public void CopyNickname() => Copy(profileData.displayName, "nickname_copied");

    /// <summary>
    /// Changes the panel's own record and raises the character event, then the colour event. The
    /// shared _selectedCharacter is not written here.
    /// </summary>
    public void SelectCharacter(int index)
    {
        profileData.selectedChar = index;
        _selectCharacter.Invoke(index);
        _customization.Invoke(profileData.charData);
    }

    /// <summary>Puts on the profile's helmet, unlit; helmets count from 1.</summary>
    public void UpdateHelmet() => currentCharacter?.charBehavior?.ShowHelmetUnlit(profileData.selectedHelmet);

    public void ConfirmationUI_Continue() => onConfirmationUIResult?.Invoke(true);

    public void ConfirmationUI_Cancel() => onConfirmationUIResult?.Invoke(false);

    protected override void OnStart()
    {
        // An empty id counts as no target, but an entity key alone is enough to keep the player's
        // own id from being filled in.
        if (string.IsNullOrEmpty(targetPlayerId) && targetEntityKey is null)
            targetPlayerId = _playerId.Value;
        BackendManager.GetPlayerProfile(targetPlayerId, targetEntityKey, ShowProfile, _ => GiveUp());
    }

    protected override void OnDisable()
    {
        // The camera may be gone by the time the panel is disabled; the conditional assignment is
        // then skipped.
        charCamera.OrNull()?.Object.Active = false;
        (targetPlayerId, targetEntityKey) = (null, null);
    }

    private static void Copy(string text, string toastTag)
    {
        Clipboard.Text = text;
        Toaster.Show(toastTag);
    }

    private static string Days(int count) => $"{count} {Language.GetString("days")}";

    /// <summary>
    /// Parses with the invariant culture, so the device's language does not affect how the
    /// backend's text is read. A null, empty or malformed date gives "---".
    /// </summary>
    private static string Moment(string date) => DateTime.TryParse(date, CultureInfo.InvariantCulture, out var moment)
        ? Locales.DateAndTime(moment)
        : Nothing;

    /// <summary>
    /// Not every code here is a failure: when the player had already applied, the application is
    /// accepted instead, and the message says that they were added.
    /// </summary>
    private static string InvitationRefusal(Errors error) => error switch
    {
        Errors.EntityBlockedByGroup => "member_blocked_from_group",
        Errors.EntityIsAlreadyMember => "already_member_of_group",
        Errors.OutstandingApplicationAcceptedInstead => "player_added_2_group",
        Errors.GroupFull => "group_full",
        _ => "request_error",
    };

    private void GiveUp()
    {
        if (IsLive)
            Close();
        Toaster.Show("request_error");
    }

    private void ShowProfile(BackendManager.ProfileData profile)
    {
        if (!IsLive)
            return;

        // Has to come first, because myProfile and the methods below read profileData rather than
        // the parameter.
        profileData = profile;
        if (myProfile)
            PreferLocalValues();
        ShowFacts();
        ShowFavorites(new Container(profile.favoritesInventory.Select(item => item.ToInstance())));
        // Must precede ShowSection, which counts the bound options to decide whether the dropdown
        // appears.
        OfferOptions();
        ShowSection(mainUI);
        charCamera.Object.Active = true;
        SelectCharacter(profile.selectedChar);
    }

    /// <summary>The backend's copies can be a minute behind.</summary>
    private void PreferLocalValues()
    {
        // Missing local colour data becomes an empty string, and helmet 0 means none, as helmets
        // count from 1. The bio comes from the same preference that BioEdit_Continue writes.
        profileData.charData = CharCustomization.LoadData() ?? "";
        (profileData.selectedChar, profileData.selectedHelmet) = (_selectedCharacter.Value, 0);
        profileData.bio = MyPlayerPrefs.GetString(ProfileRules.BioKey);
    }

    private void ShowFacts()
    {
        mainUI.name.Text = profileData.displayName;
        mainUI.id.Text = $"ID: {profileData.playerId}";
        mainUI.level.Text = Fact("level", profileData.level);
        mainUI.memberFor.Text = Fact("member_for", Days(profileData.memberFor));
        mainUI.team.Text = Fact("team", profileData.group?.groupName ?? Nothing);
        mainUI.lastLogin.Text = Fact("last_login", Moment(profileData.lastLogin));
        mainUI.bannedFor.Text = Fact("banned_for", Days(profileData.bannedFor));
        // The line is hidden at 0 days, so its text matters just for a player who is banned.
        mainUI.bannedFor.Object.Active = profileData.bannedFor > 0;
        ShowBio(profileData.bio);
    }

    private void ShowBio(string bio)
    {
        // Keeps the record and the label equal; the bio editor starts from the record and saves
        // from it.
        profileData.bio = mainUI.bio.Text = bio;
        mainUI.noBio.Active = bio.Length == 0;
    }

    private void ShowFavorites(Container favorites)
    {
        // The area and the field share one container, which the next edit starts from.
        mainUI.favoriteItems.items = favoritesInventory = favorites;
        mainUI.favoriteItems.UpdateUI();
        mainUI.noFavorites.Active = favorites.Count == 0;
    }

    private void OfferOptions() => new RowOptions()
        .Add("edit_nickname", AskToEditNickname, when: myProfile)
        .Add("edit_bio", EditBio, when: myProfile)
        .Add("edit_favorite_items", EditFavoriteItems, when: myProfile)
        .Add("invite_2_team", Invite, when: CanInvite)
        .Bind(options);

    /// <summary>
    /// Falls back to an entity built from the player id when the profile came without one.
    /// </summary>
    private void Invite() => _inviteToGroup.Execute(
        profileData.entity ?? Entity.Player(profileData.playerId),
        () => Toaster.Show("invite_sent"),
        error => Toaster.Show(InvitationRefusal(error)));

    /// <summary>The panel stays open while it waits, and offers its options only beside the profile itself.</summary>
    private void ShowSection(BaseUI section)
    {
        // Recomputed on every switch, so leaving the loading section lifts the block without a
        // separate step. The loading and main sections are recognised by reference.
        blockClosing = section == loadingUI;
        options.Object.Active = section == mainUI && options.options.Count > 0;
        dynamicSizePanel.SetTarget(section.root);
    }
}
