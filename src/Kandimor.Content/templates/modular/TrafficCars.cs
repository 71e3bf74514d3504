/*
 * Supplies traffic in two forms: a dummy without drawing or collider, and solid cars with a body,
 * colliders and a simple AI. The dummy carries the list of solid models and a plainer dummy for
 * TrafficVariety to use. A vehicle's origin lies above the road rather than on it, so Solid shifts
 * everything taken from the sheet to match.
 */
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Content.Templates.Modular;

/// <summary>Plain traffic. A dummy has no drawing, since it turns solid before it comes into view.</summary>
public static class TrafficCars
{
    private static readonly Surface Castor = new() { AssetName = "Castor", Friction = 0 };

    /// <summary>
    /// Must stay above Models, whose initializer reads it. A paint also picks the driver by its
    /// remainder modulo 2: 0x2A5BD7 is odd and seats character_mika.
    /// </summary>
    private static readonly (string Body, string Rim, uint[] Paints)[] Fleet =
    [
        ("hatchback", "steel", [0x2FC4C0, 0xF2C230, 0xE9EDF4]),
        ("sedan", "star", [0x2A5BD7, 0x8E97A8, 0x7A2E52]),
        ("wagon", "split", [0x3E8F5A, 0x35507A, 0xC9B48A]),
        ("pickup", "steel", [0xD9541E, 0x4C6A58]),
        ("van", "steel", [0xF2C230, 0xE9EDF4]),
    ];

    /// <summary>
    /// One template for each pair of body and paint, 13 in all, so a body with three paints appears
    /// more often in the list than one with two.
    /// </summary>
    public static Template[] Models { get; } =
    [
        .. Fleet.SelectMany(kind => kind.Paints.Select(paint =>
            new Template(() => Solid(VehicleStyle.Of(kind.Body) with { Primary = paint }, kind.Rim)))),
    ];

    /// <summary>
    /// The settled dummy is a bare Ghost, without a TrafficVariety of its own.
    /// </summary>
    public static Template Dummy { get; } =
        new(() => Ghost().With(new TrafficVariety { _models = Models, _settledDummy = new Template(Ghost) }));

    private static SceneObject Ghost() => new SceneObject("Distant traffic")
        .With(new DummyMover(), new TeleportableTransform(), new MinimapMember { Color = Theme.Secondary });

    /// <summary>It slides on its wheels; drag, which its drive just overcomes, slows it again after a shove.</summary>
    private static SceneObject Solid(VehicleStyle style, string rim)
    {
        var sheet = style.Sheet;
        // With the road at -0.6 and the sheet's ground at -0.5, the lift is -0.1. Graphic and
        // collider must both get it, or the drawing parts from the box.
        var lift = TrafficRoad.Height - CarBodywork.GroundOf(sheet);
        var graphic = CarBodywork.Build(style).At(0, lift)
            .WithChildren(Wheel(sheet.Marker("front_wheel"), rim), Wheel(sheet.Marker("rear_wheel"), rim));
        return new SceneObject("Traffic")
            .With(new Body { Mass = 1400, Drag = 0.21f, Locks = BodyLocks.Roll }, new BasicVehicleAI(), CarBodywork.Lights())
            .With(CarBodywork.Shape(sheet, lift))
            .WithChildren(graphic, CarBodywork.Shadow(sheet).At(0, TrafficRoad.Height))
            .OnLayer(GameLayers.Vehicle)
            .OnTheRoad(Theme.Secondary)
            .HeardPassing();
    }

    private static SceneObject Wheel(SheetMarker hub, string rim)
    {
        // The same collider holds up the car and is read by the BasicWheel on the drawing.
        var tyre = new DiscCollider { Radius = hub.Radius, Surface = Castor };
        return new SceneObject(hub.Id).At(hub.Position).With(tyre)
            .WithChildren(CarBodywork.PlainWheel(hub.Radius, rim).With(new BasicWheel { _collider = tyre }));
    }
}
