/*
 * Sets five exhibits side by side on a shelf: two skins that borrow a skeleton's movement, a
 * figure of loose sprites, an avatar to walk, and a trigger that replays a cone's bounce. Build
 * makes the objects and places them with their captions, while the methods below it each make one
 * exhibit or the solid room. The walker and the trigger depend on that room, whose floor and walls
 * keep the avatar within reach of the cone.
 */
using Game.Others;
using Game.Scenes;
using Game.Settings;
using Kandimor.Content.Templates.Avatars;
using Vorlanix.Kandimor.Characters;
using static Kandimor.Content.Lab.LabKit;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Lab;

/// <summary>The tools for skeletons and skins, and an avatar to walk into a trigger with.</summary>
internal static class ArmaturesPage
{
    private const float Floor = -0.9f;
    /// <summary>
    /// Each exhibit and its caption share one of these, so moving an exhibit takes its caption
    /// along.
    /// </summary>
    private const float CopyX = -3.9f, FixX = -2.3f, OrderX = -0.7f, WalkerX = 1, TriggerX = 3.4f;

    private static readonly Showroom Room = new(Width: 10);

    public static IEnumerable<SceneObject> Build()
    {
        // Made before the scene because the button and the exhibit must hold the same instance; a
        // second one would leave the button without effect on the outfit.
        var fix = new ArmatureFix();
        var ears = new AudioListenerPrefab { _prefab = new Template(new SceneObject("Ears").With(new SoundListener())) };
        return
        [
            Room.Camera().With(ears),
            Room.Shelf(Floor),
            Room3D(),
            Follower().At(CopyX, Floor),
            Unbound(fix).At(FixX, Floor),
            FiveSprites().At(OrderX, Floor),
            Walker().At(WalkerX, Floor),
            Surprise().At(TriggerX, Floor),
            Ui.Screen("Controls",
                Room.Caption(nameof(CopyArmature), CopyX, Floor),
                Room.Caption(nameof(ArmatureFix), FixX, Floor),
                Room.Caption(nameof(SortingLayerFix), OrderX, Floor),
                Room.Caption("Walk with A and D", WalkerX, Floor),
                Room.Caption(nameof(TriggerEnterEvent), TriggerX, Floor),
                Ui.Row(Button("Fix the armature", fix.Fix), Button("Listen from here", ears.Instantiate))
                    .Pin(Alignment.Bottom, 0, Theme.Margin)),
        ];
    }

    /// <summary>
    /// Each caller gets a player and graph of its own.
    /// </summary>
    private static MotionPlayer Dancing() => new() { Graph = new MotionGraph(new MotionState(AvatarEmotes.EndlessDance())) };

    /// <summary>A skin with no animator, which follows a skeleton with no skin.</summary>
    private static SceneObject Follower() => new SceneObject("Copy").With(new SortGroup()).WithChildren(
        new SceneObject("Skeleton").With(Dancing()).WithChildren(AvatarRig.Bones()).As(out var skeleton),
        AvatarFigure.Of("character_rio").Puppet("Skin").With(new CopyArmature { _root = skeleton }));

    /// <summary>A skin that stands stiff until it is bound like its hidden, dancing model.</summary>
    private static SceneObject Unbound(ArmatureFix fix)
    {
        var figure = AvatarFigure.Of("character_mika");
        // Model and outfit are puppets of the same figure, so their skeletons match. The model
        // keeps dancing with its renderer off, since only the drawing is disabled.
        var model = figure.Puppet("Skin").With(Dancing());
        model.Get<PuppetRenderer>().Enabled = false;
        return new SceneObject("Fix").With(new SortGroup())
            .WithChildren(model, new SceneObject("Outfit").With(fix).WithChildren(figure.Puppet("Skin")));
    }

    /// <summary>Put together in the wrong order, which the tool mends.</summary>
    private static SceneObject FiveSprites()
    {
        var sheet = Art.Sheet("avatars/robot");
        var figure = new SceneObject("Five sprites").With(new SortGroup()).WithChildren(
            Limb("Right Arm", "near_upper_arm", -40, Theme.Amber),
            Limb("Right Leg", "near_thigh", 25, Theme.Amber),
            Limb("Body", "torso", 0, Theme.Text),
            Limb("Left Leg", "far_thigh", -25, Theme.Cyan),
            Limb("Left Arm", "far_upper_arm", 70, Theme.Cyan));
        // Comes after the limbs are attached, so that they are there to be found.
        figure.Add<SortingLayerFix>().Find();
        return figure;

        // Each limb stands where the sheet puts its sprite, lowered by 0.4: a height of 1 becomes
        // 0.6.
        SceneObject Limb(string name, string sprite, float angle, Color color) => Piece(sheet[sprite], 0).Named(name)
            .At(sheet[sprite].Position - new Vector2(0, 0.4f)).Rotated(0, 0, angle).Tinted(color);
    }

    private static SceneObject Walker()
    {
        var player = AvatarInstancers.Player();
        var chooser = new MultipleCharacterInstancer { _instancers = [null, player] };
        // The setup reaches the player's instancer through the chooser, so all three must refer to
        // these same instances.
        return new SceneObject("Walker").With(player, chooser, new LobbyPlayerSetup { _characterInstancer = chooser });
    }

    /// <summary>A floor, and walls that keep the walker on it and in view.</summary>
    private static SceneObject Room3D() => new SceneObject("Solids").At(0, Floor).With(
        new SolidBox { Center = new(0, -0.5f, 0), Size = new(12, 1, 4) },
        new SolidBox { Center = new(-5.3f, 1, 0), Size = new(1, 2, 4) },
        new SolidBox { Center = new(5.3f, 1, 0), Size = new(1, 2, 4) },
        new SolidBox { Center = new(0, 1, -1), Size = new(12, 2, 1) },
        new SolidBox { Center = new(0, 1, 1), Size = new(12, 2, 1) });

    /// <summary>A cone that bounces up anew whenever the walker reaches it.</summary>
    private static SceneObject Surprise()
    {
        // Height and roll both finish at 0.8, so the cone lands just as its full turn ends. It
        // starts and ends at -0.2, which lets it replay without drifting.
        var entry = new MotionClip("Entry", 0.7f,
            new MotionTrack("", MotionChannel.Y, Curve.Smooth((0, -0.2f), (0.4f, 0.8f), (0.8f, -0.2f), (1, -0.2f))),
            new MotionTrack("", MotionChannel.Roll, Curve.Eased((0, 0), (0.8f, 360))));
        // The cone is the last of the helmets, so one added after it would appear here instead,
        // and an empty list would throw.
        var cone = Settings.helmets[^1].prefab!.Clone()
            .With(new MotionPlayer { Graph = new MotionGraph(new MotionState(entry)) }, new ReplayAnimationOnEnable());
        var trigger = new TriggerEnterEvent();
        trigger._onEnter.Wire(cone.Get<ReplayAnimationOnEnable>(), static replay =>
        {
            // The component is already enabled, so setting it to true alone would change nothing;
            // switching it off first makes it enable anew.
            replay.Enabled = false;
            replay.Enabled = true;
        });
        // The cone is a child of the trigger, so it bounces where the walker sets it off.
        return new SceneObject("Trigger").With(new SolidBox { IsTrigger = true }, trigger).WithChildren(cone);
    }
}
