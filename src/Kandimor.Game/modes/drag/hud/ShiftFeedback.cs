using Game.Settings;
using static Game.Vehicles.CarController;

namespace Game.UI;

/// <summary>How a race's HUD tells when to shift, and how well it went.</summary>
internal static class ShiftFeedback
{
    public const float GradeSeconds = 2;

    /// <summary>The rpm by which each further lamp reaches beyond the perfect range.</summary>
    private const float LampStep = 300;

    private static readonly Color PerfectColor = Color.Rgb(0x55E096);
    private static readonly Color GoodColor = Color.Rgb(0xFFB02E);
    private static readonly Color BadColor = Color.Rgb(0xFF4D5E);

    /// <param name="miss">The rpm between the engine speed and the perfect range.</param>
    public static void Light(float miss, SceneObject red, SceneObject yellow, SceneObject green) =>
        (green.Active, yellow.Active, red.Active) = (miss == 0, miss <= LampStep, miss <= 2 * LampStep);

    public static void ShowGrade(Label label, ShifitingQualities grade)
    {
        (label.Text, label.Color) = grade switch
        {
            ShifitingQualities.Perfect => ($"{Language.GetString("perfect")}!", PerfectColor),
            ShifitingQualities.Good => (Language.GetString("good"), GoodColor),
            _ => (Language.GetString("bad"), BadColor),
        };

        // Enabling it anew replays its entrance.
        label.Object.Active = false;
        label.Object.Active = true;
    }
}
