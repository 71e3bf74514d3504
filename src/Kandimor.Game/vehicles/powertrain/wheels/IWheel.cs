namespace Vorlanix.Vehicles;

/// <summary>A wheel of a modular vehicle. Units are kilograms, metres, N m and degrees a second.</summary>
public interface IWheel
{
    float Mass { get; set; }

    float Radius { get; set; }

    /// <summary>Positive drives forwards.</summary>
    float Torque { get; set; }

    float BrakeTorque { get; set; }

    float Friction { get; set; }

    /// <summary>Positive when it spins faster than the ground goes by, negative when it locks.</summary>
    float FowardSlip { get; }

    float SidewaysSlip { get; }

    float Rpm { get; }

    Vector3 Velocity { get; set; }

    /// <summary>Negative when rolling forwards.</summary>
    float AngularVelocity { get; set; }

    float Inertia { get; set; }

    bool IsGrounded();
}
