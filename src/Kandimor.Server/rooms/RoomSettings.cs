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

    /// <summary>
    /// The backend whose room server this is, such as "https://backend.example.org:7700"; with it the server runs the rooms
    /// and nothing else, and every call on an account goes there.
    /// </summary>
    public Uri? Backend { get; set; }

    /// <summary>The backend's "roomServers.secret", which a room server shows with every call it makes there.</summary>
    public string? Secret { get; set; }

    /// <summary>Off, a backend runs no rooms of its own and lists only its room servers.</summary>
    public bool Enabled { get; set; } = true;
}
