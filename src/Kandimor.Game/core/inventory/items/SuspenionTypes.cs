namespace Inventory;

/// <summary>The kinds of suspension; only the last two keep a height that the player chooses.</summary>
public enum SuspenionTypes
{
    Original,
    Sport,
    Fixed,
    Screw,
    Air,
}
