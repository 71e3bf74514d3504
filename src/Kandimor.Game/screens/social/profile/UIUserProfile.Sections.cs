/*
 * Groups the scene references of the profile panel by section, with the root in a common base so
 * that ShowSection can switch to any of them.
 */
namespace UI;

public sealed partial class UIUserProfile
{
    /// <summary>
    /// Used directly for the loading section, which needs nothing besides its root.
    /// </summary>
    public class BaseUI
    {
        internal UiRect root = null!;
    }

    public sealed class MainUI : BaseUI
    {
        internal Label name = null!;
        internal Label id = null!;
        internal Label level = null!;
        internal Label memberFor = null!;
        internal Label team = null!;
        internal Label lastLogin = null!;
        internal Label bannedFor = null!;
        internal Label bio = null!;
        /// <summary>
        /// Active while the bio is empty; ShowBio sets it together with the text.
        /// </summary>
        internal SceneObject noBio = null!;
        internal UIInventoryArea favoriteItems = null!;
        internal SceneObject noFavorites = null!;
    }

    public sealed class FavoriteItemsEdit : BaseUI
    {
        /// <summary>
        /// EditFavoriteItems gives both areas new containers whenever editing starts.
        /// </summary>
        internal UIInventoryArea favoritesInventory = null!;
        internal UIInventoryArea globalInventory = null!;
    }

    public sealed class NicknameEditUI : BaseUI
    {
        internal TextField nickname = null!;
    }

    public sealed class BioEditUI : BaseUI
    {
        internal TextField bio = null!;
    }

    public sealed class ConfirmationUI : BaseUI
    {
        internal Label description = null!;
        internal Label price = null!;
        internal Button continueButton = null!;
    }
}
