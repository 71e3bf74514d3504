/*
 * Shares the state of the highway and its scoring between the code that produces it and the code
 * that shows it. The car, the track length and the points are variables, readable at any time; a
 * collision, an earned skill and a cancelled streak are events, which reach listeners when raised.
 */
using Kandimor.Content.Templates.Modular;
using Vorlanix.Kandimor.Vehicles.Skills;

namespace Kandimor.Content;

// The looping highway, and the points that are earned on it.
public static partial class Variables
{
    /// <summary>
    /// Can be null, so check it before use.
    /// </summary>
    public static SharedVariable<SceneObject?> PlayerCar { get; } = new("player_car");

    public static SharedVariable<float> TrackLength { get; } = new("track_length", TrafficRoad.Length);

    /// <summary>Every vehicle on the road, for the minimap and the warnings.</summary>
    public static SharedList<SceneObject> RoadUsers { get; } = new();

    public static SharedVariable<bool> AntiLockActive { get; } = new("anti_lock_active");

    public static SharedVariable<bool> TractionControlActive { get; } = new("traction_control_active");

    public static SharedEvent<Impact> PlayerCollided { get; } = new();

    public static SkillEvent SkillEarned { get; } = new();

    public static SharedEvent StreakCancelled { get; } = new();

    public static SharedVariable<int> StreakPoints { get; } = new("streak_points");

    /// <summary>
    /// Given no starting value, so it is 0 and not 1 until written.
    /// </summary>
    public static SharedVariable<int> StreakMultiplier { get; } = new("streak_multiplier");

    public static SharedVariable<int> BankedPoints { get; } = new("banked_points");
}
