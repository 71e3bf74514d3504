namespace Kandimor.Server.Rooms;

/// <summary>What the operator decides about the room server.</summary>
internal sealed class RoomSettings
{
    public string Name { get; set; } = "Kandimor";

    public string Region { get; set; } = "Local";

    public int MaxPlayers { get; set; } = 2000;

    /// <summary>For the server lists; without it they give the address at which the player reached the backend.</summary>
    public string? PublicAddress { get; set; }

    /// <summary>For the server lists, when a router forwards another port.</summary>
    public ushort? PublicPort { get; set; }
}
