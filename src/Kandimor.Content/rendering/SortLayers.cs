namespace Kandimor.Content;

/// <summary>The game's sorting layers.</summary>
public static class SortLayers
{
    /// <summary>Sky and distant scenery.</summary>
    public const string Background = "background";

    /// <summary>Roads, rooms and the marks on them.</summary>
    public const string Scene = "scene";

    /// <summary>A carried vehicle, behind its carrier within the carrier's sort group.</summary>
    public const string Load = "Load";

    /// <summary>Cabins and their occupants, behind the body within a vehicle's sort group.</summary>
    public const string VehicleInterior = "Vehicle Interior";

    /// <summary>Whatever stands in a lane and is ordered by its depth.</summary>
    public const string Default = DrawLayers.Default;

    /// <summary>Scenery in front of the lanes, and labels in the world.</summary>
    public const string SceneTop = "scene_top";

    /// <summary>A vehicle that is shown over the whole scene.</summary>
    public const string Vehicle = "vehicle";

    public static void Register() => DrawLayers.Define(Background, Scene, Load, VehicleInterior, Default, SceneTop, Vehicle);
}
