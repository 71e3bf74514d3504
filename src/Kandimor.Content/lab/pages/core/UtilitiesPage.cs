/*
 * Fills a grid of 18 tiles, six to a row, each with one or more small components doing their work
 * in the world. Every method builds one tile through Exhibit, which names it after the component's
 * type and lifts its content above the caption. Movement comes from two clock values, Swing and
 * EveryOtherSecond, that the tiles read in per-frame calls, so the tiles that use them move in
 * step. Some tiles also show a readout of what the component has computed or in which order it was
 * called.
 */
using Game.Others;
using Game.Tests;
using Game.Vehicles;
using Vorlanix.Utilities;
using Vorlanix.Utils;
using static Kandimor.Content.Lab.LabKit;
using static Kandimor.Content.Lab.Showcase;

namespace Kandimor.Content.Lab;

/// <summary>The small components of the world, each at work on a tile.</summary>
internal static class UtilitiesPage
{
    /// <summary>
    /// Runs smoothly between -1 and 1 and repeats about every 3.14 seconds, since the sine gets
    /// twice the time. Tiles multiply it by their own reach: 20 * Swing turns up to 20 degrees
    /// either way.
    /// </summary>
    private static float Swing => MathF.Sin(Clock.Now * 2);

    /// <summary>
    /// The time is cut to whole seconds: true from 0 to just under 1, false from 1 to just under 2,
    /// and so on.
    /// </summary>
    private static bool EveryOtherSecond => (int)Clock.Now % 2 == 0;

    public static IEnumerable<SceneObject> Build() =>
    [
        FlatCamera(),
        Of(columns: 6,
            Propeller(), Turntable(), Mirror(), Parking(), Polygon(), Scatter(),
            MeasuredBox(), Pool(), Sparks(), Collisions(), LayeredCards(), ShiftedCards(),
            Chain(), LateStart(), Initializer(), Offsets(), Link(), Scenery()),
    ];

    private static SceneObject Exhibit<T>(params SceneObject[] parts) =>
        new SceneObject(typeof(T).Name).At(0, AboveCaption).WithChildren(parts);

    private static SceneObject Wheel(Color color, float size = 0.9f) => Icon(Icons.Wheel, color, size);

    private static SceneObject SmallCar() => DisplayCar.InWorld().Build(DisplayCar.Red).Scaled(0.34f);

    private static SceneObject Propeller() =>
        Exhibit<RotatePropeller>(Wheel(Theme.Amber).With(new RotatePropeller { axis = RotatePropeller.Axis.Z, rpm = -180 }));

    private static SceneObject Turntable() => Exhibit<Rotation_Object>(SmallCar().With(new Rotation_Object { speed = 40 }));

    /// <summary>
    /// The follower is an empty object beside the leader, not its child, so its motion can come
    /// only from the mirror. Its pin sits 0.4 above the centre, which makes the copied rotation
    /// visible and keeps the pin clear of the car.
    /// </summary>
    private static SceneObject Mirror()
    {
        var leader = Icon(Icons.Car, Theme.Amber).Running(self => self.At(Swing / 2, 0).Rotated(0, 0, 20 * Swing));
        var mirror = new TransformMirror { target = leader, mirrorPosition = true, mirrorRotation = true };
        var follower = new SceneObject().With(mirror).WithChildren(Icon(Icons.Pin, Theme.Cyan, 0.3f).At(0, 0.4f));
        return Exhibit<TransformMirror>(leader, follower);
    }

    /// <summary>
    /// Eight cars are the children that the organizer on the tile has to place. Its angle is
    /// rewritten every frame and swings between -12 and 12 degrees.
    /// </summary>
    private static SceneObject Parking()
    {
        var organizer =
            new ParkingSpacesOrganizer { rows = 3, offset = new(-0.52f, -0.4f, 0), parkingSpaceSize = new(0.52f, 0.4f, 0) };
        return Exhibit<ParkingSpacesOrganizer>([.. Enumerable.Range(0, 8).Select(_ => Icon(Icons.Car, Theme.Text, 0.4f))])
            .With(organizer).Running(_ => organizer.diagonalAngle = 12 * Swing);
    }

    /// <summary>
    /// Point 3 is the notch in the top edge. Its height runs from 0.3 - 0.35 = -0.05 to 0.3 + 0.35
    /// = 0.65, which stays above the bottom edge at -0.3, so the outline does not cross itself
    /// while the volume changes.
    /// </summary>
    private static SceneObject Polygon()
    {
        var polygon = new PolygonArea2D { editing = true, handleSize = 0.1f };
        polygon.points = [new(-0.7f, -0.3f), new(0.7f, -0.3f), new(0.6f, 0.6f), new(0, 0.2f), new(-0.5f, 0.6f)];
        return Exhibit<PolygonArea2D>(Sign(Readout(() => $"{polygon.VolumeLocal():0.00} m³")).At(0, -0.55f))
            .With(polygon).Running(_ => polygon.MovePoint(3, new Vector2(0, 0.3f + 0.35f * Swing)));
    }

