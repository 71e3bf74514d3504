namespace UI;

/// <summary>Reads how opaque a part of a sprite is.</summary>
internal static class SpriteAlpha
{
    /// <param name="area">In logical pixels from the sprite's lower left corner.</param>
    public static byte Mean(Sprite sprite, Rect area, int samplesPerSide, Func<byte, int> weigh)
    {
        var (sum, count) = (0, samplesPerSide * samplesPerSide);
        for (var i = 0; i < count; i++)
        {
            var within = (new Vector2(i % samplesPerSide, i / samplesPerSide) + new Vector2(0.5f)) / samplesPerSide;
            var texel = Int2.Floor((sprite.Rect.Min + area.PointAt(within)) * sprite.Texture.Density);
            sum += weigh(sprite.Texture.GetPixel(texel.X, texel.Y).A);
        }

        return (byte)(sum / count);
    }
}
