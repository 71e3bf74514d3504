using Game.Vehicles;

namespace UI;

/// <summary>The tell-tales of an instrument panel, which need not have them all.</summary>
public sealed class WarningLights
{
    public static readonly Color Amber = new ColorBytes(255, 235, 4);

    public Color disabledColor = Color.Grey;
    public Graphic? parkingBrake;
    public Graphic? mainLights;
    public Graphic? gas;
    public Graphic? temp;
    public Graphic? alert;
    public Graphic? engine;
    public Graphic? lowBeam;
    public Graphic? highBeam;

    /// <summary>The key is on, yet the engine stands still.</summary>
    public static bool WarnsOfEngine(CarBehavior car) => car.keyState > KeyPositions.Off && !car.EngineOn;
}