    private static SceneObject Scatter() =>
        Exhibit<PrefabSpawn>(new SceneObject().With(new PrefabSpawn { _limits = new Vector2(-0.3f, 0.3f) }).Rotated(0, 0, 20));

    private static SceneObject MeasuredBox()
    {
        // The car keeps turning, so its extent changes and the bounds have to be measured again
        // every frame.
        var bounds = new ObjectBounds();
        return Exhibit<ObjectBounds>(SmallCar().Running(car => car.Rotated(0, 0, 25 * Swing))).With(bounds)
            .Running(_ => bounds.UpdateBounds());
    }

    /// <summary>Each star is returned to the pool and taken again, so that the count of those made stops growing.</summary>
    private static SceneObject Pool()
    {
        var star = new Template(() => Icon(Icons.Star, Theme.Amber, 0.35f));
        // The queue holds the stars on show, oldest first, and made counts those that had to be
        // cloned.
        var (shown, made) = (new Queue<SceneObject>(), 0);
        return Exhibit<PrefabInstancesManager>(Sign(Readout(() => $"new × {made}")).At(0, -0.55f)).Every(0.4f, tile =>
        {
            // Releasing comes before asking, so that on the fourth tick the oldest star is already
            // free to be handed out. With the two swapped, that tick would find no free star and
            // clone one more than the three on show.
            if (shown.Count == 3)
                PrefabInstancesManager.ReleaseInstance(star, shown.Dequeue().Inactive());

            // A null means that the pool had no star to give. Only then does the count rise and a
            // clone get made from the template.
            var instance = PrefabInstancesManager.GetInstance(star);
            made += instance is null ? 1 : 0;
            instance ??= star.Clone();
            // A reused star still has its old place, so it gets its parent and a new position
            // first and is switched on last.
            instance.SetParent(tile, keepWorldPose: false);
            shown.Enqueue(instance.At(Scattered()));
            instance.Active = true;
        });
    }

    /// <summary>
    /// Each sparkle carries its own TimedDestructor, so the tile only spawns them and keeps no list
    /// to clear.
    /// </summary>
    private static SceneObject Sparks() => Exhibit<TimedDestructor>().Every(0.25f,
        tile => Icon(Icons.Sparkle, Theme.Pink, 0.35f).At(Scattered()).With(new TimedDestructor()).Spawn(tile));

    private static SceneObject Collisions()
    {
        var notifier = new CollisionNotifier();
        var (body, colorable, hits) = (new Body(), new ColorableObject(), 0);
        var ball = new SceneObject("Ball").At(0, 0.4f).With(body, new DiscCollider { Radius = 0.18f }, notifier)
            .WithChildren(Wheel(Theme.Text, 0.42f).With(colorable));
        // The count goes up before the test, so the first hit is 1 and gives pink, the second
        // gives green. The velocity is set and not added to, so every bounce starts at the same
        // speed however hard the ball landed.
        notifier.onCollisionEnterEvent += (_, _) =>
        {
            colorable.SetColor(++hits % 2 == 0 ? Theme.Green : Theme.Pink);
            body.Velocity = new Vector2(0, 3.8f);
        };
        var floor = Icon(Sprite.Square, Theme.Divider).Scaled(1.2f, 0.08f).At(0, -0.55f).With(new RectCollider());
        return Exhibit<CollisionNotifier>(ball, floor).Named($"{nameof(CollisionNotifier)}, {nameof(ColorableObject)}");
    }

    /// <summary>
    /// The card in Cards has order 5, so the switch between 10 and 0 moves the sorter's value from
    /// above it to below it.
    /// </summary>
    private static SceneObject LayeredCards()
    {
        var layers = new ObjectLayers();
        return Exhibit<ObjectLayers>(Cards(layers)).Running(_ => layers.sortingOrder = EveryOtherSecond ? 10 : 0);
    }

    /// <summary>
    /// The offset swaps the other way round from LayeredCards, 0 in even seconds and 10 in odd
    /// ones, so the two tiles take turns.
    /// </summary>
    private static SceneObject ShiftedCards()
    {
        var manager = new SortingOrderManager();
        return Exhibit<SortingOrderManager>(Cards(manager)).Running(_ => manager.currentOffset = EveryOtherSecond ? 0 : 10);
    }

    /// <summary>A wheel and a flame that the sorter lifts over a card, or leaves behind it.</summary>
    private static SceneObject[] Cards(Component sorter) =>
    [
        new SceneObject().With(sorter)
            .WithChildren(Wheel(Theme.Amber).At(-0.2f, 0), Icon(Icons.Flame, Theme.Red, order: 1).At(0.45f, 0)),
        Icon(Sprite.Square, Theme.Divider, order: 5).Scaled(0.55f, 1.1f).At(0.2f, 0).With(new SceneSortableObject()),
    ];

