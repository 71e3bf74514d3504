namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The kinds of lamp on a vehicle.</summary>
    public enum LightTypes
    {
        Break,
        LowBeam,
        Fog,
        TurnSignal,
        FrontTurnSignal,
        BrakeAndTurnSignal,
        ParkingLights,
        Reverse,
    }
}
