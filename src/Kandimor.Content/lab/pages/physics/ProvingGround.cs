/*
 * Builds the camera, sky, scenery and road for the vehicle benches, and makes a finite road seem
 * endless. The component sits on the camera's object: at each physics step it moves a followed
 * body that has gone too far back by the length of the loop, and at the end of the frame it places
 * the camera beside that body. Whoever uses it sets Followed, and may leave it null or let the
 * body be destroyed.
 */
using Game.Settings;
using Kandimor.Content.Scenery;

namespace Kandimor.Content.Lab;

/// <summary>A camera that follows one body along a road without end: near either end, the body jumps to the other.</summary>
internal sealed class ProvingGround : Component
{
    private const float HalfLength = 500;
    /// <summary>
    /// Road beyond the point of the jump, so the front or back of a long vehicle still has ground
    /// under it there.
    /// </summary>
    private const float RunOff = 40;
    /// <summary>
    /// The jump of 1000 has to remain a whole multiple of this (now 20 times), or the bumps around
    /// the body would shift as it jumps.
    /// </summary>
    private const float BumpSpacing = 50;
    /// <summary>
    /// Slabs begin at -540 + 10 = -530 and follow every 50, so the nearest one ahead of a vehicle
    /// starting at 0 lies at 20.
    /// </summary>
    private const float FirstBump = 10;
    /// <summary>
    /// The surface is centred half of this below zero, which puts its top at height 0.
    /// </summary>
    private const float Depth = 10;

    private static readonly Vector3 Eye = new(0, 1.1f, -17.5f);
    private static readonly Color Sky = Color.Rgb(0x27344F);

    public SceneObject? Followed { get; set; }

    /// <summary>The camera's object, the dusk behind the road, and the road's.</summary>
    public SceneObject[] Build(bool bumpy)
    {
        var camera = new SceneCamera { FieldOfView = SideCamera.FieldOfView, Background = Sky };
        return
        [
            new SceneObject("Camera").At(Eye).With(camera, new DebugOverlay { Enabled = false }, this),
            DuskSky.Build(camera),
            FreewayScenery.Stretch(-HalfLength - RunOff, HalfLength + RunOff),
            new SceneObject("Road").WithChildren(
            [
                Solid(new SceneObject("Surface").At(0, -Depth / 2).Scaled(2 * (HalfLength + RunOff), Depth)),
                .. bumpy ? Every(BumpSpacing, Bump) : [],
            ]),
        ];
    }

    protected override void OnPhysicsStep()
    {
        // The jump keeps the overshoot: a body at 501 moves by -1000 to -499, and one at -501
        // moves to 499. Only the position changes, so its speed carries on.
        if (Followed.IsAlive() && MathF.Abs(Followed.Position.X) > HalfLength)
            Followed.Position -= Vector3.UnitX * MathF.CopySign(2 * HalfLength, Followed.Position.X);
    }

    /// <summary>
    /// Runs after the frame's other work, so the camera takes the body's latest position. It
    /// follows along X only, and bumps do not shake the picture.
    /// </summary>
    protected override void OnEndOfFrame()
    {
        if (Followed.IsAlive())
            Object.Position = Eye with { X = Followed.Position.X };
    }

    private static IEnumerable<SceneObject> Every(float spacing, Func<float, SceneObject> build)
    {
        for (var x = -HalfLength - RunOff; x <= HalfLength + RunOff; x += spacing)
            yield return build(x);
    }

    /// <summary>A tilted slab whose near end is sunk into the road.</summary>
    private static SceneObject Bump(float x) =>
        Solid(Block("Bump", Theme.Amber, order: 1).At(x + FirstBump, -0.1f).Rotated(0, 0, 2).Scaled(4, 0.3f));

    private static SceneObject Block(string name, Color color, int order) => new SceneObject(name).With(
        new SpriteRenderer { Sprite = Sprite.Square, Color = color, SortingLayer = SortLayers.Scene, SortingOrder = order });

    /// <summary>
    /// Road and bumps get the same layer and surface material, so wheels treat both as floor.
    /// </summary>
    private static SceneObject Solid(SceneObject block) =>
        block.OnLayer(GameLayers.Floor).With(new RectCollider { Surface = Settings.physicsMaterials.floor });
}
