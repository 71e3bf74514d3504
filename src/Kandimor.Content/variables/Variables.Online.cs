namespace Kandimor.Content;

public static partial class Variables
{
    /// <summary>The connection to the room server has ended, by the player's wish or not.</summary>
    public static SharedEvent WentOffline { get; } = new();
}
