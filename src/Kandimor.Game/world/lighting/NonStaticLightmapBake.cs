namespace Game.Scenes;

/// <summary>Lets an object that will move take part in a lightmap bake.</summary>
public sealed class NonStaticLightmapBake : Component
{
    internal bool updateChildrens = true;

    public void BakeStarted() => MarkStatic(true);

    public void BakeFinished() => MarkStatic(false);

    private void MarkStatic(bool isStatic)
    {
        foreach (var marked in updateChildrens ? Object.Tree() : [Object])
            marked.IsStatic = isStatic;
    }
}
