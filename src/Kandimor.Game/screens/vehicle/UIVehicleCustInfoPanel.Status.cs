/*
 * Turns the state of the workshop's car into a coloured drawing, a list of warnings and a column
 * of figures. ShowStatus makes one PowertrainCheck and hands it to the drawing and the warnings,
 * so that both judge the same state, then fills the figures from the car itself. A figure whose
 * text changes is flashed, except on the first fill, which firstUpdate remembers across calls.
 */
using Game.Settings;
using Game.Vehicles;
using Inventory;
using Vehicles;
using static UI.ItemRows;
using Aspiration = Game.Vehicles.LandVehicleBehavior.AspirationTypes;

namespace UI;

// The status tab: the drawing of the powertrain, the warnings and the figures.
public sealed partial class UIVehicleCustInfoPanel
{
    private const string NoMotor = "null";

    private static readonly Color Surplus = new ColorBytes(255, 235, 4);

    /// <summary>
    /// Stays true until all the figures have been filled once, as going from a blank label to its
    /// first value is no change to point out.
    /// </summary>
    private bool firstUpdate = true;

    public static void UpdateLayoutPartColor(SceneObject root, bool value) => UpdateLayoutPartColor(root, value, Color.Red);

    /// <summary>
    /// Inactive graphics are painted too, so that a part hidden now has the right colour when it is
    /// shown later.
    /// </summary>
    public static void UpdateLayoutPartColor(SceneObject root, bool value, Color otherwise)
    {
        foreach (var image in root.FindAllBelow<Graphic>(includeInactive: true))
            image.Color = value ? Color.Green : otherwise;
    }

    /// <summary>Draws one bank: green for a fitted piston, red for a missing one and yellow for one too many.</summary>
    public void UpdatePistonIcons(SceneObject root, int pistonsCount, int allowedPistons) =>
        Rows.Fill(root, statusTab.pistonPrefab.Root, Math.Max(pistonsCount, allowedPistons), (icon, k) =>
            UpdateLayoutPartColor(icon, k < pistonsCount && k < allowedPistons, k < allowedPistons ? Color.Red : Surplus));

    public void ShowWarningForText(Label text) => StartRoutine(WarningFlash.Run(text, Color.White));

    /// <summary>
    /// An aspiration without a case of its own reads as natural.
    /// </summary>
    private static string TagOf(Aspiration aspiration) => aspiration switch
    {
        Aspiration.Turbocharged => "turbocharged",
        Aspiration.Supercharged => "supercharged",
        Aspiration.TwinCharged => "twin_charged",
        _ => "natural",
    };

    /// <summary>Where the motor sits, its displacement and its cylinders; without a motor the last two read "null".</summary>
    internal static string Describe(Motor? motor, VehicleCustManagerOld.MotorLocations location)
    {
        var place = Language.GetString(location == VehicleCustManagerOld.MotorLocations.Front ? "front" : "rear");
        var (displacement, cylinders) = motor is null
            ? (NoMotor, NoMotor)
            : (motor.Displacement.ToString("0.0", Locales.Culture), motor.cylinders.ToString("0", Locales.Culture));
        return $"{place}    {displacement}    {cylinders}cc";
    }

    private static string Litres(float volume) => string.Create(Locales.Culture, $"{volume:#,0} {Language.GetString("liters")}");

    private void ShowStatus(CarCustManager car)
    {
        // The check looks up rim sizes through the method it is given. Without a motor, null goes
        // on to Describe, which has a text for that.
        var check = new PowertrainCheck(car.Inventory, car.GetRimSize);
        DrawLayout(check, statusTab.frontMotorLayoutRoot);
        ShowWarnings(check);
        ShowStatistics(car, check.Motor?.motor);
    }

    private void DrawLayout(PowertrainCheck check, SceneObject layout)
    {
        // Without a drivetrain this is null, which differs from both values below, so both
        // drawings are shown and then painted red. Only a pure FWD or RWD drivetrain hides the
        // other one.
        var traction = check.Drivetrain?.GetTractionType();
        layout.Part("drivetrain/FWD").Active = traction != CarDrivetrainItem.TractionTypes.RWD;
        layout.Part("drivetrain/RWD").Active = traction != CarDrivetrainItem.TractionTypes.FWD;

        // Halves are rounded up on the left and down on the right, so an odd piston goes left.
        // With 5 pistons for 6 cylinders the left bank has 3 of 3 and the right 2 of 3, one of
        // them red; with 7 for 6 the left has 4 of 3, the last one yellow.
        UpdatePistonIcons(layout.Part("left_pistons"), (check.Pistons + 1) / 2, (check.Cylinders + 1) / 2);
        UpdatePistonIcons(layout.Part("right_pistons"), check.Pistons / 2, check.Cylinders / 2);
        UpdateLayoutPartColor(layout.Part("motor"), check.Motor is not null);
        UpdateLayoutPartColor(layout.Part("transmission"), check.HasTransmission);
        UpdateLayoutPartColor(layout.Part("drivetrain"), check.Drivetrain is not null);
        // Tires go by their count, so a single one turns the front green and leaves the rear red,
        // whereas rims are asked for by index.
        UpdateLayoutPartColor(layout.Part("front_tires"), check.Tires >= 1);
        UpdateLayoutPartColor(layout.Part("rear_tires"), check.Tires >= 2);
        UpdateLayoutPartColor(layout.Part("front_rims"), check.HasRim(0));
        UpdateLayoutPartColor(layout.Part("rear_rims"), check.HasRim(1));
    }

    private void ShowWarnings(PowertrainCheck check)
    {
        // Missing parts take precedence: errors are read only when nothing is missing, and the
        // whole box is hidden when there are none either.
        var missing = check.MissingParts;
        var (title, lines) = missing.Length > 0 ? ("missing_parts", missing) : ("errors", check.Errors);
        statusTab.warningsTitle.Text = Language.GetString(title);
        statusTab.warningsDescription.Text = lines;
        statusTab.warningsRoot.Active = lines.Length > 0;
    }

    private void ShowStatistics(CarCustManager car, Motor? motor)
    {
        // Ends flashes left from an earlier update, which could otherwise go on colouring labels
        // that are reset below. It has to come before UpdateText, which starts the new ones.
        StopRoutines();
        var aspiration = Language.GetString(TagOf(car.landVehicleBehavior!.aspirationType));
        UpdateText(statsTab.weightText, Figure("weight", string.Create(Locales.Culture, $"{car.GetTotalWeight():#,0} kg")));
        UpdateText(statsTab.aspirationText, Figure("aspiration", aspiration));
        UpdateText(statsTab.tractionText, Figure("traction", $"<color=#00ff00>{car.TractionType}"));
        UpdateText(statsTab.motorDetailsText, Figure("motor", Describe(motor, car.MotorLocation)));
        UpdateText(statsTab.totalVolumeText, Figure("total_space", Litres(car.TotalEngineBaySize)));
        UpdateText(statsTab.freeVolumeText, Figure("free_space", Litres(car.FreeEngineBaySize)));
        firstUpdate = false;
    }

    private void UpdateText(Label text, string value)
    {
        // The comparison needs the old text, so it comes before the assignment. It is made on the
        // formatted text: a weight going from 1200.2 to 1200.4 does not flash, as both round to
        // the same figure.
        if (!firstUpdate && text.Text != value)
            ShowWarningForText(text);
        (text.Color, text.Text) = (Color.White, value);
    }
}
