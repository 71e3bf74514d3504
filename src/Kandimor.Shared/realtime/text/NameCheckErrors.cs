namespace Kandimor.NetworkV2.Common;

/// <summary>The first thing that is wrong with a room name.</summary>
public enum NameCheckErrors : byte
{
    None = 0,
    TooShort = 1,
    IncorrectChars = 2,
    SpaceInSequence = 3,
}
