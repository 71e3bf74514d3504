using Kandimor.Shared.Catalogue;

namespace Kandimor.Tests;

/// <summary>Lists of parts are written as their ids, with spaces between; a count before an id repeats it.</summary>
public sealed class FittingTests
{
    private const string Starter = "tire_street tire_street rim_five_17 rim_five_17 motor_four_20 4 piston gearbox_five drivetrain_ff";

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
        Assert.Equal(crowded.Length == 0, Fitting.GoTogether(listings));
    }

    private static ItemListing[] Parse(string parts)
    {
        var (listings, count) = (new List<ItemListing>(), 1);
        foreach (var word in parts.Split(' '))
        {
            if (int.TryParse(word, out var repeat))
                count = repeat;
            else
                (listings, count) = ([.. listings, .. Enumerable.Repeat(ItemCatalogue.Get(word), count)], 1);
        }

        return [.. listings];
    }
}
