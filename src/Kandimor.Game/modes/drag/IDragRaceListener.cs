namespace Kandimor.NetworkV2.Client;

/// <summary>A component of a vehicle that is told when a drag race takes the vehicle, and when it gives it back.</summary>
public interface IDragRaceListener
{
    void OnDragRaceStarted();

    void OnDragRaceFinished();
}
