namespace Game.Scenes;

/// <summary>Carries the baked lighting of the mesh on its object over to the object's copies.</summary>
public sealed class LightmapFixer : Component
{
    internal bool initialized;
    internal int lightmapIndex;
    internal Vector4 lightmapScaleOffset;

    protected override void OnStart()
    {
        var renderer = Get<MeshRenderer>();
        if (initialized)
            (renderer.LightmapIndex, renderer.LightmapScaleOffset) = (lightmapIndex, lightmapScaleOffset);
        else
            (lightmapIndex, lightmapScaleOffset, initialized) = (renderer.LightmapIndex, renderer.LightmapScaleOffset, true);
    }
}
