namespace Kandimor.NetworkV2.Common;

/// <summary>The role that the operator gave a player.</summary>
public enum ModerationLevels : byte
{
    None = 0,
    Moderator = 1,
    Administrator = 2,
}
