namespace UI;

/// <summary>What a driver has to do next to get on.</summary>
public enum DrivingTip
{
    None,
    ReleaseBrake,
    EngageGear,
    Accelerate,
    ShiftUp,
}
