namespace Kandimor.Content.Templates.Avatars;

/// <summary>How a figure that faces +x holds itself: places in metres from its origin, angles in degrees anticlockwise.</summary>
public readonly record struct AvatarPose()
{
    /// <summary>At ease, with the knees just unlocked.</summary>
    public static AvatarPose Standing => new()
    {
        Hip = new(0, 0.905f),
        RightLeg = Leg.Planted(-0.07f),
        LeftLeg = Leg.Planted(0.09f),
        RightArm = new(-4, 12),
        LeftArm = new(5, 14),
        Shadow = 1,
    };

    public Vector2 Hip { get; init; }

    /// <summary>Of the pelvis; like the lean, it is negative forwards.</summary>
    public float Tilt { get; init; }

    /// <summary>Of the chest, from upright.</summary>
    public float Lean { get; init; }

    /// <summary>Of the head on the chest; positive looks up.</summary>
    public float Nod { get; init; }

    public Arm RightArm { get; init; }

    public Arm LeftArm { get; init; }

    public Leg RightLeg { get; init; }

    public Leg LeftLeg { get; init; }

    /// <summary>Of the whole figure, about the hip.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The size of the shadow on the ground; 0 for none.</summary>
    public float Shadow { get; init; }

    /// <summary>Each joint's bend from hanging straight; positive is forwards.</summary>
    public readonly record struct Arm(float Shoulder, float Elbow, float Wrist = 0);

    /// <summary>Where the ankle is, and how far the toes point up. The knee bends to suit.</summary>
    public readonly record struct Leg(Vector2 Ankle, float Toes = 0)
    {
        private const float AnkleHeight = 0.095f;

        /// <summary>How far the ankle rises for each degree that the foot stands on its toes.</summary>
        private const float RisePerDegree = 0.0024f;

        /// <summary>On the ground, or a height above it.</summary>
        public static Leg Planted(float x, float lift = 0, float toes = 0) =>
            new(new(x, AnkleHeight + lift + MathF.Max(0, -toes) * RisePerDegree), toes);
    }
}
