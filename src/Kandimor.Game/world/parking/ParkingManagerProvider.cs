namespace Game.Scenes;

/// <summary>Hands out the first parking service that can serve, so that one scene works online and offline.</summary>
public sealed class ParkingManagerProvider : Component
{
    internal ParkingManager?[] _parkings = [];

    public ParkingManager? GetParkingManager()
    {
        var found = Array.Find(_parkings, static parking => parking.IsAlive() && parking.IsValid);
        if (found is null)
            Log.Error("No valid ParkingManager found in the scene.");
        return found;
    }
}
