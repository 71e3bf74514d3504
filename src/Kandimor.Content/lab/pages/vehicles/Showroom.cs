using Game.Settings;
using Inventory;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Content.Lab;

/// <summary>The furniture of the pages that show vehicles: a flat view, floors, and captions that line up with them.</summary>
/// <param name="Width">How many metres the view spans; its centre is the world's origin.</param>
internal sealed record Showroom(float Width)
{
    private const float FloorThickness = 0.09f;
    private const float CaptionDrop = 22;

    private static readonly Color Wall = Color.Rgb(0x27344F);
    private static readonly Color Floor = Color.Rgb(0x4A5B80);

    private float UnitsPerMetre => Theme.ReferenceSize.X / Width;

    public SceneObject Camera() => new SceneObject("Camera").At(0, 0, -10).With(new SceneCamera
    {
        IsOrthographic = true,
        OrthographicSize = Theme.ReferenceSize.Y / UnitsPerMetre / 2,
        Background = Wall,
    });

    /// <summary>A floor across the view with its surface at a height.</summary>
    public SceneObject Shelf(float y) =>
        new SceneObject("Floor").At(0, y)
            .With(new LineCollider { Points = [new(-Width, 0), new(Width, 0)], Surface = Settings.physicsMaterials.floor })
            .WithChildren(
                new SceneObject("Edge").At(0, -FloorThickness / 2).Scaled(2 * Width, FloorThickness)
                    .With(new SpriteRenderer { Sprite = Sprite.Square, Color = Floor, SortingLayer = SortLayers.Scene }))
            .OnLayer(GameLayers.Floor);

    /// <summary>A text just below a point of a floor.</summary>
    public SceneObject Caption(string text, float x, float floor) =>
        Ui.Literal(text, TextStyle.Note).Pin(Alignment.Center, x * UnitsPerMetre, floor * UnitsPerMetre - CaptionDrop);

    /// <summary>Where a vehicle's origin is when its tyres touch the floor.</summary>
    public static Vector2 Spot(string vehicleId, float x, float floor) =>
        new(x, floor - VehicleStyle.Of(vehicleId).Sheet.Marker("front_wheel").Rect.Y);

    public static SceneObject Stand(VehicleInstancer instancer, Vector2 spot)
    {
        instancer._basePrefab = VehicleTemplates.Base;
        return new SceneObject(instancer.GetType().Name).At(spot).With(instancer, new VehicleStand());
    }

    /// <summary>The lab has no login to fill the entries' stock items, so it does that itself.</summary>
    public static StoreVehicleInstancer FromShop(string vehicleId)
    {
        Settings.GetVehicleByID(vehicleId)!.inventory = [.. StockItems(vehicleId).Select(instance => instance.item!)];
        return new StoreVehicleInstancer { VehicleId = vehicleId };
    }

    public static ItemInstance[] StockItems(string vehicleId, params string[] extras) =>
        [.. VehicleCatalogue.Find(vehicleId)!.Bundle.Concat(extras).Select(id => new ItemInstance("", id))];
}
