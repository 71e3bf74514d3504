namespace Kandimor.Host.UI;

/// <summary>How a <see cref="Picture"/> covers its rectangle.</summary>
public enum PictureMode
{
    Plain,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only the share <see cref="Picture.Fill"/> shows.</summary>
    Filled,
}
