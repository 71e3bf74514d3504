namespace Kandimor.NetworkV2.Common;

/// <summary>What a replicated item is.</summary>
public enum ItemTypes : byte
{
    Character = 0,
    Vehicle = 1,
    Other = 2,
}