    private static SceneObject Chain()
    {
        // All three links write to this one list. Links a and b are on the tile and c is on a
        // child object, so the chain spans two levels. Switching b off every other second lets the
        // readout show the order with and without it.
        List<string> turns = [];
        ChainLink a = new("a", turns), b = new("b", turns), c = new("c", turns);
        return Exhibit<OrderedComponent>(new SceneObject().With(c), Sign(Readout(() => string.Join(" → ", turns)))).With(a, b)
            .Running(_ => b.Enabled = EveryOtherSecond);
    }

    private static SceneObject LateStart()
    {
        // The spin starts disabled and the same instance is listed in the enabler, which is left
        // to start it.
        var spin = new RotatePropeller { axis = RotatePropeller.Axis.Z, rpm = 90, Enabled = false };
        return Exhibit<RuntimeComponentEnabler>(Icon(Icons.Settings, Theme.Green, 0.8f).With(spin))
            .With(new RuntimeComponentEnabler { components = [spin] });
    }

    private static SceneObject Initializer()
    {
        // The factory must be registered under the path before Load asks for it, since the result
        // is used without a null check.
        AssetLibrary.Register("lab/diary", () => new Diary());
        var diary = AssetLibrary.Load<Diary>("lab/diary")!;
        return Exhibit<ObjectInitializer>(Sign(Readout(() => diary.Entries)))
            .With(new ObjectInitializer { _scriptableObject = diary });
    }

    /// <summary>One sprite whose shader also samples a second one of the same texture.</summary>
    private static SceneObject Offsets()
    {
        // The uniform's name must match the name given to SecondaryOffsets below. The second
        // sample reads _MainTex too, at a shifted position, so both sprites have to lie in one
        // texture. The check icon is inactive because only its renderer is needed as a source.
        var overlay = new Shader("Overlay", """
            uniform vec4 _Second;
            vec4 shade() { return texture(_MainTex, uv) * tint + texture(_MainTex, uv + _Second.xy); }
            """);
        var second = Icon(Icons.Check, Theme.Text).Inactive().Out(out SpriteRenderer check);
        var first = Icon(Icons.Shield, Theme.Cyan, 1).Set<Renderer>(renderer => renderer.Material = new Material(overlay))
            .With(new SecondaryOffsets { offsets = [new() { spriteRenderer = check, name = "_Second" }] });
        return Exhibit<SecondaryOffsets>(first, second);
    }

    private static SceneObject Link()
    {
        var link = new OpenURL { _url = "https://example.org/" };
        return Exhibit<OpenURL>(
            Sign(Ui.LiteralButton("example.org", Icons.Link, ButtonStyle.Small).OnClick(link, static l => l.Open()))).With(link);
    }

    /// <summary>
    /// The display's own renderer is passed to SceneTv as its screen. The last three components sit
    /// on the tile itself and are not part of its name.
    /// </summary>
    private static SceneObject Scenery() => Exhibit<SceneTv>(
        Icon(Icons.Display, Theme.Text, 0.7f).At(-0.4f, 0).As(out var screen).With(new SceneTv { screenRenderTexture = screen }),
        Icon(Icons.Sun, Theme.Amber, 0.6f).At(0.4f, 0).With(new FloorLight()))
        .With(new LevelSettings(), new TurboCharger(), new VSTest())
        .Named($"{nameof(SceneTv)}, {nameof(FloorLight)}");

    /// <summary>
    /// Keeps things within 0.65 of the centre sideways and no lower than -0.25, which leaves the
    /// sign at -0.55 free.
    /// </summary>
    private static Vector2 Scattered() => new(Rng.Shared.Range(-0.65f, 0.65f), Rng.Shared.Range(-0.25f, 0.55f));

    /// <summary>Notes its turn in the chain, whose root starts the list afresh.</summary>
    private sealed class ChainLink(string name, List<string> turns) : OrderedComponent
    {
        protected override void OrderedLateUpdate()
        {
            // A link without a predecessor is the first of the frame. Clearing the list there,
            // before adding its own name, keeps the list to one round; otherwise it would grow
            // every frame.
            if (ExecutionOrder.previous is null)
                turns.Clear();
            turns.Add(name);
        }
    }

    private sealed class Diary : FixedScriptableObject, IInitializable
    {
        public string Entries { get; private set; } = "";

        /// <summary>
        /// Appends, while Begin assigns. The text reads "Begin → Initialize" only if Begin ran
        /// first; in the other order Begin would wipe out the entry made here.
        /// </summary>
        public void Initialize() => Entries += $" → {nameof(Initialize)}";

        protected override void Begin() => Entries = nameof(Begin);
    }
}
