namespace Kandimor.NetworkV2.Common;

/// <summary>Who may enter a room.</summary>
public enum RoomAuthMethods : byte
{
    None = 0,
    Password = 1,
    TeamOnly = 2,
}
