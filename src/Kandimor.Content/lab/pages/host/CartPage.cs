/*
 * Builds a cart from the supercar's sheet, hangs two wheels on it with motorised axle joints, and
 * sets it on flat proving ground that follows it. The slider feeds Drive, which gives both axles
 * the same new motor, while the readouts take speed from the body and rpm from the front axle.
 */
using Game.Settings;
using Game.Vehicles;
using Kandimor.Content.Templates.Modular;
using Kandimor.Content.Templates.Vehicles;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A bare body on two driven axles, which runs past 400 km/h.</summary>
internal static class CartPage
{
    /// <summary>
    /// The rim's radius as a share of the wheel's.
    /// </summary>
    private const float RimShare = 0.72f;
    private const float MostTorque = 2000;
    private const float FirstTorque = 1300;

    public static IEnumerable<SceneObject> Build()
    {
        var sheet = Art.Sheet("vehicles/supercar");
        var cart = new SceneObject("Cart").At(0, 1)
            .With(new Body { Mass = 1000 }, out var body)
            .With(new OutlineCollider { Points = [.. sheet.Marker("body").Points] })
            .WithChildren(
                CarBodywork.Shadow(sheet), sheet.Layer("wells", -1), sheet.Layer("shell", 3)!.Tinted(Theme.Cyan), sheet.Layer("trim", 4));
        // The front axle comes first, and the rpm readout relies on that index. Both must exist
        // before Drive sets their motors.
        AxleJoint[] axles = [AddWheel(cart, sheet.Marker("front_wheel")), AddWheel(cart, sheet.Marker("rear_wheel"))];
        Drive(FirstTorque);

        // Spin is negative when the cart rolls forward, so the readout turns its sign to show
        // positive rpm.
        var panel = Ui.Panel(
            Readout("Speed", () => $"{body.Velocity.X * Units.KmhPerMetrePerSecond:0} km/h"),
            Readout("Wheels", () => $"{-axles[0].Spin / Units.DegreesPerSecondPerRpm:0} rpm"),
            Slider("Torque", -MostTorque, MostTorque, FirstTorque, Drive),
            Button("Toss", () => body.Velocity += new Vector2(0, 4)));
        return
        [
            .. new ProvingGround { Followed = cart }.Build(bumpy: false),
            cart,
            Ui.Screen("Cart", panel.Wide(360).Pin(Alignment.Bottom, 0, Theme.Margin)),
        ];

        // The target speed is infinite, so torque is the motor's one limit and the cart is not
        // held to a set speed. The sign is turned because forward spin is negative: 1300 gives a
        // target of minus infinity with 1300 of torque, and -500 gives plus infinity with 500. At
        // 0 the motor has no torque to apply.
        void Drive(float torque) => Array.ForEach(
            axles, axle => axle.Motor = new AxleMotor(MathF.CopySign(float.PositiveInfinity, -torque), MathF.Abs(torque)));
    }

    /// <summary>
    /// The marker's position serves both as the wheel's place and as the joint's anchor, so the
    /// wheel starts where the joint holds it.
    /// </summary>
    private static AxleJoint AddWheel(SceneObject cart, SheetMarker place)
    {
        var (axle, radius) = (place.Position, place.Radius);
        var wheel = new SceneObject("Wheel").At(axle)
            .With(new Body { Mass = 30 }, out var body)
            .With(new DiscCollider { Radius = radius, Surface = Settings.physicsMaterials.rubber })
            .WithChildren(Disc("wheels/street_tyres#tyre_5", radius, 1), Disc("wheels/rim_five#rim", radius * RimShare, 2));
        return cart.WithChildren(wheel).Add(new AxleJoint { Connected = body, Anchor = axle, Frequency = 14, Damping = 0.5f });
    }

    private static SceneObject Disc(string art, float radius, int order)
    {
        // Scales the art by its own width to fit the diameter: a radius of 0.3 on a sprite 1.2
        // wide gives 2 * 0.3 / 1.2 = 0.5.
        var sprite = Art.Sprite(art);
        return new SceneObject(sprite.AssetName).Scaled(2 * radius / sprite.Size.X)
            .With(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
    }
}
