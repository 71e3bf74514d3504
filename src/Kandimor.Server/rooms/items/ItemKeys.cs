using System.Numerics;
using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Server.Rooms;

/// <summary>Which values an owner may set on each type of item, and of what type each is.</summary>
internal static class ItemKeys
{
    private const int MaxWheels = 16;
    private const float LargestScale = 2;
    private const float HighestRpm = 50_000;
    private const float HighestThrottle = 2;

    private static readonly Dictionary<ParameterCodes, Type> Common = new()
    {
        [InstanceId] = typeof(string),
        [Bounds] = typeof(WireBounds),
        [Parent] = typeof(string),
        [IsLocalPosition] = typeof(bool),
        [Position] = typeof(Vector3),
        [Rotation] = typeof(float),
    };

    private static readonly Dictionary<ParameterCodes, Type> Avatar = new(Common)
    {
        [Scale] = typeof(Vector2),
        [Emote] = typeof(string),
        [EmoteTime] = typeof(float),
    };

    private static readonly Dictionary<ParameterCodes, Type> Vehicle = new(Common)
    {
        [LightsMode] = typeof(byte),
        [KeyState] = typeof(byte),
        [EngineOn] = typeof(bool),
        [Honk] = typeof(bool),
        [CuttingRpm] = typeof(bool),
        [FloorHeight] = typeof(float),
        [Acceleration] = typeof(float),
        [Velocity] = typeof(float),
        [MotorRpm] = typeof(float),
        [AccelerationRatio] = typeof(float),
        [WheelsPos] = typeof(Vector2[]),
        [WheelsRot] = typeof(float[]),
        [WheelsSkid] = typeof(byte[]),
    };

    /// <exception cref="Denial">A key does not belong to the type, or its value does not fit.</exception>
    public static void Check(ItemTypes type, ParameterMap values)
    {
        var keys = type == ItemTypes.Character ? Avatar : Vehicle;
        foreach (var (code, value) in values)
            Denial.UnlessValid(keys.TryGetValue(code, out var expected) && Fits(code, value, expected), code);
    }

    /// <summary>Only what a game may really lack can be null: a vehicle's lights, an avatar's emote.</summary>
    private static bool Fits(ParameterCodes code, object? value, Type expected) => value is null
        ? code is LightsMode or Emote
        : value.GetType() == expected && Sanity.IsSane(value) && IsBearable(code, value);

    /// <summary>The others would have an avatar fill their screens, or an engine their ears.</summary>
    private static bool IsBearable(ParameterCodes code, object value) => (code, value) switch
    {
        (Scale, Vector2 scale) => MathF.Abs(scale.X) <= LargestScale && MathF.Abs(scale.Y) <= LargestScale,
        (MotorRpm, float rpm) => MathF.Abs(rpm) <= HighestRpm,
        (AccelerationRatio, float throttle) => MathF.Abs(throttle) <= HighestThrottle,
        (WheelsSkid, byte[] skids) => skids.Length <= MaxWheels,
        _ => true,
    };
}
