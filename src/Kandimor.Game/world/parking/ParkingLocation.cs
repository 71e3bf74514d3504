namespace Game.Scenes;

/// <summary>A parking slot, which is registered with the <see cref="ParkingManager"/> while it is enabled.</summary>
public sealed class ParkingLocation : Component, ISplinePrefab, IDebugDrawing
{
    private const float IdRange = 1L << 32;

    internal uint _id;
    internal Vector3 _center = Vector3.UnitY;
    internal Vector3 _size = new(6, 2, 1);

    public uint ID => _id;

    public Vector3 Position => Object.PointToWorld(_center);

    public Quaternion Rotation => Object.Rotation;

    public Vector3 Size => _size;

    private bool IsRegistered => ParkingManager.ParkingSlotsReadOnly.GetValueOrDefault(_id) == this;

    /// <summary>Takes a random id; a live slot is registered anew under it.</summary>
    public void GenerateID()
    {
        Unregister();
        _id = uint.CreateSaturating(Rng.Shared.Range(0, IdRange));
        if (IsLive)
            ParkingManager.AddParkingSlot(this);
    }

    public void Instantiated() => GenerateID();

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        (lines.Color, lines.Space) = (Color.Green, Object.ToWorld);
        lines.Box(new Bounds(_center, _size));
    }

    protected override void OnEnable() => ParkingManager.AddParkingSlot(this);

    protected override void OnDisable() => Unregister();

    /// <summary>A slot that was refused must not take the owner of its id with it.</summary>
    private void Unregister()
    {
        if (IsRegistered)
            ParkingManager.RemoveParkingSlot(_id);
    }
}
