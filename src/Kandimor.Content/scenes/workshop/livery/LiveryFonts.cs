/*
 * Defines four letterings, two of which are drawn from strokes kept here as SVG path data. A
 * letter occupies a grid 4 wide and 6 high with y pointing down, so 0 is the top and 6 the
 * baseline; accents lie above at negative y, and the cedilla hangs below 6. The static fields
 * depend on each other from top to bottom: Chamfered and Accents must be initialized before
 * Glyphs, and Glyphs before All.
 */
namespace Kandimor.Content.Scenes;

/// <summary>The fonts of the livery editor's text tool.</summary>
internal static class LiveryFonts
{
    /// <summary>Our own racing capitals, with cut corners.</summary>
    private static readonly Dictionary<char, string> Chamfered = new()
    {
        ['A'] = "M0 6V1L1 0H3L4 1V6M0 3.6H4",
        ['B'] = "M0 0H3L4 1V2L3 3L4 4V5L3 6H0ZM0 3H2.5",
        ['C'] = "M4 0H1L0 1V5L1 6H4",
        ['D'] = "M0 0H3L4 1V5L3 6H0Z",
        ['E'] = "M4 0H0V6H4M0 3H3",
        ['F'] = "M4 0H0V6M0 3H3",
        ['G'] = "M4 0H1L0 1V5L1 6H4V3H2.4",
        ['H'] = "M0 0V6M4 0V6M0 3H4",
        ['I'] = "M0.6 0H3.4M2 0V6M0.6 6H3.4",
        ['J'] = "M2 0H4V5L3 6H1L0 5",
        ['K'] = "M0 0V6M0 3H2L4 1V0M2 3L4 5V6",
        ['L'] = "M0 0V6H4",
        ['M'] = "M0 6V0H0.4L2 2.6L3.6 0H4V6",
        ['N'] = "M0 6V0H0.4L3.6 6H4V0",
        ['O'] = "M1 0H3L4 1V5L3 6H1L0 5V1Z",
        ['P'] = "M0 6V0H3L4 1V2.4L3 3.4H0",
        ['Q'] = "M1 0H3L4 1V4L2 6H1L0 5V1ZM2.4 4.4L4 6",
        ['R'] = "M0 6V0H3L4 1V2.2L3 3.2H0M2.4 3.2L4 5V6",
        ['S'] = "M4 0H1L0 1V2L1 3H3L4 4V5L3 6H0",
        ['T'] = "M0 0H4M2 0V6",
        ['U'] = "M0 0V5L1 6H3L4 5V0",
        ['V'] = "M0 0V3L1.8 6H2.2L4 3V0",
        ['W'] = "M0 0V6H0.4L2 3.4L3.6 6H4V0",
        ['X'] = "M0 0V1L4 5V6M4 0V1L0 5V6",
        ['Y'] = "M0 0V1.5L2 3.5L4 1.5V0M2 3.5V6",
        ['Z'] = "M0 0H4V1L0 5V6H4",
        ['0'] = "M1 0H3L4 1V5L3 6H1L0 5V1ZM2 2.8V3.2",
        ['1'] = "M0.8 0H2V6M0.6 6H3.4",
        ['2'] = "M0 0H3L4 1V2L3 3H1L0 4V6H4",
        ['3'] = "M0 0H3L4 1V2L3 3L4 4V5L3 6H0M1.4 3H2.6",
        ['4'] = "M0 0V3L1 4H4M4 0V6",
        ['5'] = "M4 0H0V2.8H3L4 3.8V5L3 6H0",
        ['6'] = "M3.4 0H1L0 1V5L1 6H3L4 5V3.8L3 2.8H0",
        ['7'] = "M0 0H4V1.5L1.6 4.5V6",
        ['8'] = "M1 0H3L4 1V2L3 3H1L0 2V1ZM1 3H3L4 4V5L3 6H1L0 5V4Z",
        ['9'] = "M0.6 6H3L4 5V1L3 0H1L0 1V2.2L1 3.2H4",
        ['.'] = "M2 5.9V6",
        [','] = "M2.2 5.8L1.6 7",
        [':'] = "M2 1.9V2M2 4.9V5",
        ['!'] = "M2 0V3.6M2 5.9V6",
        ['?'] = "M0 0H3L4 1V2L2 3.2V3.7M2 5.9V6",
        ['-'] = "M0.6 3H3.4",
        ['+'] = "M0.4 3H3.6M2 1.4V4.6",
        ['/'] = "M0.6 6L3.4 0",
        ['#'] = "M1 0.5V5.5M3 0.5V5.5M0 2H4M0 4H4",
        ['\''] = "M2 0V1.4",
        ['('] = "M3 0H2.5L1.5 1V5L2.5 6H3",
        [')'] = "M1 0H1.5L2.5 1V5L1.5 6H1",
    };

    /// <summary>Each accent's strokes, the letters that bear it, and those letters without it.</summary>
    private static readonly (string Strokes, string Letters, string Bare)[] Accents =
    [
        ("M1.4 -2.2L2.4 -1.7", "À", "A"),
        ("M1.6 -1.7L2.6 -2.2", "ÁÉÍÓÚ", "AEIOU"),
        ("M1 -1.7L2 -2.3L3 -1.7", "ÂÊÔ", "AEO"),
        ("M0.8 -1.8H3.2", "ÃÕÑ", "AON"),
        ("M1 -1.9V-1.8M3 -1.9V-1.8", "Ü", "U"),
        ("M2.4 6V7.4H1.6", "Ç", "C"),
    ];

    /// <summary>
    /// Pairs the nth accented letter with the nth bare one and appends the accent to the bare
    /// letter's path. For Õ that is the path of O followed by "M0.8 -1.8H3.2"; the leading M starts
    /// a new stroke, so the two are not joined. A bare letter missing from Chamfered, or a letter
    /// listed twice, throws while the class is initialized, and a surplus letter in either string
    /// is dropped silently.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = Accents
        .SelectMany(accent => accent.Letters.Zip(
            accent.Bare, (letter, bare) => KeyValuePair.Create(letter, Chamfered[bare] + accent.Strokes)))
        .Concat(Chamfered).ToDictionary();

    /// <summary>
    /// Apex and Circuit share the same glyphs and differ in pen and slant, so an edited stroke
    /// shows in both. The array is created once and handed to all callers, so it must not be
    /// modified.
    /// </summary>
    public static Lettering[] All { get; } =
    [
        new StrokeLettering(Glyphs, pen: 1.35f) { AssetName = "Apex", Slant = 0.25f },
        new StrokeLettering(Glyphs, pen: 0.8f) { AssetName = "Circuit" },
        new InterfaceLettering(FontWeight.Bold) { AssetName = "Inter Bold" },
        new InterfaceLettering(FontWeight.Medium) { AssetName = "Inter Italic", Slant = 0.2f },
    ];
}
