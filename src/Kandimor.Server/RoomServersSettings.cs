namespace Kandimor.Server;

/// <summary>What a backend asks of the room servers that serve its accounts.</summary>
internal sealed class RoomServersSettings
{
    /// <summary>The least length of <see cref="Secret"/>, in characters.</summary>
    public const int ShortestSecret = 32;

    /// <summary>What every room server shows with each call; without it the backend takes none.</summary>
    public string? Secret { get; set; }
}
