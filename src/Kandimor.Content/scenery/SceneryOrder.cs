namespace Kandimor.Content.Scenery;

/// <summary>The drawing order of outdoor scenery, from back to front. All of it lies behind the vehicles.</summary>
public enum SceneryOrder
{
    Sky,
    Stars,
    Sun,
    Clouds,
    Hills,
    Skyline,
    Blocks,
    Buildings,
    Bank,
    Verge,
    Road,
    Markings,
    LightPools,
    Roadside,
    Wires,
    Posts,
    Barrier,
    Trackside,
    Glow,
}
