/*
 * Lists the type styles that the interface draws from, largest first, each a fixed size, weight
 * and Theme colour. Styles are immutable, so a variant made with a with expression leaves the
 * shared one untouched.
 */
namespace Kandimor.Content;

/// <summary>A size, weight and colour of type. Vary one with <c>TextStyle.Body with { Size = 18 }</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    public static readonly TextStyle Gear = new(42, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Title = new(28, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Primary = new(24, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Heading = new(20, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Amount = new(18, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Button = new(16, FontWeight.SemiBold, Theme.Text);
    public static readonly TextStyle Subtitle = new(16, FontWeight.Medium, Theme.Secondary);
    public static readonly TextStyle Body = new(14, FontWeight.SemiBold, Theme.Text);
    public static readonly TextStyle Note = new(14, FontWeight.Medium, Theme.Secondary);
    public static readonly TextStyle Caption = new(12, FontWeight.Medium, Theme.Secondary);
    /// <summary>
    /// The flag is set apart from the constructor and is false elsewhere; a variant made from this
    /// style keeps it.
    /// </summary>
    public static readonly TextStyle Capitals = new(11, FontWeight.Bold, Theme.Secondary) { IsSpacedCapitals = true };

    public bool IsSpacedCapitals { get; init; }
}
