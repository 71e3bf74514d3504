namespace Kandimor.Content;

public static partial class Variables
{
    /// <summary>Stands for "no limit" in the settings that count metres or lamps.</summary>
    public const int Unlimited = int.MaxValue;

    /// <summary>The vertical angle of the side-view cameras that follow a vehicle, in degrees.</summary>
    public static SharedVariable<int> FieldOfView { get; } = new("field_of_view", Scenery.SideCamera.FieldOfView);

    /// <summary>Metres from the camera beyond which the scenery's layers are not drawn.</summary>
    public static SharedVariable<int> DetailsDistance { get; } = new("details_distance", Unlimited);

    /// <summary>Metres from the camera beyond which vehicles' shadows are not drawn; 0 draws none.</summary>
    public static SharedVariable<int> ShadowsDistance { get; } = new("shadows_distance", Unlimited);

    /// <summary>How many vehicle lamps shine at once, the nearest first.</summary>
    public static SharedVariable<int> MaxLights { get; } = new("max_lights", Unlimited);

    /// <summary>How thoroughly the physics solves each step, from 0 to 2.</summary>
    public static SharedVariable<int> PhysicsQuality { get; } = new("physics_quality", 2);

    /// <summary>The share of the window's pixels that the world is drawn at, in percent.</summary>
    public static SharedVariable<int> RenderScale { get; } = new("render_scale", 100);
}
