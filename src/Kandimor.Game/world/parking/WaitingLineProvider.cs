namespace Game.Scenes;

/// <summary>Hands out the first waiting line that can serve, so that one scene works online and offline.</summary>
public sealed class WaitingLineProvider : Component
{
    internal WaitingLine?[] _lines = [];

    public WaitingLine? GetWaitingLine()
    {
        var found = Array.Find(_lines, static line => line.IsAlive() && line.IsValid);
        if (found is null)
            Log.Error("No valid WaitingLine found in the scene.");
        return found;
    }
}
