using Kandimor.Content.Scenery;
using Vorlanix.Vehicles;

namespace Kandimor.Content.Templates.Modular;

/// <summary>The measures of the looping highway.</summary>
public static class TrafficRoad
{
    /// <summary>Every repeating piece of scenery must fit into it a whole number of times.</summary>
    public const float Length = 2400;

    /// <summary>Traffic is placed at y 0, which is to be the height of its bumpers.</summary>
    public const float Height = -0.6f;

    /// <summary>How far the floor reaches beyond each end of the loop.</summary>
    private const float Overrun = 100;

    public static LaneSpan Lanes { get; } =
        new(new Vector2(-0.5f, 0.5f) * GameLayers.LaneCount * FreewayScenery.LaneWidth, GameLayers.LaneCount);

    public static SceneObject Floor() => new SceneObject("Floor").At(0, Height - 1).OnLayer(GameLayers.Floor).With(
        new RectCollider { Size = new Vector2(Length + 2 * Overrun, 2), Surface = new Surface { Friction = 1 } });

    /// <summary>Makes a vehicle keep to lanes, go round the loop and show on the minimap.</summary>
    public static SceneObject OnTheRoad(this SceneObject vehicle, Color onMinimap) => vehicle.With(
        new LaneJump { _borders = Lanes.Borders, _laneCount = Lanes.Count, _prefix = GameLayers.LanePrefix },
        new TeleportableRigidbody2D(),
        new MinimapMember { Color = onMinimap });
}
