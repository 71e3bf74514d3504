namespace Game.Others;

/// <summary>The callback in which a component does its work.</summary>
public enum UpdateModes
{
    EveryFrame,
    PhysicsStep,
    EndOfFrame,
}
