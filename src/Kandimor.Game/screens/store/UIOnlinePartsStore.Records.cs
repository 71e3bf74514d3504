/*
 * Declares the shop's pages and categories and the groups of scene references that its other
 * methods work on. The groups hold no logic; their null! fields have to be assigned before the
 * shop draws or starts.
 */
namespace UI;

public sealed partial class UIOnlinePartsStore
{
    /// <summary>
    /// The numeric values serve as indices for SelectCategory, so reordering them changes what an
    /// index selects.
    /// </summary>
    public enum ProductsCategories
    {
        Wheels,
        Tires,
        Aesthetic,
        Performance,
        Decals,
    }

    public enum Pages
    {
        /// <summary>
        /// The default value, by which OnEnable recognises that no page has been shown yet.
        /// </summary>
        None,
        Home,
        Products,
        ItemSale,
    }

    internal sealed class HomePage
    {
        public SceneObject root = null!;
    }

    internal sealed class ProductsPage
    {
        public SceneObject root = null!;
        public SceneObject productsRoot = null!;
        public SceneObject noProductsRoot = null!;
        public UiRect content = null!;
        /// <summary>
        /// FillProduct finds the parts of a row by name, so the template needs children called
        /// image, name_text, description_text, price_text and buy_button, the last with a child
        /// called text.
        /// </summary>
        public Template productPrefab = null!;
        public Label pagesText = null!;
        public Button previousPageButton = null!;
        public Button nextPageButton = null!;
        public Dropdown filterDropdown = null!;
        /// <summary>
        /// Must be at least 1, since Chunk throws for a smaller size.
        /// </summary>
        public int itemsPerPage = 21;
    }

    internal sealed class CartSettings
    {
        public Label countText = null!;
        public Graphic background = null!;
        public UiRect panelRoot = null!;
        public SceneObject panelContent = null!;
        /// <summary>
        /// Needs children called image, name_text, amount_text, price_text and remove_button, which
        /// FillCartRow looks up.
        /// </summary>
        public Template productPrefab = null!;
        public Label totalPriceText = null!;
        public Button buyButton = null!;
        public Label buyButtonText = null!;
        public UiGroup canvasGroup = null!;

        /// <summary>The panel's x while it is closed.</summary>
        public float panelHiddenPos;

        public float panelShownPos;
    }

    internal sealed class ItemSalePage
    {
        public SceneObject root = null!;

        /// <summary>Covers the page while the workshop holds changes to the spare parts that are not paid for.</summary>
        public SceneObject pageBlock = null!;

        public UiGroup canvasGroup = null!;
        public UIInventoryArea mainInventory = null!;
        /// <summary>
        /// What lies in here is what gets priced and sold.
        /// </summary>
        public UIInventoryArea items4SaleInventory = null!;
        public Button sellButton = null!;
        public Label sellButtonText = null!;
        public Label totalPriceText = null!;
        public Dropdown filterDropdown = null!;
        public Label resellPriceRatioText = null!;

        /// <summary>Covers the areas while a sale runs.</summary>
        public Graphic inventoryBlock = null!;
    }
}
