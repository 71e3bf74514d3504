/*
 * Lists the manager's products as rows, of which the player chooses one and buys it. Enabling
 * clears the choice and fills the list at once if the manager is initialized. Otherwise a status
 * text stands in for the body until the initialized event fills the list or an error event changes
 * the text. The choice is an index into the manager's product array, so rows, description and
 * purchase agree only while that array keeps its order.
 */
using System.Text.Json.Nodes;
using Game.Managers;
using Game.Settings;
using UI;

namespace Game.UI;

/// <summary>The real-money store: the products of the <see cref="IAPManager"/>, which also reports how a purchase went.</summary>
public sealed class UIGameStore : Component
{
    private const int NoProduct = -1;
    private const string PriceFormat = "##0.0#";

    internal Label statusMessageText = null!;
    internal SceneObject bodyRoot = null!;
    internal SceneObject content = null!;

    /// <summary>A button with the children "title", "image", "discount/text" and, for the price, "description".</summary>
    internal SceneObject itemPrefab = null!;

    internal Label descriptionText = null!;
    internal Button buyButton = null!;

    private int selectedProduct = NoProduct;

    private static IAPManager Manager => IAPManager.Instance!;

    private IReadOnlyList<SceneObject> itemsInstances => content.Children;

    public void BuySelectedProduct()
    {
        if (selectedProduct >= 0)
            BuyProductID(Manager.Products![selectedProduct].itemId);
    }

    public void BuyProductID(string productId) => Manager.BuyProductID(productId);

    /// <summary>The price, below the one before a discount in per cent, struck through.</summary>
    internal static string PriceText(decimal price, string currency, int discount)
    {
        // The price passed in is already reduced, so the earlier one is worked back: 7.5 at 25 per
        // cent gives 7.5 / 0.75 = 10, shown as 10.0 above 7.5. A discount of 100 would divide by
        // zero, and is left out along with 0 and anything outside the range.
        return discount is > 0 and < 100 ? $"<s>{Amount(price / (1 - discount / 100m))}</s>\n{Amount(price)}" : Amount(price);

        string Amount(decimal amount) => $"{amount.ToString(PriceFormat, Locales.Culture)} {currency}";
    }

    protected override void OnCreate()
    {
        // Bound to creation and destruction rather than to enabling, so an answer that comes while
        // the store is disabled still updates it.
        Manager.onErrorEvent += OnError;
        Manager.onInitializedEvent += OnInitialized;
    }

    protected override void OnEnable()
    {
        // Works before the manager has products, because Select reads the array only for a real
        // index.
        Select(NoProduct);
        if (Manager.Initialized)
        {
            FillList();
            return;
        }

        ShowStatus("loading_store_items");
        Manager.Initialize();
    }

    protected override void OnDestroy()
    {
        // Goes through Instance with a null check, as the manager may already be gone when this
        // component is destroyed.
        IAPManager.Instance?.onErrorEvent -= OnError;
        IAPManager.Instance?.onInitializedEvent -= OnInitialized;
    }

    /// <summary>
    /// Missing data, a missing value or one of another type gives the default, so null for a path
    /// and 0 for a discount.
    /// </summary>
    private static T? CustomValue<T>(IAPManager.StoreProduct product, string key) =>
        product.customData?[key] is JsonValue json && json.TryGetValue(out T? value) ? value : default;

    private void OnInitialized(object? sender, EventArgs e) => FillList();

    /// <summary>
    /// Errors other than these two leave the screen as it is.
    /// </summary>
    private void OnError(object? sender, IAPManager.ErrorEventArgs e)
    {
        if (e.error == IAPManager.Errors.InitializeFailed)
            ShowStatus("error_getting_store_items");
        else if (e.error == IAPManager.Errors.NotLoggedIn)
            ShowStatus("need_to_login_to_purchase");
    }

    private void ShowStatus(string tag) =>
        (bodyRoot.Active, statusMessageText.Object.Active, statusMessageText.Text) = (false, true, Language.GetString(tag));

    private void FillList()
    {
        (bodyRoot.Active, statusMessageText.Object.Active) = (true, false);
        // The pattern asks for at least one product, so null and an empty array both end in the
        // log.
        if (Manager.Products is [_, ..] products)
            Rows.Fill(content, itemPrefab, products.Length, (row, index) => FillRow(row, index, products[index]));
        else
            Log.Error("UIGameStore: no products found in IAPManager.");
    }

    private void FillRow(SceneObject row, int index, IAPManager.StoreProduct product)
    {
        row.Child("title")!.Get<Label>().Text = Translator.TranslateText(product.displayName);
        // The list is filled again on each enabling, and a reused row would otherwise keep its
        // earlier listeners too.
        row.Get<Button>().Clicked.RemoveAllListeners();
        row.Get<Button>().Clicked.AddListener(() => Select(index));
        if (CustomValue<string>(product, "icon") is { } path)
        {
            var image = row.Child("image")!.Get<Picture>();
            image.Sprite = AssetLibrary.Load<Sprite>(path);
            image.UseNativeSize();
        }

        var discount = CustomValue<int>(product, "discount");
        row.Child("discount")!.Active = discount > 0;
        row.Child("discount/text")!.Get<Label>().Text = $"-{discount} %";
        row.Child("description")!.Get<Label>().Text = PriceText(product.localizedPrice, product.currencyCode, discount);
    }

    private void Select(int index)
    {
        selectedProduct = index;
        descriptionText.Text = index == NoProduct ? "" : Manager.Products![index].description;
        buyButton.Interactable = index != NoProduct;
        // NoProduct is -1, which equals no row's index, so clearing the choice unmarks every row.
        for (var i = 0; i < itemsInstances.Count; i++)
            itemsInstances[i].Get<Button>().IsChosen = i == index;
    }
}
