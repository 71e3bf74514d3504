/*
 * Draws a font's asset name into a coverage buffer, turns that into white pixels with the coverage
 * as alpha, and gives the texture to the RawPicture on the same object.
 */
namespace UI;

/// <summary>Shows a font's name, written in that font, on its object's picture.</summary>
public sealed class LetteringSample : Component
{
    private const int Width = 320;
    private const int Height = 64;
    private const float FontSize = 40;

    private Lettering? _shown;

    public void Show(Lettering font)
    {
        // Repeating the font already shown builds no new texture.
        if (font == _shown)
            return;

        _shown = font;
        var cover = new byte[Width * Height];
        font.Draw(font.AssetName, FontSize, new Vector2(Width, Height) / 2, 0, cover, Width);
        var white = Color.White.ToBytes();
        Get<RawPicture>().Texture = new Texture(Width, Height, Array.ConvertAll(cover, alpha => white with { A = alpha }));
    }
}
