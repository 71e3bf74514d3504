namespace Game.Scenes;

/// <summary>On the root of a template: told when a copy has been placed along a spline.</summary>
public interface ISplinePrefab
{
    void Instantiated();
}
