/*
 * Checks the workshop's rules for parts: which fitted ones stand in the way of another, what a
 * powertrain lacks or has wrong, how a motor is described and what a change costs. It also checks
 * how a tyre size and the colour sliders are shown. The constructor registers the game content
 * before each test, since the tests look items up by id. Parts turns a spaced list of ids into the
 * instances that the rules take.
 */
using Inventory;
using Kandimor.Content;
using UI;

namespace Kandimor.Tests;

/// <summary>Lists of parts are written as their ids, with spaces between.</summary>
public sealed class WorkshopRulesTests : SceneTest
{
    /// <summary>
    /// Three pistons are one short of what this motor takes, so a case can add one to fill it or
    /// two to overfill it.
    /// </summary>
    private const string Four = "motor_four_20 piston piston piston";
    private const string Rolling = "gearbox_five drivetrain_ff tire_street tire_street rim_five_17 rim_five_17";

    public WorkshopRulesTests() => GameContent.Register();

    /// <summary>
    /// The last value counts the parts in the way. When no cylinder is left, all the pistons count
    /// and not just one, so a fifth for the four-cylinder motor gives 4. Without a motor the room
    /// ends at eight.
    /// </summary>
    [Theory]
    [InlineData("turbo_large", "turbo_small", 0)]
    [InlineData("turbo_small", "turbo_small turbo_large", 2)]
    [InlineData("turbo_small", "supercharger", 1)]
    [InlineData("supercharger", "turbo_small", 1)]
    [InlineData("supercharger", "supercharger", 1)]
    [InlineData("piston", Four, 0)]
    [InlineData("piston", $"{Four} piston", 4)]
    [InlineData("piston", "piston piston piston piston piston piston piston", 0)]
    [InlineData("piston", "piston piston piston piston piston piston piston piston", 8)]
    [InlineData("motor_four_20", "piston piston piston piston piston", 5)]
    [InlineData("wrap_camo", "sticker_bolt custom_wrap", 1)]
    [InlineData("sticker_bolt", "sticker_bolt wrap_camo", 0)]
    [InlineData("suspension_air", $"{Four} suspension_sport", 1)]
    public void APerformancePartNeedsItsPlaceFree(string part, string fitted, int inTheWay) =>
        Assert.Equal(inTheWay, FittingRules.InTheWayOf(InventorySettings.GetItem(part)!, Parts(fitted)).Length);

    [Theory]
    [InlineData($"{Four} piston {Rolling}", 16, "", "")]
    [InlineData($"motor_v8_50 piston piston piston piston piston {Rolling}", 16, "3 Pistons", "")]
    [InlineData("piston tire_street", 16, "1 Engine\n1 Gearbox\n1 Drivetrain\n2 Rims\n1 Tyre", "")]
    [InlineData($"{Four} piston piston {Rolling}", 0, "", "1 Piston too many\n\n2 Rims of the wrong size")]
    public void TheCheckSaysWhatIsMissingOrWrong(string fitted, int rimSize, string missing, string errors)
    {
        // The lambda gives one rim size whatever it is asked, so 16 suits both rims and 0 makes
        // both wrong.
        var check = new PowertrainCheck(Parts(fitted), _ => rimSize);
        Assert.Equal((missing, errors), (check.MissingParts, check.Errors));
    }

    [Theory]
    [InlineData("motor_four_20", "Front    2.0    4cc")]
    [InlineData(null, "Front    null    nullcc")]
    public void TheMotorIsDescribedEvenWhenMissing(string? motor, string text)
    {
        var fitted = motor is null ? null : ((MotorItem)InventorySettings.GetItem(motor)!).motor;
        Assert.Equal(text, UIVehicleCustInfoPanel.Describe(fitted, Vehicles.VehicleCustManagerOld.MotorLocations.Front));
    }

    [Theory]
    [InlineData(1, 350)]
    [InlineData(1.5f, 525)]
    [InlineData(0.33f, 115)]
    public void AChangeIsPricedByInstanceAndRoundedDown(float ratio, int price)
    {
        // The kept instance is in both lists and costs nothing, though its item is the same as the
        // others'. The swap costs 250 + 100 = 350, and at a ratio of 0.33 the 115.5 is cut to 115.
        var item = new Item { InstallPrice = 250, UninstallPrice = 100 };
        var kept = new ItemInstance("", item);
        Assert.Equal(price, new PartChanges([kept, new("", item)], [new("", item), kept]).Price(ratio));
    }

    [Theory]
    [InlineData(2.25f, "+2.25 %")]
    [InlineData(-5, "-5 %")]
    [InlineData(0, "0 %")]
    public void ATyreSizeShowsAsItIsStored(float variation, string text) =>
        Assert.Equal(text, UIVehicleCust.TireSizeText(variation));

    [Fact]
    public void TheLightnessStripOfAGlassColourIsAsSeeThroughAsTheColour()
    {
        var glass = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        var (lightness, saturation, front) = UIVehicleCust.SliderStrips(glass);
        Assert.Equal(glass, lightness);
        // The saturation strip stays opaque although the glass is half clear. The 0.4 equals the
        // colour's HSL lightness, (0.2 + 0.6) / 2, and rounding absorbs the float error.
        Assert.Equal((1f, 0.4f), (saturation.A, MathF.Round(front.R, 3)));
    }

    private static ItemInstance[] Parts(string ids) => [.. ids.Split(' ').Select(id => new ItemInstance("", id))];
}
