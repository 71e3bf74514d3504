namespace Kandimor.NetworkV2.Common;

/// <summary>What becomes of a listed word: it stays, goes, or turns into symbols.</summary>
public enum FilterModes : byte
{
    None = 0,
    Remove = 1,
    Censor = 2,
}
