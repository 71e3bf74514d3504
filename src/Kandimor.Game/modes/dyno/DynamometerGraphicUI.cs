/*
 * Puts one set of measurements on the screen: UpdateGraph hands both point arrays to the lines,
 * then writes the axis marks and the peaks. Its callers must scale the points by the same AxisTop
 * that labels the axes here, or curve and marks disagree.
 */
using Game.UI;

namespace UI;

/// <summary>Draws the power and torque curves, with their axes and peaks.</summary>
[RunOrder(-1)]
public sealed class DynamometerGraphicUI : Component
{
    private const float AxisStep = 100;
    private const float EmptyMaxRpm = 7000;

    internal UILine powerLine = null!;
    internal UILine torqueLine = null!;
    internal Label power50Percent = null!;
    internal Label power100Percent = null!;
    internal Label torque50Percent = null!;
    internal Label torque100Percent = null!;
    internal Label rpm25Percent = null!;
    internal Label rpm50Percent = null!;
    internal Label rpm75Percent = null!;
    internal Label rpm100Percent = null!;
    internal Label powerResults = null!;
    internal Label torqueResults = null!;

    /// <summary>
    /// Rounds up to a whole step, with one step as the least: 412 gives 500, 400 stays 400, and a
    /// peak of 0 gives 100, so dividing by the result is possible before any sample exists.
    /// </summary>
    public static float AxisTop(float peak) => MathF.Max(MathF.Ceiling(peak / AxisStep), 1) * AxisStep;

    /// <summary>A peak is an engine speed and a value; the points run from 0 to 1 on both axes.</summary>
    public void UpdateGraph(Vector2 powerPeak, Vector2 torquePeak, Vector2[] powerPoints, Vector2[] torquePoints, float maxRpm)
    {
        (powerLine.points, torqueLine.points) = (powerPoints, torquePoints);
        Divide(AxisTop(powerPeak.Y), power50Percent, power100Percent);
        Divide(AxisTop(torquePeak.Y), torque50Percent, torque100Percent);
        Divide(maxRpm, rpm25Percent, rpm50Percent, rpm75Percent, rpm100Percent);
        powerResults.Text = Describe(powerPeak, "hp");
        torqueResults.Text = Describe(torquePeak, "nm");
    }

    protected override void OnStart() => UpdateGraph(Vector2.Zero, Vector2.Zero, [], [], EmptyMaxRpm);

    private static void Divide(float top, params ReadOnlySpan<Label> marks)
    {
        // The last mark gets the top itself: 7000 over four marks gives 1750, 3500, 5250 and 7000.
        for (var i = 0; i < marks.Length; i++)
            marks[i].Text = $"{Maths.RoundToInt(top * (i + 1) / marks.Length)}";
    }

    private static string Describe(Vector2 peak, string unit) => string.Create(Locales.Culture, $"{peak.Y:###,##0} {unit} @ {peak.X:###,##0} rpm");
}
