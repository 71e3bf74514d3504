public sealed partial class EngineGenerator : IDebugDrawing
{
    /// <summary>
    /// Works in each cylinder's own space from its parts' current poses, and draws nothing until
    /// OnStart has filled _instances.
    /// </summary>
    public void DrawDebug(DebugLines lines)
    {
        foreach (var cylinder in _instances)
        {
            var (piston, space) = (cylinder._piston.LocalPosition, cylinder._root.ToWorld);
            lines.Space = space;
            lines.Circle(piston, bore / 2);
            lines.Circle(piston + Vector3.UnitZ * _pistonHeadOffset, bore / 2);
            lines.Line(cylinder._connectingRod.LocalPosition, piston);
            // The quarter turn about x lays the circle across the crank's y axis, where the pin
            // travels.
            lines.Space = Matrix4x4.CreateRotationX(MathF.PI / 2) * space;
            lines.Circle(Vector3.Zero, CrankshaftRadius);
        }
    }
}
