/*
 * Turns every listing of the shared catalogue into an item for the client. Build chooses a maker
 * by the listing's kind, and the maker fills in what differs, such as the icon, tags and
 * locations; Build then adds the id and prices that all items have. Wheels and performance parts
 * are made by classes of their own. GameSettings calls BuildAll when the inventory settings are
 * made.
 */
using Inventory;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Content.Catalogue;

/// <summary>Makes the client's item of each listing in the shared catalogue. An item's name is the text of its id.</summary>
public static class ItemAssets
{
    /// <summary>
    /// AsIcon scales the pixels per unit by a picture's width over this one. A picture 128 wide
    /// gets twice the default and so comes out as wide as a 64 wide icon at the default.
    /// </summary>
    private const float IconWidth = 64;

    public static Item[] BuildAll() => [.. ItemCatalogue.All.Select(Build)];

    /// <summary>
    /// The sheet is read by the item's id, so an item that uses this needs a picture of the same
    /// name there.
    /// </summary>
    internal static Sprite Icon(string id) => Art.Sheet("items/icons")[id];

    /// <summary>A picture from a sheet of another scale, made as wide as the other icons.</summary>
    internal static Sprite AsIcon(Sprite picture) =>
        new(picture.Texture, picture.Rect, picture.Pivot, Sprite.DefaultPixelsPerUnit * picture.Rect.Width / IconWidth);

    private static Item Build(ItemListing listing)
    {
        // Kinds not named here fall through to PerformanceItems, so a new kind that is no
        // performance part needs its own arm.
        var item = listing.Kind switch
        {
            ItemKind.Tire => WheelItems.Tire(listing),
            ItemKind.Rim => WheelItems.Rim(listing),
            ItemKind.Wing => BodyPart(listing.Id, PartLocations.Wing),
            ItemKind.Bumper => BodyPart(listing.Id, PartLocations.FrontBumper),
            ItemKind.Xenon => Xenon(listing.Id),
            ItemKind.Sticker => Sticker(listing.Id),
            ItemKind.Wrap => Wrap(listing.Id),
            ItemKind.CustomWrap => CustomWrap(listing.Id),
            _ => PerformanceItems.Build(listing),
        };
        // Set here for every kind, so the makers need not do it, and the asset's name and the id
        // are the same text.
        item.AssetName = item._id = listing.Id;
        (item.Price, item.InstallPrice, item.UninstallPrice) = (listing.Price, listing.InstallPrice, listing.UninstallPrice);
        return item;
    }

    private static Item BodyPart(string id, string location) => new()
    {
        icon = Icon(id),
        _description = "t_about_body_part",
        _tags = [ItemTags.Aesthetic],
        _locations = [location],
    };

    private static XenonItem Xenon(string id) => new()
    {
        icon = Icon(id),
        color = Color.Rgb(0x9CD2FF),
        _description = "t_about_xenon",
        _tags = [ItemTags.Aesthetic],
        _locations = [PartLocations.Headlights],
    };

    private static StickerItem Sticker(string id)
    {
        // The prefab is the picture at its sheet's own scale; only the icon is a rescaled copy.
        var picture = Art.Sheet("items/stickers")[Design(id)];
        return new()
        {
            icon = AsIcon(picture),
            prefab = picture,
            _description = "t_about_sticker",
            _tags = [ItemTags.Decals],
            _locations = [PartLocations.Door],
        };
    }

    private static WrapItem Wrap(string id)
    {
        // Each wrap has a sheet of its own with the entries "icon" and "wrap": "wrap_flames" is
        // read from "wraps/flames". Design cuts after the first underscore, and an id without one
        // is kept whole, since IndexOf gives -1 and the cut starts at 0.
        var sheet = Art.Sheet($"wraps/{Design(id)}");
        return new()
        {
            icon = AsIcon(sheet["icon"]),
            prefab = sheet["wrap"],
            colorable = true,
            _description = "t_about_wrap",
            _tags = [ItemTags.Decals],
            _locations = [PartLocations.Wrap],
        };
    }

    /// <summary>
    /// Goes in the same place as the catalogue's wraps, but its icon comes from the shared sheet
    /// and no prefab is set.
    /// </summary>
    private static CustomWrapItem CustomWrap(string id) =>
        new() { icon = Icon(id), _description = "t_about_custom_wrap", _locations = [PartLocations.Wrap] };

    /// <summary>The art's name within an id such as "wrap_flames".</summary>
    private static string Design(string id) => id[(id.IndexOf('_') + 1)..];
}
