/*
 * Checks the JSON text in which a vehicle's colours and settings are saved. `LoadCustomization`
 * reads it into a vehicle and `GetData` writes it out again, so most tests load a record and
 * compare what comes back. They separate odd values, which are tolerated, from malformed
 * structure, which is refused as a whole. The last test reads two flags from a record without
 * spawning a vehicle.
 */
using System.Text.Json;
using Vehicles;
using static Vorlanix.Kandimor.Vehicles.VehicleSettings;

namespace Kandimor.Tests;

public sealed class CustomizationRecordTests : CustomizationTest
{
    [Fact]
    public void ARecordIsWrittenBackWithItsTypesItsOrderAndItsUnknownKeys()
    {
        // Left open at the end so that it can be closed on loading and also matched with the two
        // keys that saving appends. The 5.0 and the 15 must keep their number forms.
        const string Settings =
            """{"tire_size_1":5.0,"rim_size_0":15,"future":[1,"a",{"b":null}],"cust_gear_relations":[0.0,0.25]""";
        var car = Build("hatchback", """{"colors":{"primary":"+/8A/wA=","unknown":"AAAAAA=="},"settings":""" + Settings + "}}");
        car.Colors[1].color = new Color(0.5f, 1.2f, -1);

        Assert.Equal(new Color(251 / 255f, 1, 0), Part(car, "shell")!.Get<SpriteRenderer>().Color);
        Assert.StartsWith("""{"colors":{"primary":"+/8A/w==","secundary":"gP8A/w==","glasses":""", car.GetData());
        Assert.EndsWith(Settings + ""","is_drivable":true,"load_type":"None"}}""", car.GetData());
    }

    /// <summary>
    /// A record without settings keeps the earlier 3, while an empty settings object clears it to
    /// 0. A value of the wrong type or too large for a float also reads as 0 and does not fail the
    /// load.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("null", 3)]
    [InlineData("""{"colors":{}}""", 3)]
    [InlineData("""{"settings":{}}""", 0)]
    [InlineData("""{"settings":{"tire_size_0":2}}""", 2)]
    [InlineData("""{"settings":{"tire_size_0":"big","rim_size_0":[],"cust_gear_relations":7}}""", 0)]
    [InlineData("""{"settings":{"tire_size_0":1e60}}""", 0)]
    public void OnlyASettingsMemberReplacesTheSettings(string record, float tireSize)
    {
        var car = Build("hatchback", """{"settings":{"tire_size_0":3.0}}""");

        car.LoadCustomization(car.Inventory, record);

        Assert.Equal(tireSize, car.GetTireSizeVariation(0));
        Assert.NotNull(CustomizationRecord.Parse(car.GetData()).Settings);
    }

    /// <summary>
    /// Several rows start with a valid colour and break later; that colour may not be applied
    /// either, so the whole record has to be read before anything changes.
    /// </summary>
    [Theory]
    [InlineData("nonsense")]
    [InlineData("[]")]
    [InlineData("""{"colors":[]}""")]
    [InlineData("""{"colors":{"primary":"AAAAAA=="},"settings":4}""")]
    [InlineData("""{"colors":{"primary":"AAAAAA==","rims":"AAAA"}}""")]
    [InlineData("""{"colors":{"primary":null}}""")]
    [InlineData("""{"colors":null}""")]
    [InlineData("""{"colors":{"primary":"AAAAAA=="},"settings":null}""")]
    public void AMalformedRecordChangesNothing(string record)
    {
        var car = Build("hatchback");
        var before = car.GetData();

        Assert.ThrowsAny<JsonException>(() => car.LoadCustomization(car.Inventory, record));
        Assert.Equal(before, car.GetData());
    }

    /// <summary>
    /// A missing flag, or a record that is not JSON, falls back to the vehicle's defaults, and
    /// "None" counts as missing. Without a load type the pickup gives `Moto` when drivable and
    /// `Car` when not. The record text itself is kept unchanged in every row.
    /// </summary>
    [Theory]
    [InlineData("", true, LoadTypes.Moto)]
    [InlineData("{}", true, LoadTypes.Moto)]
    [InlineData("not json", true, LoadTypes.Moto)]
    [InlineData("""{"settings":{"is_drivable":false}}""", false, LoadTypes.Car)]
    [InlineData("""{"settings":{"load_type":"None"}}""", true, LoadTypes.Moto)]
    [InlineData("""{"settings":{"load_type":2}}""", true, LoadTypes.Trailer)]
    public void AnOwnedVehicleReadsItsTwoFlags(string record, bool drivable, LoadTypes load)
    {
        var pickup = Owned("pickup", record);

        Assert.Equal((drivable, load, record), (pickup.IsDrivable, pickup.LoadType, pickup.Customization));
    }
}
