namespace Kandimor.Content;

/// <summary>The controls that only some scenes have a use for.</summary>
[Flags]
public enum HudExtras
{
    None = 0,
    Lanes = 1,
    Park = 2,
    Leave = 4,

    /// <summary>Advice on getting going.</summary>
    Tips = 8,
}
