/*
 * Gathers what the customization components need to know about a vehicle: colour slots, accepted
 * items, bolt-on groups, the xenon rule and decal places. The art sheet decides much of it, since
 * a slot or group exists only when the sheet has the matching sprite or marker. Accepted items
 * come from the catalogue instead, filtered by kind and by the fitting rules. Each method returns
 * fresh data and keeps no state, but those that deal with items look them up in InventorySettings,
 * which must hold them by then.
 */
using Game.Vehicles;
using Inventory;
using Kandimor.Content.Catalogue;
using Kandimor.Shared.Catalogue;
using Vorlanix.Customization;
using Vorlanix.Customization.Legacy;
using static Vehicles.VehicleCustManagerOld;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>What can be changed on a vehicle: its colours, the items it accepts and where they go.</summary>
internal static class VehicleOptions
{
    private const int StockPriority = 0;
    private const int AftermarketPriority = 1;

    /// <summary>A slot for each callout that the sheet marks, the body colour first.</summary>
    public static ColorSettings[] ColorSlots(VehicleStyle style)
    {
        ColorSettings[] slots =
        [
            new() { tag = PaintTags.Primary, color = Color.Rgb(style.Primary), rot = 155, dist = 1.2f },
            new() { tag = PaintTags.Secondary, color = Color.Rgb(style.Secondary), rot = 30, dist = 0.8f },
            new() { tag = PaintTags.Glass, color = VehicleStyle.GlassTint, preset = ColorSettings.Presets.Glasses, dist = 0.8f },
            new() { tag = PaintTags.Rims, color = VehicleStyle.RimTint, rot = -130, dist = 0.8f },
        ];
        // Slots without a callout marker are dropped before positions are read, because the loop
        // below uses the lookup that expects the marker to exist. FindAll keeps the order, so the
        // body colour stays first if it is marked.
        slots = Array.FindAll(slots, slot => style.Sheet.FindMarker(CalloutOf(slot)) is not null);
        foreach (var slot in slots)
            slot.pos = style.Sheet.Marker(CalloutOf(slot)).Position;
        return slots;
    }

    /// <summary>The parts of the catalogue that the vehicle takes, by the fitting rules.</summary>
    public static CustomizationData AcceptedItems(VehicleListing listing)
    {
        // Returns ids in catalogue order, whatever the order of the kinds passed in.
        string[] Taken(params ItemKind[] kinds) =>
            [.. ItemCatalogue.All.Where(part => kinds.Contains(part.Kind) && Fitting.Takes(listing, part)).Select(part => part.Id)];

        // DecalItems holds a tag where the other lists hold ids, so decals do not go through the
        // fitting rules here.
        return new()
        {
            Listing = listing,
            TireItems = Taken(ItemKind.Tire),
            RimItems = Taken(ItemKind.Rim),
            AestheticItems = Taken(ItemKind.Wing, ItemKind.Bumper, ItemKind.Xenon),
            DecalItems = [ItemTags.Decals],
            PerformanceItems = Taken(
                ItemKind.Motor, ItemKind.Piston, ItemKind.Gearbox, ItemKind.Drivetrain, ItemKind.Turbo, ItemKind.Supercharger,
                ItemKind.Ecu, ItemKind.Suspension),
        };
    }

    /// <summary>Stored records count the groups, so new ones go at the end.</summary>
    public static Prefab[] AestheticGroups(SpriteSheet sheet, SceneObject parts)
    {
        // The sheet decides the indices too. With every feature, the supercharger group is at 4,
        // after two bumpers and two wings; without a wing marker it is at 2. Giving an existing
        // sheet a new marker or bumper can therefore shift the later groups, just as reordering
        // the code would.
        List<Prefab> groups = [];
        if (sheet.FindSprite("bumper") is not null)
        {
            // The stock bumper has no item condition and the lower priority, while the sport
            // bumper is tied to its item.
            groups.Add(StockGroup(PartLocations.FrontBumper, BoltOnParts.Bumper(sheet, "bumper")));
            groups.Add(ItemGroup("bumper_sport", BoltOnParts.Bumper(sheet, "bumper_sport")));
        }
        if (sheet.FindMarker("wing") is { } feet)
        {
            groups.Add(ItemGroup("wing_lip", BoltOnParts.WingOptions("wing_lip", feet.Position)));
            groups.Add(ItemGroup("wing_race", BoltOnParts.WingOptions("wing_race", feet.Position)));
        }
        if (sheet.FindMarker("blower") is { } bonnet)
            groups.Add(ItemGroup("supercharger", BoltOnParts.BlowerOptions(bonnet.Position)));
        groups.ForEach(group => group._parent = parts);
        return [.. groups];
    }

    /// <summary>The rule that puts a fitted xenon bulb's colour into the headlamp; null for a vehicle without one.</summary>
    public static SceneObject? XenonRule(SpriteSheet sheet) =>
        sheet.FindMarker("headlight") is { } lamp && InventorySettings.GetItem("xenon") is XenonItem xenon
            ? new SceneObject("xenon").With(new PrefabCustomization
            {
                _filter = new InventoryFilter { _item = xenon },
                _prefab = BoltOnParts.XenonGleam(xenon.color),
                _position = lamp.Position.WithZ(0),
            })
            : null;

    /// <summary>Every sticker at the given point and scale, and every wrap centred on the vehicle.</summary>
    public static DecalSettings[] DecalPlaces(Vector2 door, float stickerScale = 1) =>
    [
        .. InventorySettings.FindItems([ItemTags.Decals]).Cast<DecalItem>().Select(item => item is StickerItem
            ? new DecalSettings { item = item, position = door, customPrefab = Resized(item.prefab!, stickerScale) }
            : new DecalSettings { item = item }),
    ];

    /// <summary>
    /// Null at scale 1 leaves the decal without a custom sprite. Otherwise the same texture area
    /// gets a new density: at scale 0.5, 100 pixels per unit become 200, which halves the size
    /// shown.
    /// </summary>
    private static Sprite? Resized(Sprite sprite, float scale) =>
        scale == 1 ? null : new Sprite(sprite.Texture, sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit / scale);

    /// <summary>
    /// Ties a slot to the sheet by name, so changing a paint tag means renaming its marker in the
    /// art.
    /// </summary>
    private static string CalloutOf(ColorSettings slot) => $"callout_{slot.tag}";

    private static Prefab StockGroup(string location, Template part) =>
        new() { _priority = StockPriority, _locations = [location], _prefabs = [part] };

    /// <summary>
    /// The item must exist: its locations are read at once, so an unknown id fails here with a null
    /// reference.
    /// </summary>
    private static Prefab ItemGroup(string itemId, params Template[] options)
    {
        var item = InventorySettings.GetItem(itemId)!;
        return new()
        {
            _priority = AftermarketPriority,
            _conditions = [new() { _item = item }],
            _locations = item.Locations,
            _prefabs = options,
        };
    }
}
