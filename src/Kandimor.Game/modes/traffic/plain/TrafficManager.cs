namespace Vorlanix.Vehicles;

/// <summary>Spreads traffic over one length of the looping road; the same seed gives the same layout.</summary>
public sealed class TrafficManager : Component, IDebugDrawing
{
    private const float CruisingSpeed = 60;
    private const float PresenceSize = 60;

    internal Template _prefab = null!;
    internal Template _dummyPrefab = null!;
    internal Reference<SceneObject?> _player = new();
    internal Reference<float> _trackLength = new();

    /// <summary>The nearest and the furthest depth of the road, from the manager's own.</summary>
    internal Reference<Vector2> _laneBorders = new Vector2(-6, 6);

    internal int _lanes = 4;
    internal int _amount;
    internal int _seed;

    private Rng _posRandom = null!;
    private Rng _vehicleRandom = null!;

    private LaneSpan Road => new(_laneBorders.Value + new Vector2(Object.Position.Z), _lanes);

    /// <summary>Puts a vehicle on the middle of a lane, somewhere in the middle half of its own slot of the road.</summary>
    public void SpawnVehicle(int i)
    {
        var dummy = CreateDummy();
        var lane = _vehicleRandom.Range(0, _lanes);
        var slot = _trackLength.Value / _amount;
        var x = slot * (i + _posRandom.Range(0.25f, 0.75f)) - _trackLength.Value / 2;
        dummy.Position = new Vector3(x, 0, Road.CenterOf(lane));
    }

    public SceneObject CreateDummy()
    {
        var dummy = _dummyPrefab.Instantiate();
        var form = dummy.Get<IBasicAI>();
        (form.OriginalPrefab, form.OtherPrefab) = (_dummyPrefab, _prefab);
        (form.Player, form.Speed, form.Bounds) = (_player.Value!, CruisingSpeed, new Vector3(PresenceSize));
        return dummy;
    }

    public void DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Yellow;
        lines.Line(Object.Position with { Z = Road.Borders.X }, Object.Position with { Z = Road.Borders.Y });
        for (var lane = 0; lane < _lanes; lane++)
            lines.Sphere(Object.Position with { Z = Road.CenterOf(lane) }, radius: 0.25f);
    }

    protected override void OnStart()
    {
        (_posRandom, _vehicleRandom) = (new Rng(_seed), new Rng(_seed));
        for (var i = 0; i < _amount; i++)
            SpawnVehicle(i);
    }
}
