namespace Game.Scenes;

/// <summary>Drifts its children sideways, each at its own speed, and brings them round again.</summary>
public sealed class CloudsMovement : Component
{
    internal float _minSpeed = -1;
    internal float _maxSpeed = -2;

    /// <summary>A cloud that passes minus this starts again here.</summary>
    internal float _resetPositionX = 10;

    private float[] _speeds = [];

    protected override void OnStart()
    {
        _speeds = [.. Object.Children.Select(_ => DrawSpeed())];
        foreach (var (index, cloud) in Object.Children.Index())
            cloud.Find<SpriteRenderer>()?.SortingOrder = -index;
    }

    protected override void OnEndOfFrame()
    {
        for (var index = 0; index < Math.Min(_speeds.Length, Object.Children.Count); index++)
        {
            var cloud = Object.Children[index];
            cloud.LocalPosition += Vector3.UnitX.RotatedBy(cloud.LocalRotation) * _speeds[index] * Clock.Delta;
            if (cloud.LocalPosition.X >= -_resetPositionX)
                continue;

            cloud.LocalPosition = cloud.LocalPosition with { X = _resetPositionX };
            _speeds[index] = DrawSpeed();
        }
    }

    private float DrawSpeed() => Rng.Shared.Range(_minSpeed, _maxSpeed);
}
