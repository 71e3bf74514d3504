/*
 * Assembles a static picture of a vehicle from its sheet, without chassis, behaviours or colour
 * slots. Build stacks the body layers by VehicleOrder and tints them with the style's factory
 * colours, while Wheel sizes the stock tyre and rim to each hub marker. Colours are set directly
 * on the renderers, so later customization does not reach them.
 */
using Inventory;
using Kandimor.Shared.Catalogue;
using Vehicles;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>A vehicle as a few sprites in its factory colours, for those too far off or too many to simulate.</summary>
public static class VehiclePlaceholder
{
    public static SceneObject Build(VehicleStyle style, VehicleListing listing)
    {
        var (sheet, paint) = (style.Sheet, Color.Rgb(style.Primary));
        // The listing's bundle must name at least one tyre and one rim, since First throws when
        // there is none.
        var stock = listing.Bundle.Select(InventorySettings.GetItem).ToArray();
        var (tire, rim) = (stock.OfType<TireItem>().First(), stock.OfType<RimItem>().First());

        return new SceneObject($"{style.Id}_placeholder").With(new SortGroup()).WithChildren(
            sheet.Layer("shadow", VehicleOrder.Shadow)?.Unmeasured(),
            sheet.Layer("wells", VehicleOrder.Wells),
            Wheel(sheet.Marker("front_wheel"), style, tire, rim),
            Wheel(sheet.Marker("rear_wheel"), style, tire, rim),
            sheet.Layer("glass", VehicleOrder.Glass)?.Tinted(VehicleStyle.GlassTint.WithAlpha(1)),
            sheet.Layer("shell", VehicleOrder.Shell)?.Tinted(paint),
            sheet.Layer("bumper", VehicleOrder.Panel)?.Tinted(paint),
            sheet.Layer("door", VehicleOrder.Panel)?.Tinted(paint),
            sheet.Layer("accent", VehicleOrder.Panel)?.Tinted(Color.Rgb(style.Secondary)),
            sheet.Layer("gloss", VehicleOrder.Gloss),
            sheet.Layer("trim", VehicleOrder.Trim),
            sheet.Layer("bumper_trim", VehicleOrder.Trim),
            sheet.Layer("door_trim", VehicleOrder.Trim));
    }

    private static SceneObject Wheel(SheetMarker hub, VehicleStyle style, TireItem tire, RimItem rim)
    {
        // The hub's radius is in metres and the sizing takes a diameter in inches: a radius of
        // 0.33 gives about 26.
        var sizing = new WheelSizing(2 * hub.Radius / WheelSizing.MetresPerInch, tire, rim);
        // Tyre sprites are indexed by rim size from the smallest, so an 18 inch rim with a minimum
        // of 15 takes sprite 3.
        var (pictures, inches) = (sizing.Pictures!, sizing.Fit(style.RimInches));
        return new SceneObject(hub.Id).At(hub.Position).WithChildren(
            Piece(pictures.sprites[inches - sizing.TireMinRim], VehicleOrder.Tire).Scaled(sizing.TireInches / pictures.size),
            rim.prefab.Clone().Scaled((float)inches / rim.maxSize));
    }
}
