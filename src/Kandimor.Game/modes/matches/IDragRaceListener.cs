namespace Kandimor.NetworkV2.Client;

/// <summary>A part of a vehicle that must know when it is taken for an online race, and when it is given back.</summary>
public interface IDragRaceListener
{
    void OnDragRaceStarted();

    void OnDragRaceFinished();
}
