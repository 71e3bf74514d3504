namespace Kandimor.Host.UI;

/// <summary>How a control looks in one state.</summary>
public readonly record struct Look(Color Top, Color Bottom, Color Edge, Color Icon, Color Text)
{
    public float EdgeWidth { get; init; } = 1;

    public float Lip { get; init; }

    /// <summary>How far the control is pushed down.</summary>
    public float Sink { get; init; }

    /// <summary>The colour of the face's shadow or glow.</summary>
    public Color Glow { get; init; }

    public float Opacity { get; init; } = 1;

    public static Look Blend(in Look from, in Look to, float t) => t >= 1 ? to : new Look
    {
        Top = Color.Lerp(from.Top, to.Top, t),
        Bottom = Color.Lerp(from.Bottom, to.Bottom, t),
        Edge = Color.Lerp(from.Edge, to.Edge, t),
        Icon = Color.Lerp(from.Icon, to.Icon, t),
        Text = Color.Lerp(from.Text, to.Text, t),
        Glow = Color.Lerp(from.Glow, to.Glow, t),
        EdgeWidth = float.Lerp(from.EdgeWidth, to.EdgeWidth, t),
        Lip = float.Lerp(from.Lip, to.Lip, t),
        Sink = float.Lerp(from.Sink, to.Sink, t),
        Opacity = float.Lerp(from.Opacity, to.Opacity, t),
    };
}
