namespace Kandimor.Content.Lab;

/// <summary>Carries its object along x, and back to the start of a stretch when it leaves the end.</summary>
internal sealed class Conveyor : Component
{
    internal float _speed;
    internal float _from;
    internal float _to;

    protected override void OnFrame()
    {
        var x = Object.Position.X + _speed * Clock.Delta;
        Object.Position = Object.Position with { X = _from + Maths.Repeat(x - _from, _to - _from) };
    }
}
