namespace Vorlanix.Vehicles;

/// <summary>Plays the whoosh of each <see cref="WhooshSource"/> that comes within reach of the body above it.</summary>
public sealed class WhooshAudio2D : Component
{
    internal float _radius = 10;

    /// <summary>A slower pass, in metres a second, is silent.</summary>
    internal float _velocityThreshold = 10;

    /// <summary>The speeds of a pass at which the volume and the pitch are 1.</summary>
    internal float _volumeVelocity = 10;

    internal float _pitchVelocity = 40;

    private Body _rigidbody = null!;
    private List<Collider> _hits = [];
    private List<Collider> _overlapping = [];

    public SoundSource Source => field ??= new SceneObject("Whoosh Audio").Spawn(Object).Add(VehicleSources.Flat());

    protected override void OnCreate() => _rigidbody = FindAbove<Body>()!;

    protected override void OnPhysicsStep()
    {
        foreach (var other in PhysicsQuery.InCircle(_rigidbody.Position, _radius, Layers.All, _overlapping))
        {
            if (_hits.Contains(other) || (other.Body?.Object ?? other.Object).Find<WhooshSource>() is not { } source)
                continue;

            OnHit(other, source.Clips);
            break;
        }

        (_hits, _overlapping) = (_overlapping, _hits);
    }

    private void OnHit(Collider other, SoundClip[] clips)
    {
        var speed = (_rigidbody.Velocity - (other.Body?.Velocity ?? Vector2.Zero)).Length();
        if (other.IsTrigger || speed <= _velocityThreshold || clips.Length == 0)
            return;

        var nearness = 1 - Maths.Clamp01(MathF.Abs(other.Object.Position.Z - _rigidbody.Object.Position.Z) / _radius);
        Source.Pitch = speed / _pitchVelocity;
        Source.Volume = nearness * speed / _volumeVelocity;
        Source.PlayOnce(Rng.Shared.Pick(clips));
    }
}
