namespace Vorlanix.Kandimor.Characters;

public sealed partial class CharBehaviour
{
    public sealed class OnFootSettings
    {
        public Surface? physicsMaterial;

        /// <summary>Newtons; the walking body is pushed with five times as much.</summary>
        public float walkingForce = 1000;

        /// <summary>Metres a second, while idle.</summary>
        public float maxSpeed = 0.5f;
    }

    public sealed class MotorcycleSettigns
    {
        public CollidersSizes collidersSizes = new();
    }

    /// <summary>The sizes of a rider's 2D colliders.</summary>
    public sealed class CollidersSizes
    {
        public Vector2 chest;
        public Vector2 upperArm;
        public Vector2 forearm;
        public Vector2 head;
    }
}
