/*
 * Checks the livery editor on a stock coupe that carries a custom wrap, using real pointer events
 * and rendered frames. The constructor starts play, builds the editor, gives it the vehicle and
 * only then activates its root, so the editor has a vehicle from its first active frame.
 */
using Kandimor.Content.Catalogue;
using Kandimor.Content.Scenes;
using UI;
using Vehicles;

namespace Kandimor.Tests;

public sealed class LiveryEditorTests : BackendTest
{
    private readonly UICustomWrapEditor _editor;

    public LiveryEditorTests()
    {
        Play();
        var root = LiveryEditor.Build(out _editor, new SceneObject(), new SceneCamera()).Spawn();
        _editor.vehicleCustMngr = StockVehicles.Spawn("coupe", default, "custom_wrap").Get<VehicleCustManagerOld>();
        root.Active = true;
        Settle();
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void AColourSelectionPressedBesideTheSheetChangesNothing(int tool, bool onTheSheet)
    {
        (_editor.view.zoom, _editor.view.position) = (1, Vector2.One);
        _editor.SelectTool((int)UICustomWrapEditor.Tools.Select);
        // The tool number is the count of presses, each moving on from `Select`.
        for (var i = 0; i < tool; i++)
            _editor.Select_Tool();
        // Pointer positions are shifted by this offset against those of the view, so it is added
        // for the events and taken off again when the view is asked.
        var lift = new Vector2(0, _editor._screenBottomPosition.Value - _editor._uiHeight.Value);
        var point = _editor.view.GetScreenPos(new Vector2(onTheSheet ? 400 : 600, 200)) + lift;
        Assert.Equal(onTheSheet, _editor.view.Shows(_editor.view.GetTexturePos(point - lift)));

        foreach (var input in new[] { InputEvent.PointerDown(point), InputEvent.PointerUp(point) })
        {
            InputQueue.Post(input);
            RunFrames();
        }

        Assert.Equal(onTheSheet, _editor.areaSelected);
    }

    [Fact]
    public void TheSettingsPreviewShadesWhatLiesOutsideTheSelection()
    {
        var shade = _editor.globalSettings.selection;
        RunFrames();
        Assert.False(shade.Enabled);

        var mask = new byte[LiverySheet.PixelCount];
        // Both corners belong to the shape, so it covers 10 by 5 pixels, the 50 opaque ones
        // counted below.
        SelectionShapes.Draw(mask, new Int2(10, 10), new Int2(19, 14), round: false);
        _editor.Document.Select(mask);
        RunFrames();
        Assert.True(shade.Enabled);
        Assert.Equal(50, shade.Texture!.Pixels.ToArray().Count(pixel => pixel.A == Blending.Full));
    }
}
