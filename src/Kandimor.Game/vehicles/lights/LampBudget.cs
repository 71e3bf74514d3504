using Game.Cameras;

namespace Game.Vehicles;

/// <summary>
/// Lets only so many vehicle lamps shine at once, the nearest to the camera first; the others stay switched on but unseen
/// until a place is free.
/// </summary>
[RunOrder(CameraOrder.AfterCameras)]
public sealed class LampBudget : Component
{
    internal Reference<int> _maxLamps = int.MaxValue;

    private readonly List<(float Distance, VehicleLight Lamp)> _shining = [];

    protected override void OnEndOfFrame()
    {
        _shining.Clear();
        foreach (var lamp in VehicleLight.Live)
        {
            if (lamp.IsShining)
                _shining.Add((ViewReach.SquaredDistance(lamp.Object.Position), lamp));
            else
                lamp.WithinBudget = true;
        }

        Share(_shining, Math.Max(0, _maxLamps.Value));
    }

    protected override void OnDisable()
    {
        foreach (var lamp in VehicleLight.Live)
            lamp.WithinBudget = true;
    }

    /// <summary>Gives a place to the <paramref name="places"/> nearest of the lamps, given with their distances.</summary>
    private static void Share(List<(float Distance, VehicleLight Lamp)> lamps, int places)
    {
        if (lamps.Count > places)
            lamps.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        for (var index = 0; index < lamps.Count; index++)
            lamps[index].Lamp.WithinBudget = index < places;
    }
}
