/*
 * Runs the eyedropper while its button is held. OnStart wires press and release to SetEyedropper,
 * which hides the dialog and hooks PickAndMagnify into Stage.PixelPass. Each pass reads a square
 * around the pointer, hands its middle pixel to Choose and draws the square enlarged. Release or
 * disabling unhooks the pass and shows the dialog again, with the last picked colour in it.
 */
namespace UI;

public sealed partial class UIColorSelectionDialog
{
    private const int CapturesToScreenHeight = 10;
    /// <summary>
    /// Twice the two rims, 2 × (20 + 5), so the picture inside them is half the screen high, five
    /// times the captured tenth.
    /// </summary>
    private const float MagnifierGrowth = 50;
    private const float MagnifierColorRim = 20;
    private const float MagnifierBlackRim = 5;

    /// <summary>The eyedropper's button, which is held and dragged to the pixel.</summary>
    internal UiRect colorPicker = null!;

    private SceneObject? CP_inst;
    private Texture? CP_texture;
    private bool colorPickerEnabled;

    public void OnColorPickerPointerDown(PointerEvent data)
    {
        var side = Screen.Height / CapturesToScreenHeight;
        CP_texture ??= new Texture(side, side) { Filter = TextureFilter.Nearest };
        CP_inst ??= new SceneObject("touch_area").With(UiRect.Stretched(), new Box { Color = Color.Clear }).Spawn(Object.Root);
        // Comes last, since it activates the overlay and starts a pass that needs the texture.
        SetEyedropper(true);
    }

    public void OnColorPickerPointerUp(PointerEvent data) => SetEyedropper(false);

    /// <summary>The lower left pixel of a square around the pointer, moved so that it stays on screen.</summary>
    internal static Int2 CaptureCorner(Vector2 pointer, int side, Vector2 screen) =>
        Int2.Floor(Vector2.Clamp(pointer - new Vector2(side / 2), Vector2.Zero, screen - new Vector2(side)));

    protected override void OnStart()
    {
        var trigger = colorPicker.Object.FindOrAdd<PointerTrigger>();
        trigger[PointerPhase.Down].AddListener(OnColorPickerPointerDown);
        trigger[PointerPhase.Up].AddListener(OnColorPickerPointerUp);
    }

    protected override void OnDisable()
    {
        selectingColor = false;
        SetEyedropper(false);
    }

    protected override void OnDestroy() => CP_texture?.Release();

    /// <summary>A square with a corner on the pointer, towards the middle of the screen.</summary>
    private static Rect MagnifierArea(Vector2 pointer)
    {
        var side = Screen.Height / 2 + MagnifierGrowth;
        // At 1920 by 1080 the side is 590, so a pointer at (1500, 200) gives left 910 and bottom
        // 200.
        var left = pointer.X >= Screen.Width / 2 ? pointer.X - side : pointer.X;
        var bottom = pointer.Y <= Screen.Height / 2 ? pointer.Y : pointer.Y - side;
        return new Rect(left, bottom, side, side);
    }

    private void SetEyedropper(bool isHeld)
    {
        // OnDisable calls this even when nothing is held, and a repeated press must not hook the
        // pass twice.
        if (colorPickerEnabled == isHeld)
            return;

        colorPickerEnabled = isHeld;
        // Hidden by alpha, because deactivating the object would run OnDisable and end the pick.
        var group = Object.FindOrAdd<UiGroup>();
        (group.Alpha, group.Interactable) = (isHeld ? 0 : 1, !isHeld);
        background?.Object.Active = !isHeld;
        CP_inst?.Active = isHeld;
        if (isHeld)
            Stage.PixelPass += PickAndMagnify;
        else
            Stage.PixelPass -= PickAndMagnify;
    }

    private void PickAndMagnify(Painter painter)
    {
        var capture = CP_texture!;
        // Read before anything is drawn, so that the magnifier stays out of its own capture.
        painter.ReadPixels(CaptureCorner(PointerPosition, capture.Width, Screen.Size), capture);
        Color picked = capture.GetPixel(capture.Width / 2, capture.Height / 2);
        Choose(picked);

        var area = MagnifierArea(PointerPosition);
        painter.Fill(area, picked);
        painter.Fill(area.Inflate(-MagnifierColorRim), Color.Black);
        painter.DrawTexture(area.Inflate(-MagnifierColorRim - MagnifierBlackRim), capture);
    }
}
