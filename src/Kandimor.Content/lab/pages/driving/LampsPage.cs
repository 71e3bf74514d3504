/*
 * Sets seven exhibits in a row on a shelf, with captions, a panel of switches and a pad. Build
 * creates the lights controller, the model selector and the reflection variable and hands them to
 * the parts that need them. The panel's buttons flip properties of the controller, and the lamp
 * modules on the exhibits below it differ in how they show the light: by material, animation,
 * light source or added colour. A click on an exhibit goes to the selector, and the panel's
 * presenter lists component types in a ComponentList. The pad works apart from this and only turns
 * the tyre.
 */
using Kandimor.Content.Templates.Vehicles;
using Managers;
using Vorlanix.Categories.UI;
using Vorlanix.UI.InputSystem;
using Vorlanix.Vehicles;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The kinds of lamp that no vehicle carries. A click on one presents its components; the pad rolls the tyre.</summary>
internal static class LampsPage
{
    private const float Floor = 0.2f;
    private const float Spacing = 1.9f;
    /// <summary>
    /// Multiplied by the drag and the frame time: a drag of 0.5 held for 0.1 seconds turns the tyre
    /// by 0.5 * -200 * 0.1 = -10 degrees.
    /// </summary>
    private const float TyreDegreesPerSecond = -200;

    private static readonly Showroom Room = new(Width: 14);

    /// <summary>
    /// Multiplies the sprite by the colour in _BaseColor. The alpha of that colour is replaced by
    /// 1, so a dark lamp turns black and not transparent.
    /// </summary>
    private static readonly Material Emissive = new(new Shader("Lab emissive", """
        uniform vec4 _BaseColor;
        vec4 shade() { return texture(_MainTex, uv) * tint * vec4(_BaseColor.rgb, 1.0); }
        """));

    /// <summary>
    /// Lights the part of the lens left of _AnimTime and paints the rest opaque black. At 0.25 the
    /// first quarter shows the tint times _Level.
    /// </summary>
    private static readonly Material Sweeping = new(new Shader("Lab sweeping", """
        uniform float _AnimTime;
        uniform float _Level;
        vec4 shade() { return uv.x < _AnimTime ? tint * _Level : vec4(0.0, 0.0, 0.0, 1.0); }
        """));

    public static IEnumerable<SceneObject> Build()
    {
        // One instance of each is shared: the switches write to lights and reflects, the tyre
        // reads reflects, and every exhibit reports its clicks to selector.
        var (lights, selector, reflects) = (new LightsController(), new ModelSelector(), new SharedVariable<bool>());
        (string Caption, SceneObject Piece)[] exhibits =
        [
            ("Emissive", Lens(Theme.Amber, Emissive).With(new LightModule { _type = LightTypes.LowBeam })),
            ("Animated", Lens(Theme.Red, Sweeping).With(Sequential())),
            ("Light source", Lens(Color.White).With(new LightSource(), FadingLight()).Shining()),
            ("Two that add up", Lens(Color.White, Emissive).With(Adding(LightTypes.LowBeam), Adding(LightTypes.Hazard))),
            ("Pop-up", Lens(Theme.Cyan).With(new AnimatedLightModule { _type = LightTypes.LowBeam })),
            ("Light bar", LightBar()),
            ("Tyre ring", Tyre(reflects).As(out var tyre)),
        ];

        // Centres the row on zero. With seven exhibits the first is at (0 - 3) * 1.9 = -5.7 and
        // the last at 5.7, within the room's width of 14. The pieces and their captions use the
        // same list, so they stay aligned.
        var places = exhibits.Select((_, i) => (i - (exhibits.Length - 1) / 2f) * Spacing).ToList();
        var shelf = new SceneObject("Exhibits").With(lights, selector, new MVPInitializer())
            .WithChildren(exhibits.Select((exhibit, i) => Clickable(exhibit.Piece, selector).At(places[i], 1)));
        return
        [
            Room.Camera().With(new MyPhysics2DRaycaster()),
            Room.Shelf(Floor),
            shelf,
            Ui.Screen("Lamps", [.. exhibits.Select((exhibit, i) => Room.Caption(exhibit.Caption, places[i], Floor))])
                .WithChildren(Switches(lights, reflects), Pad(tyre)),
        ];
    }

    /// <summary>
    /// The field name has to match the _Level uniform of the sweeping shader, which this lens uses.
    /// </summary>
    private static LightModule Sequential() =>
        new() { _type = LightTypes.LowBeam, _mode = LightModule.Modes.AnimatedMat, _intensityFieldName = "_Level" };

    private static LightModule FadingLight() => new() { _type = LightTypes.LowBeam, _mode = LightModule.Modes.Light };

    /// <summary>
    /// Two of these share one lens, red for the low beam and green for the hazard light, so a mixed
    /// colour shows that both contribute.
    /// </summary>
    private static MaterialLightModule Adding(LightTypes type) =>
        new() { _type = type, _color = type == LightTypes.Hazard ? Color.Green : Color.Red };

