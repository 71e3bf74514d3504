namespace Kandimor.Host.Input;

/// <summary>What the handler of an action is told.</summary>
public readonly record struct ActionSignal(MappedAction Action, ActionPhase Phase, Vector2 Vector)
{
    public float Value => Vector.X;
}
