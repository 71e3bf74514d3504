namespace Kandimor.Content;

/// <summary>The skin and the measures of a kind of button.</summary>
public sealed record ButtonStyle(Skin Skin)
{
    public static readonly ButtonStyle Standard = new(Skins.Standard);

    /// <summary>The one main action of a dialog or panel.</summary>
    public static readonly ButtonStyle Primary = new(Skins.Primary)
    {
        Text = TextStyle.Button with { Weight = FontWeight.Bold },
        LipColor = Color.Rgb(0xB3590C),
        Glow = 12,
    };

    /// <summary>The one main action of a whole screen.</summary>
    public static readonly ButtonStyle Hero = Primary with
    {
        Text = TextStyle.Primary,
        Height = Theme.PrimaryHeight,
        Radius = Theme.PanelRadius,
        IconSize = 28,
        SidePadding = 24,
    };

    /// <summary>For a reward, whose button is disabled most of the time and may then show a countdown.</summary>
    public static readonly ButtonStyle Claim = Primary with { Skin = Skins.Claim };

    public static readonly ButtonStyle Danger = new(Skins.Danger) { LipColor = Color.Rgb(0x6E1422) };

    /// <summary>A row of a menu or list, which shows its face only under the pointer.</summary>
    public static readonly ButtonStyle Menu =
        new(Skins.Menu) { Align = Alignment.Left, IconSize = 24, SidePadding = 14, Gap = 16 };

    /// <summary>Fits in a row of a list.</summary>
    public static readonly ButtonStyle Small = Standard with
    {
        Text = TextStyle.Body,
        Height = 32,
        Radius = Theme.ChipRadius,
        IconSize = 18,
        SidePadding = 12,
        Gap = 6,
    };

    /// <summary>Small, and without a face until it is hovered.</summary>
    public static readonly ButtonStyle Quiet = Small with { Skin = Skins.Menu };

    /// <summary>Small and cyan, for what has to do with diamonds.</summary>
    public static readonly ButtonStyle Accent = Small with { Skin = Skins.Accent };

    internal static readonly ButtonStyle Tab = Small with { Skin = Skins.Tab, Height = 36, Radius = 10 };

    public TextStyle Text { get; init; } = TextStyle.Button;

    public float Height { get; init; } = Theme.ControlHeight;

    public float Radius { get; init; } = Theme.ControlRadius;

    public float IconSize { get; init; } = Theme.IconSize;

    public float SidePadding { get; init; } = 18;

    public float Gap { get; init; } = Theme.Gap;

    public float Glow { get; init; }

    public Color LipColor { get; init; } = Color.Rgb(0x0A0E19);

    public Alignment Align { get; init; } = Alignment.Center;
}
