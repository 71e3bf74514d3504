/*
 * Times four livery tools one after another on a single document, each figure covering one step of
 * the tool and the Compose after it. The fill works on the base image before the layer is begun;
 * the brush, the straight line and the gradient then all draw on that one layer.
 */
using UI;

namespace Kandimor.Bench;

/// <summary>The livery editor's work in one frame, for each tool at its most demanding.</summary>
internal sealed class LiveryBenchmark : IBenchmark
{
    private const int LargestBrush = 48;
    private const int PixelsPerFrame = 20;

    public string Name => "livery";

    public void Run()
    {
        var document = new LiveryDocument(null, new byte[LiverySheet.PixelCount]);
        var (layer, paint, frame) = (document.drawArea, Color.Red.ToBytes(), 0);
        var tip = new BrushTip(Art.Sprite("livery/brushes#soft"), LargestBrush);
        var region = new ColorRegion(Sensibility: 0.5f, DetectAlpha: true, Connected: true, Corners: true);
        Report("fill", () => document.Internal_Apply2BaseImage(
            region.Fill(document.Image, default, LiverySheet.Area, paint, modifyAlpha: true)));

        layer.Begin(opacity: 0.5f);
        var stroke = new Stroke(layer, tip, paint, LineMode.FreeHand);
        // The tip sweeps back and forth across the sheet's width, 20 pixels a step, so x stays in
        // range however many steps are timed.
        Report("brush", () => stroke.MoveTo(new Int2((int)Maths.PingPong(++frame * PixelsPerFrame, LiverySheet.Width), 100)));

        var line = new Stroke(layer, tip, paint, LineMode.Straight);
        line.MoveTo(default);
        // The end alternates between the last two rows, so no two steps in a row ask for the same
        // line.
        Report("longest line", () => line.MoveTo(new Int2(LiverySheet.Width - 1, LiverySheet.Height - 1 - ++frame % 2)));

        var gradient = new GradientPaint(default, LiverySheet.Centre, Color.Blue, Color.Blue.WithAlpha(0), 32, Circular: true);
        Report("gradient", () => gradient.Draw(layer));

        void Report(string tool, Action step) => Measure.Report($"{Name} {tool}", Measure.Milliseconds(() =>
        {
            step();
            document.Compose();
        }), "ms/frame");
    }
}
