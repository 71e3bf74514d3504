using System.Text.Json.Serialization;
using Game.Settings;
using Kandimor.Shared;

namespace Inventory;

/// <summary>Anything a player can own other than a vehicle.</summary>
[JsonConverter(typeof(ItemJsonSerializer))]
public class Item : Asset
{
    public const string MAIN_CURRENCY = "DM";

    private const string TextTagPrefix = "t_";

    public Sprite? icon;
    internal string _id = "";
    internal string _specificName = "";
    internal string _description = "";
    internal bool _storeHidden;
    internal int _installPrice;
    internal int _uninstallPrice;
    internal string[] _tags = [];
    internal string[] _locations = [];

    public enum Classes
    {
        Inventory,
        Vehicle,
    }

    /// <summary>The backend catalogue that purchases name.</summary>
    public static string CATALOG_VERSION => "catalog_" + GameVersion.Text;

    /// <summary>The id shared with the backend; the asset's name unless one is given.</summary>
    public string ID => _id.Length > 0 ? _id : AssetName;

    /// <summary>In diamonds, like the other two prices; all three come from the backend at login.</summary>
    public int Price { get; set; }

    public int InstallPrice { get => _installPrice; set => _installPrice = value; }
    public int UninstallPrice { get => _uninstallPrice; set => _uninstallPrice = value; }
    public bool StoreHidden => _storeHidden;
    public string[] Tags => _tags;

    /// <summary>The places on a vehicle that the item takes up.</summary>
    public string[] Locations => _locations;

    public bool NotInInventory => InventorySettings.FindItems([ID]).Length == 0;

    public virtual string GetDisplayName() => _specificName.Length == 0 ? Language.GetString(ID) : Localize(_specificName);

    public virtual string GetDescription() => Localize(_description);

    public virtual string GetShortDescription() => "";

    /// <summary>Whether the item's id or one of its tags is among the keys.</summary>
    public bool Matches(IReadOnlyCollection<string> keys) => keys.Contains(ID) || _tags.Any(keys.Contains);

    /// <summary>Whether the item is of one of the types or of one derived from them.</summary>
    public bool IsAnyOf(Type[] types) => types.Any(type => type.IsInstanceOfType(this));

    protected static string Text(string tag) => Language.GetString(tag);

    private static string Localize(string text) =>
        text.StartsWith(TextTagPrefix, StringComparison.Ordinal) ? Text(text[TextTagPrefix.Length..]) : text;

    /// <summary>The custom data of a backend catalogue item.</summary>
    public sealed record CustomData(int installPrice, int uninstallPrice);
}
