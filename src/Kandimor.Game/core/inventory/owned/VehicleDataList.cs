namespace Vorlanix.Kandimor.Vehicles;

/// <summary>The vehicles of the signed-in player.</summary>
public sealed class VehicleDataList : SharedList<VehicleData>
{
    /// <summary>Empties the list and destroys the previews of its vehicles.</summary>
    public override void Clear()
    {
        Log.Info("List cleared");
        foreach (var vehicle in this)
            vehicle.Dispose();
        base.Clear();
    }
}
