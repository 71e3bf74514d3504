namespace Kandimor.Host.UI;

/// <summary>The weights in which the interface typeface comes.</summary>
public enum FontWeight
{
    Thin = 100,
    Light = 300,
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
}
