/*
 * Shows the drawing features of the UI as exhibits on two shelves. Each helper builds one exhibit,
 * and most pair a sample with sliders that change it live. The sign in the world needs a studio of
 * its own to be filmed in, so InTheWorld hands that back beside its exhibit and Build adds it to
 * the scene next to the page.
 */
using Game.UI;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>What a canvas can draw: text, pictures, masks, and itself in the world.</summary>
internal static class GraphicsPage
{
    /// <summary>
    /// Width and height of a masked sample; Pattern derives its own size from it.
    /// </summary>
    private const float Side = 120;
    /// <summary>
    /// Shared by the discs and their slider, so that the two agree before the first slide.
    /// </summary>
    private const float FirstFill = 0.65f;

    private static Sprite Disc => Art.Sprite("interface/chrome#disc");

    /// <summary>
    /// The page must stand first in the list: evaluating it calls InTheWorld, which assigns studio
    /// for the entry after it.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        RowsPage("Graphics",
            Shelf(Type(), Fitting(), Pictures()),
            Shelf(Masks(), InTheWorld(out var studio))),
        studio,
    ];

    private static SceneObject Type() =>
        Exhibit("Label", 1,
            Ui.Column(Enum.GetValues<FontWeight>().Select(Specimen)).Spaced(4).FillHeight(),
            Ui.Text("lab_ui_rich", TextStyle.Amount));

    /// <summary>
    /// The sample mixes kerning pairs, accents and an inverted question mark, so that gaps in a
    /// weight's glyphs or spacing show up.
    /// </summary>
    private static SceneObject Specimen(FontWeight weight) =>
        Ui.Literal($"{weight} AVATAR Ação ¿V8?", TextStyle.Heading with { Weight = weight });

    /// <summary>
    /// Three labels with the same text share one column, and the first slider narrows them
    /// together: one may shrink down to size 6, one has a minimum of 0, and one is a paragraph. The
    /// second slider limits how many characters of the paragraph are visible.
    /// </summary>
    private static SceneObject Fitting()
    {
        var typed = Ui.Paragraph("lab_ui_sample", TextStyle.Subtitle with { Color = Theme.Cyan }).Out(out Label typewriter);
        var shrunk = Ui.Text("lab_ui_sample", TextStyle.Body).Set<Label>(label => label.MinFontSize = 6);
        var cut = Ui.Text("lab_ui_sample", TextStyle.Button).Set<Label>(label => label.MinFontSize = 0);
        var texts = Ui.Column(shrunk, cut, typed).Wide(320);
        return Exhibit("MinFontSize · Ellipsis · Wrap · VisibleCharacters", 1,
            Centred(texts),
            Ui.Slider(160, 360, 320).OnSlide(texts.Rect, static (rect, width) => rect.SetWidth(width)),
            Ui.Slider(0, 70, 70).OnSlide(typewriter, static (label, count) => label.VisibleCharacters = (int)count));
    }

    private static SceneObject Pictures()
    {
        // One disc for each fill direction, in the order of the enum, so a new direction appears
        // by itself.
        var fills = Ui.Row(Enum.GetValues<FillDirection>().Select(FilledDisc));
        var sliced = Ui.Stack(Ui.Image(ItemIcon("motor_six"), 64, 64)).Sized(220, 88)
            .With(new Picture { Sprite = Art.Sprite("interface/chrome#tile_selected"), Mode = PictureMode.Sliced });
        return Exhibit("Picture", 1,
            Centred(sliced, fills).Spaced(24),
            Ui.Slider(value: FirstFill).OnSlide(fills, FillAll));

        // Looks the pictures up again at each slide, which spares keeping a list of them.
        static void FillAll(SceneObject row, float fill) => row.FindAllBelow<Picture>().ForEach(picture => picture.Fill = fill);
    }

    private static SceneObject FilledDisc(FillDirection direction) =>
        Ui.Icon(Disc, Theme.Amber, 52)
            .Set<Picture>(disc => (disc.Mode, disc.FillDirection, disc.Fill) = (PictureMode.Filled, direction, FirstFill));

    private static SceneObject Masks()
    {
        // The smoke puff serves as a mask shape with soft edges, in contrast to the plain disc.
        var smoke = Art.Sprite("effects/smoke#puff_0");
        // A mask within a mask: the bolt lies inside the disc, and its pattern asks for the
        // outside.
        var nested = Mask(new SoftMask(), Disc, Mask(new SoftMask(), Icons.Bolt, Pattern(MaskSide.Outside)));
        return Exhibit("UiClip · UiMask · SoftMask", 2, Centred(Ui.Row(
            Ui.Area("Clip", Pattern(MaskSide.Inside)).Sized(Side, Side).With(new UiClip()),
            Mask(new UiMask(), Disc, Pattern(MaskSide.Inside)),
            Mask(new SoftMask(), smoke, Pattern(MaskSide.Inside)),
            Mask(new SoftMask(), Icons.Flame, Pattern(MaskSide.Outside)).With(new UiClip()),
            nested).Spaced(40)));
    }

    /// <summary>
    /// The shape is sized to Side and its own picture is hidden, so what is seen is the content
    /// alone. A mask component belongs to one object, so callers pass a new one each time.
    /// </summary>
    private static SceneObject Mask(UiMask mask, Sprite shape, SceneObject content)
    {
        mask.ShowGraphic = false;
        return Ui.Image(shape, Side, Side).Named("Mask").With(mask).WithChildren(content);
    }

    /// <summary>
    /// The square is 1.5 * 120 = 180 wide because it turns. Its edges stay 90 from the centre,
    /// beyond the 85 or so to a corner of the 120 mask, so no angle bares a corner.
    /// </summary>
    private static SceneObject Pattern(MaskSide side) =>
        Ui.Area("Pattern").Sized(1.5f * Side, 1.5f * Side).With(
            new Box { Color = Theme.Cyan, BottomColor = Theme.Pink, MaskSide = side }, new RotateAnimation { _speed = 40 });

    private static SceneObject InTheWorld(out SceneObject studio)
    {
        // The small scale brings a sign laid out in 220 by 72 interface units down to world size,
        // about 4 by 1.3.
        var sign = Ui.Row(Ui.Icon(Icons.Flag, Theme.Amber, 32), Ui.Literal("Kandimor", TextStyle.Title))
            .Named("Sign").Aligned(Alignment.Center).Sized(220, 72).OnCard()
            .With(new UiCanvas { Mode = CanvasMode.World }).Scaled(0.018f).Rotated(0, 35, 0);
        studio = Film(new Vector2(340, 170), out var picture, sign);
        // The slider starts at 35 to match the sign's first rotation; sliding replaces all three
        // angles, not the yaw alone.
        return Exhibit("CanvasMode.World · RawPicture", 1,
            Well(picture), Ui.Slider(-70, 70, 35).OnSlide(sign, static (s, yaw) => s.LocalEuler = new Vector3(0, yaw, 0)));
    }
}
