using Game.Vehicles;

namespace Vorlanix.Vehicles;

/// <summary>A body's speed as a dashboard shows it, in km/h.</summary>
public static class BodySpeeds
{
    extension(Body body)
    {
        /// <summary>Along its own x axis; negative when it goes backwards.</summary>
        public float ForwardKmh => Vector2.Dot(body.Velocity, body.Right) * Units.KmhPerMetrePerSecond;

        /// <summary>In whatever direction it goes.</summary>
        public float Kmh => body.Velocity.Length() * Units.KmhPerMetrePerSecond;
    }
}
