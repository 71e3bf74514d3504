using Game.Others;

namespace Kandimor.Content;

/// <summary>A coupe that is only looked at, made of world sprites or of interface pictures. Its units are metres.</summary>
/// <param name="makeLayer">Makes the object that shows a sprite in a tint; it is called from back to front.</param>
internal sealed class DisplayCar(Func<Sprite, Color, SceneObject> makeLayer)
{
    public static readonly Color Red = Color.Rgb(0xF5392C);

    private static readonly Color Glass = Color.Rgb(0x22364C).WithAlpha(0.85f);
    private static readonly Color Accent = Color.Rgb(0x20242C);
    private static readonly Color Steel = Color.Rgb(0xC9D0DC);

    /// <summary>The radius that tyres are drawn at, and the size of a rim that fits the tyre used here.</summary>
    private const float DrawnTyreRadius = 0.3175f;
    private const float RimScale = 0.89f;

    public static SpriteSheet Sheet => Art.Sheet("vehicles/coupe");

    /// <summary>A car of sprite renderers, which take one sorting order after another from the given one.</summary>
    public static DisplayCar InWorld(int order = 0) => new((sprite, tint) =>
        new SceneObject().With(new SpriteRenderer { Sprite = sprite, Color = tint, SortingOrder = order++ }));

    public static DisplayCar OnCanvas() => new((sprite, tint) => new SceneObject().With(
        new UiRect { Size = sprite.Size, Pivot = sprite.Pivot / sprite.Rect.Size },
        new Picture { Sprite = sprite, Color = tint, BlocksPointer = false }));

    /// <param name="wheelSpin">Degrees a second, clockwise.</param>
    public SceneObject Build(Color paint, int wheelSpin = 0) => new SceneObject("Car").WithChildren(
        Part("shadow"),
        new SceneObject("inside").WithChildren(Part("cabin"), Part("wells")),
        Wheel("rear_wheel", wheelSpin),
        Wheel("front_wheel", wheelSpin),
        new SceneObject("body").WithChildren(
            Part("glass", Glass), Part("shell", paint), Part("accent", Accent), Part("bumper", paint),
            Part("gloss"), Part("trim"), Part("bumper_trim"), Part("head_lit"), Part("tail_lit")));

    private SceneObject Wheel(string name, int spin)
    {
        var hub = Sheet.Marker(name);
        return new SceneObject(name).At(hub.Position).Scaled(hub.Radius / DrawnTyreRadius).WithChildren(
            Layer("wheels/street_tyres#tyre_6"),
            new SceneObject("inner").Scaled(RimScale).WithChildren(
                Layer("wheels/brakes#disc"),
                Layer("wheels/brakes#calliper", Theme.Amber),
                new SceneObject("rim").With(new RotatePropeller { axis = RotatePropeller.Axis.Z, rpm = -spin })
                    .WithChildren(Layer("wheels/rim_five#rim", Steel), Layer("wheels/rim_five#trim"))));
    }

    private SceneObject Part(string id, Color? tint = null) =>
        makeLayer(Sheet[id], tint ?? Color.White).Named(id).At(Sheet[id].Position);

    private SceneObject Layer(string sprite, Color? tint = null) =>
        makeLayer(Art.Sprite(sprite), tint ?? Color.White).Named(sprite);
}
