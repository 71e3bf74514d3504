namespace Vorlanix.Customization;

/// <summary>The factory values are recorded before any preference changes them, and both before the powertrain runs.</summary>
internal static class TuningOrder
{
    public const int Recorders = -210;
    public const int Preferences = -200;
}
