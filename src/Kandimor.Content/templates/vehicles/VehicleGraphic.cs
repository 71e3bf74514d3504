using Game.Others;
using Game.Vehicles;
using Kandimor.Content.Templates.Avatars;
using Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>Builds the graphic of any vehicle from its sheet.</summary>
public static class VehicleGraphic
{
    private static readonly string[] Anchors = ["driver", "passenger", "peg", "grip"];

    public static SceneObject Build(VehicleStyle style)
    {
        var sheet = style.Sheet;

        // The livery editor masks with the last wrappable sprite of each tag, so glass and shell follow the parts.
        var graphic = new SceneObject("graphic").WithChildren(
            VehicleEffects.Shadow(sheet),
            Cabin(sheet),
            sheet.Layer("wells", VehicleOrder.Wells),
            new SceneObject("parts").As(out var parts),
            BoltOnParts.Door(sheet),
            BoltOnParts.WheelieBar(sheet),
            sheet.Layer("glass", VehicleOrder.Glass)?.Wrappable(PaintTags.Glass),
            sheet.Layer("shell", VehicleOrder.Shell)?.Wrappable(PaintTags.Primary),
            sheet.Layer("accent", VehicleOrder.Panel)?.Painted(PaintTags.Secondary),
            sheet.Layer("gloss", VehicleOrder.Gloss),
            sheet.Layer("trim", VehicleOrder.Trim),
            VehicleLamps.Build(sheet),
            VehicleMods.Build(sheet),
            VehicleOptions.XenonRule(sheet),
            new SceneObject("anchors").WithChildren(Anchors.Select(id => Anchor(sheet, id))),
            VehicleEffects.Backfire(sheet));

        graphic.With(
            new ColorsData { Colors = VehicleOptions.ColorSlots(style) },
            VehicleOptions.AcceptedItems(ChassisData.Of(style.Id).Listing),
            AvatarSeats.Of(sheet),
            new PrefabsData { Prefabs = VehicleOptions.AestheticGroups(sheet, parts) });
        VehicleChassis.AddPhysicalData(graphic, style.Id, sheet);
        Measure(graphic.Add<VehicleBounds>(), sheet);
        return graphic;
    }

    /// <summary>Layers of its own keep it behind the occupants whatever the vehicle's layers are set to.</summary>
    private static SceneObject? Cabin(SpriteSheet sheet)
    {
        var cabin = sheet.Layer("cabin", VehicleOrder.Cabin);
        cabin?.Add(new ObjectLayers { m_sortingLayer = SortLayers.VehicleInterior, m_layer = GameLayers.Vehicle }).Initialize();
        return cabin;
    }

    private static SceneObject? Anchor(SpriteSheet sheet, string id) =>
        sheet.FindMarker(id) is { } marker ? new SceneObject(id).At(marker.Position) : null;

    /// <summary>The tyres and the stock bumper are fitted later, but count as part of the vehicle.</summary>
    private static void Measure(VehicleBounds bounds, SpriteSheet sheet)
    {
        bounds.UpdateBounds();
        Include(sheet.Marker("front_wheel").Rect);
        Include(sheet.Marker("rear_wheel").Rect);
        if (sheet.FindSprite("bumper") is { } bumper)
            Include(Rect.FromCenter(bumper.Position, bumper.Size));

        void Include(Rect area) => bounds.Bounds = bounds.Bounds.Including(area.Min.WithZ(0)).Including(area.Max.WithZ(0));
    }
}
