namespace Kandimor.Host.Numerics;

public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Direction => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Direction * max : vector;

        public Vector3 RotatedBy(Quaternion rotation) => Vector3.Transform(vector, rotation);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Direction => vector.WithZ(0).Direction.XY;

        /// <summary>Degrees counter-clockwise from the x axis, in -180..180.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 ClampLength(float max) => vector.WithZ(0).ClampLength(max).XY;

        /// <summary>Turned counter-clockwise.</summary>
        public Vector2 RotatedBy(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }
    }
}
