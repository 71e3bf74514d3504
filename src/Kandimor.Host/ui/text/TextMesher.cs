/*
 * Walks an arranged TextBlock and adds quads to Mesh for the characters before a visible limit.
 * Add makes three passes over the lines; in each, AddLine places the baseline, works out every
 * character's pen position and width, and calls the helper for that pass. Letters are images from
 * GlyphAtlas, while highlights, strikes and underlines are plain bars. Y grows upwards here,
 * although a line's Top and Baseline are measured downwards.
 */
namespace Kandimor.Host.UI;

/// <summary>Turns an arranged text into quads: highlights first, then letters and their lines, then icons.</summary>
internal readonly record struct TextMesher(UiMesh Mesh, TextBlock Block, Rect Area, Alignment Align, Color Color, PixelGrid Grid)
{
    /// <summary>Small glyphs are drawn at this many positions within a pixel, which keeps their spacing even.</summary>
    private const float SubpixelSteps = 4;

    private const float LargestSubpixelSize = 40;
    private const float SizeStepsPerPixel = 4;
    private const float StrikeHeight = 0.3f;
    private const float UnderlineHeight = -0.16f;
    private const float RuleThickness = 0.075f;

    private enum Pass
    {
        Marks,
        Letters,
        Icons,
    }

    /// <summary>The start of a line's baseline.</summary>
    public static Vector2 OriginOf(TextLine line, TextBlock block, Rect area, Alignment align) => new(
        area.Min.X + (area.Size.X - line.Width) * align.Lead.X,
        area.Max.Y - (area.Size.Y - block.Size.Y) * align.Lead.Y - line.Baseline);

    public void Add(int visibleCharacters)
    {
        // Each pass covers the whole text before the next begins, so the highlight of one line
        // cannot cover the letters of another.
        for (Pass pass = Pass.Marks; pass <= Pass.Icons; pass++)
        {
            foreach (var line in Block.Lines)
                AddLine(pass, line, Math.Min(line.End, visibleCharacters));
        }
    }

    private void AddLine(Pass pass, TextLine line, int end)
    {
        var origin = OriginOf(line, Block, Area, Align);
        // OriginOf leaves the baseline unsnapped; snapping its height above the bottom of Area
        // puts the whole line on one pixel row.
        origin.Y = Area.Min.Y + Grid.Snap(origin.Y - Area.Min.Y);
        for (var i = line.Start; i < end; i++)
        {
            var character = Block.Characters[i];
            var pen = new Vector2(origin.X + character.X, origin.Y);
            // The width runs to the next character's start, so the bars of neighbours join across
            // any spacing, and it stops at the line's measured end.
            var width = Math.Min(i + 1 < end ? Block.Characters[i + 1].X : character.Right, line.Width) - character.X;
            if (pass == Pass.Marks && character.Style.Mark is { } mark)
                AddBar(pen, width, line.Baseline - line.Bottom, line.Height, Faded(mark));
            else if (pass == Pass.Letters)
                AddLetter(character, pen, width);
            else if (pass == Pass.Icons && character.Style.Icon is { } icon)
                AddIcon(TextIcons.SpriteAt(icon), pen, character.Size);
        }
    }

    private void AddLetter(PlacedCharacter character, Vector2 pen, float width)
    {
        var style = character.Style;
        var color = style.Color is { } tagged ? Faded(tagged) : Color;
        // Only the glyph is withheld for icons, spaces and hidden characters; their strike and
        // underline are still drawn.
        if (style is { Icon: null, IsSpace: false, IsHidden: false })
            AddGlyph(character, pen, color);
        if (style.Has(TextEffects.Strike))
            AddBar(pen, width, StrikeHeight * character.Size, RuleThickness * character.Size, color);
        if (style.Has(TextEffects.Underline))
            AddBar(pen, width, UnderlineHeight * character.Size, RuleThickness * character.Size, color);
    }

    private void AddGlyph(PlacedCharacter character, Vector2 pen, Color color)
    {
        var exactSize = character.Size * Grid.Density;
        // Quarter-pixel sizes let nearby font sizes share atlas images: 13.3 pixels becomes 53 / 4
        // = 13.25.
        var size = Math.Clamp(MathF.Round(exactSize * SizeStepsPerPixel) / SizeStepsPerPixel, 1, GlyphAtlas.LargestSize);
        var onGrid = Grid.IsAligned && exactSize <= GlyphAtlas.LargestSize;
        float shift = 0;
        if (onGrid)
        {
            var steps = size <= LargestSubpixelSize ? SubpixelSteps : 1;
            // With four steps, a pen 10.3 pixels from the left edge rounds to 10.25: the image is
            // fetched with a shift of 0.25 and placed at pixel 10.
            var pixels = MathF.Round((pen.X - Area.Min.X) * Grid.Density * steps) / steps;
            shift = pixels - MathF.Floor(pixels);
            pen.X = Area.Min.X + MathF.Floor(pixels) * Grid.Pixel;
        }

        var italic = character.Style.Has(TextEffects.Italic);
        var image = GlyphAtlas.Get(new GlyphAtlas.Key(character.Typeface, character.Glyph.Id, size, shift, italic));
        if (image.IsBlank)
            return;

        // On the grid an image pixel covers one screen pixel; otherwise the image is scaled to the
        // exact font size, which undoes the rounding and clamping of size.
        var texel = onGrid ? Grid.Pixel : character.Size / size;
        Mesh.AddQuad(Rect.FromMinMax(pen + image.Pixels.Min * texel, pen + image.Pixels.Max * texel), color, image.Uv);
    }

    private void AddBar(Vector2 pen, float width, float rise, float thickness, Color color)
    {
        if (width > 0)
            Mesh.AddSolid(new Rect(pen.X, pen.Y + Grid.Snap(rise), width, Grid.SnapStroke(thickness)), color);
    }

    /// <summary>An icon keeps its shape and its colours, and is centred on the capitals.</summary>
    private void AddIcon(Sprite sprite, Vector2 pen, float fontSize)
    {
        var side = TextBlock.IconSize * fontSize;
        // The longer side fills the square: a 64 by 32 sprite with a side of 20 gets a half of
        // (10, 5).
        var half = sprite.Rect.Size * (side / 2 / Math.Max(sprite.Rect.Size.X, sprite.Rect.Size.Y));
        var centre = pen + new Vector2(side, Typeface.CapHeight * fontSize) / 2;
        Mesh.Use(sprite.Texture);
        Mesh.AddQuad(Rect.FromMinMax(centre - half, centre + half), Faded(Color.White), sprite.Uv);
    }

    private Color Faded(Color color) => color with { A = color.A * Color.A };
}
