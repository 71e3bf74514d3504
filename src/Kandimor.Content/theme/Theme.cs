/*
 * Gathers the measures, sorting orders and colours that styles, skins and screens share, so that a
 * change here reaches all that refer to them. Register is separate from these values: it must run
 * before a text can show the diamond.
 */
namespace Kandimor.Content;

/// <summary>The game's colours and measures. Lengths are canvas units: pixels at 1280x720.</summary>
public static class Theme
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so other assemblies must be rebuilt
    /// after a change.
    /// </summary>
    public const float Margin = 20;
    public const float Gap = 8;
    public const float WideGap = 12;
    public const float Padding = 16;
    public const float ControlHeight = 44;
    public const float PrimaryHeight = 60;
    public const float IconSize = 22;
    public const float PanelRadius = 16;
    public const float ControlRadius = 12;
    public const float ChipRadius = 8;

    /// <summary>The room that the header takes from the top of a screen.</summary>
    public const float HeaderHeight = 80;

    /// <summary>
    /// The gaps decide what covers what: dialogs lie under toasts, then come pop-ups, tooltips and
    /// transitions on top. Dialogs have the room from 100 up to 20000 for stacking.
    /// </summary>
    public const int DialogOrder = 100;
    public const int ToastOrder = 20000;
    public const int PopUpOrder = 30000;
    public const int TooltipOrder = 31000;
    public const int TransitionOrder = 32000;

    /// <summary>
    /// At this size, a screen with a header keeps 1280 - 2 * 20 = 1240 by 720 - 80 - 20 = 620 units
    /// for its content.
    /// </summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>What a screen with a header has left for its content.</summary>
    public static readonly Insets BelowHeader = new(Margin, HeaderHeight, Margin, Margin);

    public static readonly Color Ink = Color.Rgb(0x0B0F1A);
    public static readonly Color PanelTop = Color.Rgb(0x1B2338);
    public static readonly Color PanelBottom = Color.Rgb(0x121828);
    public static readonly Color ButtonTop = Color.Rgb(0x2E3A57);
    public static readonly Color ButtonBottom = Color.Rgb(0x222B43);
    public static readonly Color Divider = Color.Rgb(0x34405E);
    /// <summary>
    /// Translucent white, so an edge takes on the tone of whatever lies beneath it.
    /// </summary>
    public static readonly Color Edge = Color.White.WithAlpha(0.13f);
    public static readonly Color Text = Color.Rgb(0xF2F5FB);
    public static readonly Color Secondary = Color.Rgb(0x9AA7C4);
    public static readonly Color PrimaryTop = Color.Rgb(0xFFC847);
    public static readonly Color PrimaryBottom = Color.Rgb(0xFF9420);
    public static readonly Color OnPrimary = Color.Rgb(0x2A1600);
    public static readonly Color Amber = Color.Rgb(0xFFB02E);
    public static readonly Color Cyan = Color.Rgb(0x4ADCF2);
    public static readonly Color Green = Color.Rgb(0x55E096);
    public static readonly Color Red = Color.Rgb(0xFF4D5E);
    public static readonly Color Pink = Color.Rgb(0xFF5CA8);

    /// <summary>Lets texts show the diamond, as <c>&lt;sprite name="DM"&gt;</c>.</summary>
    public static void Register() => TextIcons.Add("DM", static () => Icons.Diamond);
}
