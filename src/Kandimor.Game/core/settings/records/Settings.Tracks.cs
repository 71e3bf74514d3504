/*
 * Numbers the strips by order, Short as 0 and Long as 1.
 */
namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The drag strips.</summary>
    public enum Tracks
    {
        Short,
        Long,
    }
}
