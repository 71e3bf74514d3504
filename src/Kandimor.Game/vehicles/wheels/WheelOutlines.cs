namespace Game.Vehicles;

/// <summary>Draws a wheel layout for a developer: green at stock height, red with the body fully lowered.</summary>
internal static class WheelOutlines
{
    /// <summary>The hubs are in the space of the vehicle.</summary>
    public static void Draw(DebugLines lines, SceneObject vehicle, (Vector3 Hub, float Radius)[] wheels, float drop)
    {
        lines.Space = vehicle.ToWorld;
        DrawAtHeight(Color.Green, Vector3.Zero);
        DrawAtHeight(Color.Red, Vector3.UnitY * drop);

        void DrawAtHeight(Color color, Vector3 lift)
        {
            lines.Color = color;
            foreach (var (hub, radius) in wheels)
                lines.Circle(hub + lift, radius);
            lines.Path([.. wheels.Take(2).Select(wheel => wheel.Hub + lift - Vector3.UnitY * wheel.Radius)]);
        }
    }
}
