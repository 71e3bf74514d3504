namespace Game.Cameras;

/// <summary>Widens the view of the camera on its object for each frame in which the music is loud.</summary>
public abstract class BeatWidening : Component
{
    private const float BeatAmplitude = 0.5f;

    private SceneCamera _camera = null!;
    private float _fieldOfView;
    private float _orthographicSize;
    private bool _isWidened;

    /// <summary>The level of the music, from 0 to 1.</summary>
    protected abstract float Amplitude { get; }

    /// <summary>What a beat adds to the orthographic size or to the field of view.</summary>
    protected abstract float Change { get; }

    protected override void OnStart()
    {
        _camera = Get<SceneCamera>();
        SceneCamera.Rendered += Restore;
    }

    protected override void OnFrame()
    {
        Restore(_camera);
        if (Amplitude <= BeatAmplitude)
            return;
        (_fieldOfView, _orthographicSize, _isWidened) = (_camera.FieldOfView, _camera.OrthographicSize, true);
        if (_camera.IsOrthographic)
            _camera.OrthographicSize += Change;
        else
            _camera.FieldOfView += Change;
    }

    protected override void OnDestroy() => SceneCamera.Rendered -= Restore;

    private void Restore(SceneCamera camera)
    {
        if (camera == _camera && _isWidened)
            (camera.FieldOfView, camera.OrthographicSize, _isWidened) = (_fieldOfView, _orthographicSize, false);
    }
}
