using Inventory;
using Kandimor.Content.Templates.Vehicles;

namespace Kandimor.Content.Catalogue;

/// <summary>The tyre and rim items.</summary>
internal static class WheelItems
{
    private const float DrawnTireInches = 25;

    /// <summary>A little more than the smallest drawn hole, so that a rim covers its hole whatever the tyre's size.</summary>
    private const float SmallestRimShare = 0.55f;

    private const float LargestRimShare = 0.8f;

    public static TireItem Tire(string id) => id switch
    {
        "tire_street" => Tire("street", "tire_street", ItemTags.Tires, friction: 1.25f),
        "tire_drag" => Tire("drag", "tire_drag", ItemTags.Tires, friction: 2.5f, special: true),
        "tire_moto" => Tire("motorcycle", "tire_street", ItemTags.MotoTires, friction: 1.5f),
        "tire_truck" => Tire("truck", "tire_street", ItemTags.TruckTires, friction: 1.25f),
        _ => throw new KeyNotFoundException($"There is no tyre \"{id}\"."),
    };

    /// <summary>A car rim's id is its design, any fixed finish and its largest size: "rim_mesh_gold_17".</summary>
    public static RimItem Rim(string id) => id.Split('_') switch
    {
        [_, var design and ("moto" or "wire")] => Rim(new(design, RimStyle.Brakes.Motorcycle), ItemTags.MotoRims, 16, 19),
        [_, "truck"] => Rim(new("truck", RimStyle.Brakes.Drum), ItemTags.TruckRims, 19, 22),
        [_, "steel", var size] => CarRim(new("steel", RimStyle.Brakes.Drum), size),
        [_, var design, var size] => CarRim(new(design, RimStyle.Brakes.Disc), size),
        [_, var design, var finish, var size] => CarRim(new(design, RimStyle.Brakes.Disc, finish), size),
        _ => throw new KeyNotFoundException($"There is no rim \"{id}\"."),
    };

    private static TireItem Tire(string sheet, string icon, string tag, float friction, bool special = false) => new()
    {
        icon = ItemAssets.Icon(icon),
        friction = friction,
        specialTire = special,
        collections = [new(DrawnTireInches, SmallestRimShare, LargestRimShare, [.. Art.Sheet($"wheels/{sheet}_tyres").Sprites])],
        _tags = [tag],
    };

    private static RimItem CarRim(RimStyle style, string largest) =>
        largest == "17" ? Rim(style, ItemTags.Rims, 13, 17) : Rim(style, ItemTags.Rims, 17, 20);

    private static RimItem Rim(RimStyle style, string tag, int minSize, int maxSize) => new()
    {
        icon = ItemAssets.AsIcon(style.Icon),
        minSize = minSize,
        maxSize = maxSize,
        prefab = new Template(() => style.Build(maxSize)),
        _tags = [tag],
    };
}