    private static SceneObject Lens(Color color, Material? material = null) => new SceneObject("Lens").With(new SpriteRenderer
    {
        Sprite = Sprite.Square,
        Color = color,
        Material = material,
        Fill = SpriteFill.Sliced,
        Size = new Vector2(1.2f, 0.5f),
    });

    /// <summary>
    /// The sprite does not react to a LightSource by itself, so its intensity is copied into the
    /// colour each frame, from black at 0 to white at 1. The lens must carry both components.
    /// </summary>
    private static SceneObject Shining(this SceneObject lens) =>
        lens.Running(static self =>
            self.Get<SpriteRenderer>().Color = Color.Lerp(Color.Black, Color.White, self.Get<LightSource>().Intensity));

    private static SceneObject LightBar()
    {
        var bar = new GiroFlex { _rithms = [new(0.25f, 1), new(0.05f, 0.5f), new(0.25f, 0), new(0.05f, 0.5f)] };
        // Blue at 0, white at 0.5 and red at 1, so a value of 0.25 gives a colour halfway between
        // blue and white.
        var tint = new SpriteGradientSample { _gradient = new Gradient((0, Color.Blue), (0.5f, Color.White), (1, Color.Red)) };
        var (red, blue) = (Glow(Color.Red).At(-0.5f, 0), Glow(Color.Blue).At(0.5f, 0));
        // The bar only sends out events. Its running value colours the lens through the gradient,
        // while the red and blue events each switch their own glow on or off.
        bar._onUpdate.Wire(tint, static (sample, value) => sample.SetColor(value));
        bar._onRed.Wire(red, static (glow, isOn) => glow.Active = isOn);
        bar._onBlue.Wire(blue, static (glow, isOn) => glow.Active = isOn);
        return Lens(Color.White).With(bar, tint).WithChildren(red, blue);

        static SceneObject Glow(Color color) => VehicleSprites.Piece(Art.Sprite("effects/lights#glow"), 1).Tinted(color);
    }

    private static SceneObject Tyre(SharedVariable<bool> reflects)
    {
        // The reflection is a larger, fainter ring that starts inactive. It is a child of the
        // tyre, so it turns along with it, and the manager gets it together with the variable that
        // the Reflection button flips.
        var reflection = Ring(Theme.Secondary.WithAlpha(0.25f)).Scaled(1.3f).Inactive();
        return Ring(Theme.Secondary).WithChildren(reflection)
            .With(new ReflectionsFxManager { objects = [reflection], _reflectionsFx = reflects });

        static SceneObject Ring(Color color) => new SceneObject("Ring")
            .With(new MeshRenderer { Color = color })
            .With(new TireGenerator { outerRadius = 0.5f, innerRadius = 0.3f, segments = 12 });
    }

    /// <summary>
    /// The collider gives the camera's raycaster something to hit, and as a trigger it does not
    /// push other bodies. It is 1 high, twice the lens, which makes a click easier.
    /// </summary>
    private static SceneObject Clickable(SceneObject exhibit, ModelSelector selector) =>
        exhibit.With(new RectCollider { Size = new Vector2(1.2f, 1), IsTrigger = true })
            .OnPointer(PointerPhase.Click, selector, static (selection, pointer) =>
            {
                // The components of the clicked object are selected first, and Finish then closes
                // the selection.
                selection.SelectComponents(pointer.Hit!);
                selection.Finish();
            });

    private static SceneObject Switches(LightsController lights, SharedVariable<bool> reflects)
    {
        // The same view is listed in the presenter and attached to the text below, because it
        // writes to the Label on its own object.
        var view = new ComponentList();
        var presenter = new Presenter { _presenters = [view] };
        return Ui.Panel(
            Ui.Row(
                Button("Low beam", () => lights.LowBeam = !lights.LowBeam),
                Button("Hazard", () => lights.Hazard = !lights.Hazard),
                Button("Reflection", () => reflects.Value = !reflects.Value),
                Button("Previous selection", presenter.Previous)),
            Ui.Literal("", TextStyle.Note).Tall(40).Wrapped().With(view))
            .With(presenter).Wide(640).Pin(Alignment.BottomLeft, Theme.Margin, Theme.Margin);
    }

    /// <summary>
    /// The base takes the pointer, so a drag on it does not reach the exhibits behind, and the knob
    /// is the icon that the input moves.
    /// </summary>
    private static SceneObject Pad(SceneObject tyre)
    {
        var knob = HudArt.Part("lane_knob");
        var pad = new DirectionalInput { icon = knob.Rect, iconDistance = 36 };
        return HudArt.Part("stick_base").WithChildren(knob).Set<Picture>(face => face.BlocksPointer = true)
            .With(pad).Running(_ => Roll())
            .Placed(Alignment.BottomRight, -110, 90);

        // Adds to the present rotation, so the tyre stays where it was left when the drag returns
        // to zero. The frame time keeps the speed the same at any frame rate.
        void Roll() => tyre.Rotation *= Rotations.Roll(pad.DragVector.X * TyreDegreesPerSecond * Clock.Delta);
    }
}
