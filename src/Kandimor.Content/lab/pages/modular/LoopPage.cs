/*
 * Sends a block round a short loop and shows it on a minimap beside a count of its laps.
 * TeleportManager raises an event when it moves something, Lapper answers by raising the shared
 * _savePoints event, and FinalPointsDisplay, which owns that event, supplies the totals for the
 * readout. The minimap learns of the runner and the post through the shared members list.
 */
using Vorlanix.Kandimor.Vehicles.Skills.UI;
using Vorlanix.UI;
using Vorlanix.Vehicles;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A tiny loop that a 3D body goes round, on the plain minimap; each lap is saved as a streak.</summary>
internal static class LoopPage
{
    /// <summary>
    /// At a speed of 6 a lap of 12 takes about two seconds.
    /// </summary>
    private const float Length = 12;
    private const float Speed = 6;
    private const int PointsPerLap = 100;

    public static IEnumerable<SceneObject> Build()
    {
        // Both are made first because several objects must hold the same instances; a second list
        // or event would cut the minimap or the readout off from the runner.
        var (members, results) = (new SharedList<SceneObject>(), new FinalPointsDisplay());
        var runner = Block("Runner", Theme.Amber).At(0, 0.5f)
            .With(new SolidBody(), new TeleportableRigidbody(), new MinimapMember { Collection = members })
            .With(new Lapper { _savePoints = results._savePoints });
        var map = new Minimap { _gameObjects = members, _player = runner, _trackLength = Length, _ratio = new Vector2(20) };
        return
        [
            new SceneObject("Camera").At(0, 3, -18)
                .With(new SceneCamera { FieldOfView = 36, Background = Theme.Ink }, new DebugOverlay()),
            new SceneObject("Loop").With(new TeleportManager { _length = Length, _margin = 1 }),
            runner,
            Block("Post", Theme.Cyan).At(0, 0.5f, 1.5f).Scaled(0.2f, 1).With(new MinimapMember { Collection = members }),
            Toolbar(
                Ui.Area("Minimap").Sized(260, 80).OnCard().With(map, new UIOpenWorldMinimap()),
                Readout("Points / laps", () => $"{results.Points} / {results.Multiplier}").Wide(240).With(results)),
        ];
    }

    private static SceneObject Block(string name, Color color) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Sprite.Square, Color = color });

    /// <summary>Holds the body up at a steady speed, and reports its laps.</summary>
    private sealed class Lapper : Component
    {
        internal SharedEvent<(int, int)> _savePoints = null!;

        /// <summary>
        /// The event is static and outlives this page, so OnDisable must take the handler off
        /// again, or a removed runner would go on counting.
        /// </summary>
        protected override void OnEnable() => TeleportManager.OnTeleported += CountLap;

        protected override void OnDisable() => TeleportManager.OnTeleported -= CountLap;

        /// <summary>
        /// Steers the height towards 1, faster the further off it is: 2.5 upwards at the starting
        /// height of 0.5, and 0 at 1. Setting the velocity anew at each step also keeps gravity
        /// from building up.
        /// </summary>
        protected override void OnPhysicsStep() => Get<SolidBody>().Velocity = new Vector3(Speed, 5 * (1 - Object.Position.Y), 0);

        /// <summary>
        /// Counts any teleport that is reported, without looking at what moved; that holds as long
        /// as the runner is what goes round.
        /// </summary>
        private void CountLap(Teleportable teleportable, Vector3 delta) => _savePoints.Raise((PointsPerLap, 1));
    }
}
