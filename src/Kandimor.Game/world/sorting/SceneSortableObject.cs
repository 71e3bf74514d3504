namespace Game.Others;

/// <summary>Puts its object's renderer on the default sorting layer when it starts.</summary>
public sealed class SceneSortableObject : Component
{
    protected override void OnStart() => Find<Renderer>()?.SortingLayer = "Default";
}
