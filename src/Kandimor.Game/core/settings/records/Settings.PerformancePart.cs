namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The kinds of part that a present can hold.</summary>
    public enum PerformancePart
    {
        Motor,
        Transmission,
        Tires,
        Turbo,
    }
}
