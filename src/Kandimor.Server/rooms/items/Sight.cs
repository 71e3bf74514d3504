namespace Kandimor.Server.Rooms;

/// <summary>What a subscriber's game shows of an item.</summary>
internal enum Sight
{
    Placeholder,
    Built,
}
