/*
 * Lets players change the nickname, bio and favourite items of their own profile, each in a
 * section that ShowSection brings up and that returns to the main one. Nicknames and favourites
 * wait for the backend behind the loading section and go back to their editor if refused, whereas
 * the bio is written straight to the preferences. Accepted values are also put into profileData or
 * favoritesInventory, because the profile is not loaded again.
 */
using Game;
using Game.Managers;
using Game.Others;
using Game.Settings;
using Game.UI;
using Game.Utils;
using Inventory;
using Kandimor.Shared.Backend;

namespace UI;

public sealed partial class UIUserProfile
{
    /// <summary>
    /// The containers being edited. They replace the real contents in OnFavoritesSaved, so
    /// cancelling needs no undo, and a failed save leaves them in the editor for another try.
    /// </summary>
    private Container globalInventoryCopy = new();
    private Container favoritesInventoryCopy = new();

    public void EditNickname()
    {
        ShowSection(nicknameEditUI);
        nicknameEditUI.nickname.Text = profileData.displayName;
    }

    public void NicknameEdit_EndEdit(string value) => TryCleanNickname(value);

    public void NicknameEdit_Continue()
    {
        if (!TryCleanNickname(nicknameEditUI.nickname.Text))
            return;

        // Read back from the input, because TryCleanNickname has just put the cleaned text there.
        var nickname = nicknameEditUI.nickname.Text;
        ShowSection(loadingUI);
        BackendManager.UpdateDisplayName(nickname, () => OnRenamed(nickname), OnRenamingRefused);
    }

    public void NicknameEdit_Cancel() => ShowSection(mainUI);

    public void EditBio()
    {
        ShowSection(bioEditUI);
        bioEditUI.bio.Text = profileData.bio;
    }

    /// <summary>A preference cannot hold a semicolon.</summary>
    public void BioEdit_OnEndEdit(string value) => bioEditUI.bio.Text = value.Replace(";", "");

    public void BioEdit_Continue()
    {
        // Cleans once more, so that "a;b" is saved as "ab" even if the end of the edit was not
        // reported. ShowBio must follow before the save, which reads profileData.bio.
        BioEdit_OnEndEdit(bioEditUI.bio.Text);
        ShowBio(bioEditUI.bio.Text);
        MyPlayerPrefs.SetString(ProfileRules.BioKey, profileData.bio, cloudSync: true);
        ShowSection(mainUI);
    }

    public void BioEdit_Cancel() => ShowSection(mainUI);

    public void EditFavoriteItems()
    {
        var (spares, favorites) = (favoriteItemsEditUI.globalInventory, favoriteItemsEditUI.favoritesInventory);
        spares.items = globalInventoryCopy = new Container(GameManager.globalInventory.instances);
        favorites.items = favoritesInventoryCopy = new Container(favoritesInventory.instances);
        spares.UpdateUI();
        favorites.UpdateUI();
        ShowSection(favoriteItemsEditUI);
    }

    public void ApplyFavoriteItemsEdition()
    {
        ShowSection(loadingUI);
        BackendManager.UpdateFavoriteItems(favoritesInventoryCopy, OnFavoritesSaved, _ => ShowSection(favoriteItemsEditUI));
    }

    public void CancelFavoriteItemsEdition() => ShowSection(mainUI);

    private void AskToEditNickname()
    {
        if (profileData.displayNameDays <= 0)
        {
            EditNickname();
            return;
        }

        UINotificationManager.LegacyShowNotification(
            $"{Language.GetString("nickname_not_editable")} {Days(profileData.displayNameDays)}");
    }

    /// <summary>Leaves the cleaned text in the input, and says so if it is too short.</summary>
    private bool TryCleanNickname(string nickname)
    {
        // CheckNickname takes the text by reference and may change it, hence the write back to the
        // input whatever the result.
        var isLongEnough = UtilMethods.CheckNickname(ref nickname) == UtilMethods.Results.Ok;
        nicknameEditUI.nickname.Text = nickname;
        if (!isLongEnough)
            Toaster.Show("name_too_short");
        return isLongEnough;
    }

    private void OnRenamed(string nickname)
    {
        // Starts the wait locally: AskToEditNickname refuses while this count is above zero.
        profileData.displayNameDays = ProfileRules.DaysBetweenNicknames;
        profileData.displayName = mainUI.name.Text = nickname;
        ShowSection(mainUI);
    }

    private void OnRenamingRefused(BackendErrorCode code)
    {
        Toaster.Show(code == BackendErrorCode.NameTaken ? "nickname_not_available" : "request_error");
        ShowSection(nicknameEditUI);
    }

    private void OnFavoritesSaved()
    {
        GameManager.globalInventory.instances = globalInventoryCopy.instances;
        ShowFavorites(favoritesInventoryCopy);
        ShowSection(mainUI);
    }
}
