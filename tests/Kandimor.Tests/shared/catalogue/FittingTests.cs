/*
 * Checks the rules for which parts may be together and which parts a vehicle takes, with parts
 * named by catalogue ids in short strings. One theory expands a list through Parse and asks
 * Fitting.Crowded and Fitting.GoTogether about it. The other copies a vehicle's stock bundle,
 * applies the listed changes and hands both lists to Fitting.Misfits. Results are turned into
 * names, sorted and joined with spaces, so an expected string must list its names alphabetically,
 * and an empty one means no objection.
 */
using Kandimor.Shared.Catalogue;

namespace Kandimor.Tests;

/// <summary>Lists of parts are written as their ids, with spaces between; a count before an id repeats it.</summary>
public sealed class FittingTests
{
    /// <summary>
    /// Expands to eleven listings that are accepted as they stand, so a case built on it is crowded
    /// only by what it appends.
    /// </summary>
    private const string Starter = "tire_street tire_street rim_five_17 rim_five_17 motor_four_20 4 piston gearbox_five drivetrain_ff";

    /// <summary>
    /// Limits count a whole kind, not one id: tire_drag is the third tyre beside two tire_street.
    /// Two turbos pass and five pieces of a turbo and piston mix do not, while a single turbo and a
    /// single supercharger crowd each other and both kinds are named. Without a motor, eight
    /// pistons pass and nine do not.
    /// </summary>
    [Theory]
    [InlineData(Starter, "")]
    [InlineData($"{Starter} 8 piston 3 turbo_small", "Piston Turbo")]
    [InlineData($"{Starter} 2 turbo_small", "")]
    [InlineData($"{Starter} turbo_small supercharger", "Supercharger Turbo")]
    [InlineData($"{Starter} gearbox_six", "Gearbox")]
    [InlineData("motor_v8_50 8 piston", "")]
    [InlineData("8 piston", "")]
    [InlineData("9 piston", "Piston")]
    [InlineData("2 supercharger", "Supercharger")]
    [InlineData("12 sticker_bolt wrap_camo xenon wing_lip bumper_sport", "")]
    [InlineData("wrap_camo custom_wrap", "CustomWrap Wrap")]
    [InlineData("wing_lip wing_race 2 xenon", "Wing Xenon")]
    [InlineData($"{Starter} tire_drag rim_mesh_17", "Rim Tire")]
    public void APartsListSaysWhichKindsAreTooMany(string parts, string crowded)
    {
        var listings = Parse(parts);
        Assert.Equal(crowded, string.Join(' ', Fitting.Crowded(listings).Select(kind => kind.ToString()).Order()));
        // The yes-or-no answer must agree with the list: true exactly when no kind is crowded.
        Assert.Equal(crowded.Length == 0, Fitting.GoTogether(listings));
    }

    /// <summary>
    /// Each vehicle's stock bundle with changes: "-id" takes one of a part off and "+id" adds one; then the rear tyre's
    /// change in percent.
    /// </summary>
    [Theory]
    [InlineData("hatchback", "", 0, "")]
    [InlineData("sportbike", "", 10, "")]
    [InlineData("trailer", "", -10, "")]
    [InlineData("truck", "-tire_truck +tire_street +xenon", 0, "")]
    [InlineData("sportbike", "+motor_four_20", 0, "NotTaken")]
    [InlineData("trailer", "+xenon +suspension_sport", 0, "NotTaken")]
    [InlineData("hatchback", "-tire_street +tire_truck", 0, "NotTaken")]
    [InlineData("hatchback", "-tire_street +tire_moto", 0, "NotTaken")]
    [InlineData("truck", "+wing_lip", 0, "NotTaken")]
    [InlineData("sportbike", "-rim_moto +rim_five_17", 0, "NotTaken")]
    [InlineData("hatchback", "-rim_five_17 -rim_five_17 +rim_steel_20 +rim_steel_20", 10, "")]
    [InlineData("trailer", "-rim_steel_17 -rim_steel_17 +rim_five_20 +rim_five_20", -5, "")]
    [InlineData("trailer", "-rim_steel_17 -rim_steel_17 +rim_five_20 +rim_five_20", -10, "RimSize")]
    [InlineData("pickup", "-rim_star_20 -rim_star_20 +rim_five_17 +rim_five_17", 10, "RimSize")]
    [InlineData("coupe", "-supercharger +turbo_large +turbo_large", 0, "")]
    [InlineData("hatchback", "-motor_four_20 +motor_v8_62 +piston +piston +piston +piston +supercharger", 0, "NoRoom")]
    [InlineData("supercar", "-ecu_advanced -piston", 0, "")]
    [InlineData("supercar", "+turbo_small", 0, "NoRoom")]
    [InlineData("supercar", "-motor_v8_62 +motor_v8_50", 0, "NoRoom")]
    [InlineData("hatchback", "-drivetrain_ff +drivetrain_ra", 0, "WrongBay")]
    [InlineData("supercar", "-drivetrain_ra +drivetrain_fa", 0, "WrongBay")]
    [InlineData("wagon", "+supercharger", 0, "TooMany")]
    public void AVehicleTakesOnlyThePartsThatFitIt(string vehicleId, string changes, float rearTireChange, string misfits)
    {
        var vehicle = VehicleCatalogue.Find(vehicleId)!;
        var stock = vehicle.Bundle.Select(ItemCatalogue.Get).ToList();
        // A second list is needed because Misfits compares the changed parts with the untouched
        // stock.
        var changed = stock.ToList();
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Remove takes off one listing at a time, so a pair of rims needs two "-" entries. The
            // assertion stops a case whose id is not in the bundle, which would otherwise test a
            // different set of parts than it names.
            if (change[0] == '-')
                Assert.True(changed.Remove(ItemCatalogue.Get(change[1..])));
            else
                changed.Add(ItemCatalogue.Get(change[1..]));
        }

        // The two changes are front and rear, with the front kept at 0. The rear value can decide
        // a case: the trailer on 20-inch rims passes at -5 but gives RimSize at -10.
        var found = Fitting.Misfits(vehicle, stock, changed, [0, rearTireChange]);
        // Nothing here removes duplicates, so Misfits itself must name a reason once: the
        // trailer's two refused parts give a single NotTaken.
        Assert.Equal(misfits, string.Join(' ', found.Select(misfit => misfit.ToString()).Order()));
    }

    private static ItemListing[] Parse(string parts)
    {
        var (listings, count) = (new List<ItemListing>(), 1);
        foreach (var word in parts.Split(' '))
        {
            // A number only sets the count for the next id, after which the count returns to 1: "4
            // piston gearbox_five" gives four pistons and one gearbox. The right-hand side is
            // evaluated before the assignment, so Repeat still sees the old count.
            if (int.TryParse(word, out var repeat))
                count = repeat;
            else
                (listings, count) = ([.. listings, .. Enumerable.Repeat(ItemCatalogue.Get(word), count)], 1);
        }

        return [.. listings];
    }
}
