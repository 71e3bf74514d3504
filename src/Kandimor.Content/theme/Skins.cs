/*
 * Defines the looks of the game's controls as skins, each a set of looks for the states of a
 * control. A few base looks are built from Theme colours, then Raised or Level derives the other
 * states from them. Raised shades the resting face for both hover and press and gives it a lip,
 * while Level takes its hover look as given and darkens that for the press. Claim is put together
 * by hand from Primary, with its own disabled look.
 */
namespace Kandimor.Content;

/// <summary>How each kind of control looks at rest, hovered, pressed, chosen and disabled.</summary>
public static class Skins
{
    /// <summary>
    /// A pressed button has a lip of 3 - 2 = 1 and sinks by 2, so lip and sink still add up to 3
    /// and its foot stays in place. Sink must not exceed Lip, or the pressed lip turns negative.
    /// </summary>
    private const float Lip = 3;
    private const float Sink = 2;
    private const float DisabledOpacity = 0.4f;
    private const float HoverLightening = 0.09f;
    private const float PressDarkening = 0.16f;

    /// <summary>
    /// Static fields are set in the order they are written, so the base looks must stay above the
    /// skins that use them, Slate above Lit, and Primary above Claim.
    /// </summary>
    private static readonly Look Slate = new(Theme.ButtonTop, Theme.ButtonBottom, Theme.Edge, Theme.Text, Theme.Text);
    private static readonly Look Sunken = new(Theme.Ink, Theme.Ink, Theme.Divider, Theme.Secondary, Theme.Text);
    private static readonly Look Cyan = Solid(Theme.Cyan, Theme.Cyan, Theme.Ink);
    private static readonly Look Lit = Slate with { Icon = Theme.Amber };
    /// <summary>
    /// Keeps Slate's face and edge colours at zero alpha, so a bare control and a Lit one differ
    /// there in opacity, not in hue.
    /// </summary>
    private static readonly Look Bare = new(
        Theme.ButtonTop.WithAlpha(0), Theme.ButtonBottom.WithAlpha(0), Theme.Edge.WithAlpha(0), Theme.Secondary, Theme.Text);

    public static readonly Skin Standard = Raised(Slate, hoverIcon: Theme.Amber, focus: Theme.Amber);

    public static readonly Skin Primary = Raised(
        Solid(Theme.PrimaryTop, Theme.PrimaryBottom, Theme.OnPrimary) with { Glow = Theme.PrimaryBottom.WithAlpha(0.38f) },
        hoverIcon: Theme.OnPrimary,
        focus: Theme.Text);

    /// <summary>Primary while there is something to claim; otherwise plain, with a text that stays readable.</summary>
    public static readonly Skin Claim = new()
    {
        Rest = Primary.Rest,
        Hover = Primary.Hover,
        Pressed = Primary.Pressed,
        Chosen = Primary.Chosen,
        Disabled = new(Theme.PanelBottom, Theme.PanelBottom, Theme.Edge, Theme.Secondary, Theme.Secondary),
        FocusEdge = Primary.FocusEdge,
    };

    public static readonly Skin Danger = Raised(
        Solid(Color.Rgb(0xF04A5B), Color.Rgb(0xC92C42), Color.White), hoverIcon: Color.White, focus: Theme.Text);

    /// <summary>
    /// Lightened by 3 * 0.09 = 0.27, three times the usual step. With no chosen look given, a
    /// chosen control looks hovered.
    /// </summary>
    public static readonly Skin Accent = Level(Cyan, Shaded(Cyan, Color.White, 3 * HoverLightening), focus: Theme.Text);

    public static readonly Skin Menu = Level(Bare, Lit);

    /// <summary>
    /// Hovering only lights the icon; the face appears once the tab is chosen, which keeps the two
    /// states apart.
    /// </summary>
    public static readonly Skin Tab = Level(Bare with { Text = Theme.Secondary }, Bare with { Icon = Theme.Amber }, chosen: Lit);

    public static readonly Skin Card = Level(Slate, Shaded(Lit, Color.White, HoverLightening), chosen: Outlined(Lit));

    /// <summary>A field that takes no text loses its well and keeps a faint outline, so that it never looks ready for typing.</summary>
    public static readonly Skin Field = Level(
        Sunken,
        Sunken with { Edge = Theme.Secondary.WithAlpha(0.6f) },
        disabled: Sunken with { Top = Color.Clear, Bottom = Color.Clear, Opacity = DisabledOpacity });

    /// <summary>
    /// The chosen look is what shows that the switch is on. Its face is amber to orange, so the
    /// focus edge uses the text colour instead of the default amber.
    /// </summary>
    public static readonly Skin Switch = Level(
        Sunken,
        Sunken with { Edge = Theme.Secondary, Icon = Theme.Text },
        chosen: Solid(Theme.PrimaryTop, Theme.PrimaryBottom, Color.White),
        focus: Theme.Text);

    public static readonly Skin Handle =
        Level(Solid(Theme.Text, Theme.Text, Theme.Text), Solid(Color.White, Theme.PrimaryTop, Theme.Text));

    private static Look Solid(Color top, Color bottom, Color content) =>
        new(top, bottom, Color.White.WithAlpha(0.3f), content, content);

    /// <summary>Stands on a lip and sinks when pressed.</summary>
    private static Skin Raised(Look face, Color hoverIcon, Color focus) => new()
    {
        Rest = face with { Lip = Lip },
        Hover = Shaded(face, Color.White, HoverLightening) with { Lip = Lip, Icon = hoverIcon },
        Pressed = Shaded(face, Color.Black, PressDarkening) with { Lip = Lip - Sink, Sink = Sink, Icon = hoverIcon },
        Chosen = Outlined(face) with { Lip = Lip, Icon = hoverIcon },
        Disabled = face with { Top = face.Bottom, Glow = Color.Clear, Opacity = DisabledOpacity },
        FocusEdge = focus,
    };

    /// <summary>Lies level with what is around it.</summary>
    private static Skin Level(Look rest, Look hover, Look? chosen = null, Color? focus = null, Look? disabled = null) => new()
    {
        Rest = rest,
        Hover = hover,
        Pressed = Shaded(hover, Color.Black, PressDarkening),
        Chosen = chosen ?? hover,
        Disabled = disabled ?? rest with { Opacity = DisabledOpacity },
        FocusEdge = focus ?? Theme.Amber,
    };

    private static Look Outlined(Look look) => look with { Edge = Theme.Amber, EdgeWidth = 2 };

    /// <summary>
    /// Moves only the two face colours and leaves edge, icon and text alone. A channel of 100 goes
    /// to about 114 when lightened by 0.09 and to 84 when darkened by 0.16.
    /// </summary>
    private static Look Shaded(Look look, Color shade, float share) =>
        look with { Top = Color.Lerp(look.Top, shade, share), Bottom = Color.Lerp(look.Bottom, shade, share) };
}
