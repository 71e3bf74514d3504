namespace Game.Cameras;

/// <summary>Widens the view of the camera on its object for each frame in which the music is loud.</summary>
public sealed class CameraMusicBeatEffect : Component
{
    private const float BeatAmplitude = 0.5f;

    internal SharedVariable<float> _musicAmplitude = null!;
    internal float _viewChange = 1;
    internal float _minAmplitude = 0.5f;

    private SceneCamera _camera = null!;
    private float _fieldOfView;
    private float _orthographicSize;
    private bool _isWidened;

    protected override void OnStart()
    {
        _camera = Get<SceneCamera>();
        SceneCamera.Rendered += Restore;
    }

    protected override void OnFrame()
    {
        Restore(_camera);
        var amplitude = _musicAmplitude.Value;
        if (amplitude <= BeatAmplitude)
            return;

        (_fieldOfView, _orthographicSize, _isWidened) = (_camera.FieldOfView, _camera.OrthographicSize, true);
        var change = _viewChange * Maths.InverseLerp(_minAmplitude, 1, amplitude);
        if (_camera.IsOrthographic)
            _camera.OrthographicSize += change;
        else
            _camera.FieldOfView += change;
    }

    protected override void OnDestroy() => SceneCamera.Rendered -= Restore;

    private void Restore(SceneCamera camera)
    {
        if (camera == _camera && _isWidened)
            (camera.FieldOfView, camera.OrthographicSize, _isWidened) = (_fieldOfView, _orthographicSize, false);
    }
}
