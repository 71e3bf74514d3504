using Game.Vehicles.Customization;

namespace UI;

/// <summary>Finds the pixels of a livery that fall on a vehicle's glass where its body leaves that open.</summary>
public static class GlassArea
{
    private const string BodyTag = "primary";
    private const string GlassTag = "glasses";
    private const int SamplesPerSide = 4;

    /// <summary>Glass is drawn see-through, but any of it counts in full.</summary>
    private const byte FaintestGlass = 16;

    public static byte[] Of(SceneObject vehicle)
    {
        var parts = vehicle.FindAllBelow<WrappableObjectLegacy>();
        var glass = CoverOf(GlassTag, static alpha => alpha >= FaintestGlass ? Blending.Full : 0);
        return SelectionShapes.Combine(glass, CoverOf(BodyTag, static alpha => alpha), SelectionMode.Subtract);

        byte[] CoverOf(string tag, Func<byte, int> weigh)
        {
            var cover = new byte[LiverySheet.PixelCount];
            foreach (var part in parts.Where(part => part.colorTag == tag))
            {
                if (part.spriteRenderer.Sprite is { } sprite)
                    Stamp(cover, sprite, vehicle.PointToLocal(part.Object.Position).XY, weigh);
            }
            return cover;
        }
    }

    /// <summary>A wrap lays one of its pixels on each logical pixel of a sprite.</summary>
    private static void Stamp(byte[] cover, Sprite sprite, Vector2 place, Func<byte, int> weigh)
    {
        var corner = Vector2.Round(LiverySheet.Centre + place * LiverySheet.PixelsPerMetre - sprite.Pivot);
        var (min, end) = LiverySheet.PixelsIn(new Rect(corner, sprite.Rect.Size - Vector2.One));
        for (var y = min.Y; y < end.Y; y++)
        {
            for (var x = min.X; x < end.X; x++)
            {
                var pixel = new Rect(new Vector2(x, y) - corner, Vector2.One);
                ref var known = ref cover[LiverySheet.IndexOf(new Int2(x, y))];
                known = Math.Max(known, SpriteAlpha.Mean(sprite, pixel, SamplesPerSide, weigh));
            }
        }
    }
}
