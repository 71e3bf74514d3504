/*
 * Checks the texts that items show about themselves, and how owned instances are stored and
 * searched. The constructor registers the game's content, from which items are looked up by id,
 * and sets English, because the expected texts are compared word for word.
 */
using Game.Settings;
using Game.Vehicles;
using Inventory;
using Kandimor.Content;

namespace Kandimor.Tests;

public sealed class InventoryTests : SceneTest
{
    public InventoryTests()
    {
        GameContent.Register();
        Language.SetLanguage("en");
    }

    [Fact]
    public void DescriptionsListAPartsFigures()
    {
        var gearbox = new TransmissionItem { transmission = new Transmission() };
        var motor = new MotorItem { motor = new Motor(), _description = "t_about_turbo" };
        const string GearboxBulk = "Size: 100 litres\nWeight: 110 kg";

        // The long form puts two gears on a line, so the fifth stands alone; the short form joins
        // them all on one. Both end with the same size and weight.
        Assert.Equal(
            $"1°: 3.45 / 2°: 1.94\n3°: 1.29 / 4°: 0.97\n5°: 0.8\nFinal drive: 4\n\n{GearboxBulk}", gearbox.GetDescription());
        Assert.Equal(
            $"1°: 3.45 | 2°: 1.94 | 3°: 1.29 | 4°: 0.97 | 5°: 0.8 - Final drive: 4\n{GearboxBulk}",
            gearbox.GetShortDescription());
        Assert.EndsWith(
            "<color=#ff5c5c>272</color>\nA car takes up to two.\nSize: 270 litres\nWeight: 100 kg", motor.GetShortDescription());
        Assert.Equal("Engine: R | Traction: AWD", InventorySettings.GetItem("drivetrain_ra")!.GetShortDescription());
    }

    [Theory]
    [InlineData("en", "Size: 13 - 17 in")]
    [InlineData("pt-BR", "Tamanho: 13 - 17 pol")]
    [InlineData("es", "Tamaño: 13 - 17 pulg.")]
    public void ARimsSizesAreGivenInTheUnitOfTheLanguage(string language, string sizes)
    {
        Language.SetLanguage(language);
        // Restoring English in the finally block keeps a failed comparison from changing the
        // language of other tests.
        try
        {
            Assert.Equal(sizes, new RimItem().GetDescription());
        }
        finally
        {
            Language.SetLanguage("en");
        }
    }

    [Fact]
    public void InstancesAreStoredByItemIdAndUnknownOnesMatchNothing()
    {
        // The middle entry is read with the unknown id "retired", which leaves the instance
        // without an item. It is written back as null, so the output equals this text again.
        const string Stored = """[{"instanceId":"1","item":"turbo_small","customData":{"name":"Puff"}},"""
            + """{"instanceId":"2","item":null,"customData":null},{"instanceId":"3","item":"tire_drag","customData":null}]""";

        var instances = Json.Read<ItemInstance[]>(Stored.Replace("\"item\":null", "\"item\":\"retired\""))!;

        Assert.Equal(Stored, Json.Write(instances));
        Assert.Equal(["Puff", "", "Drag slick"], instances.Select(instance => instance.GetDisplayName()));
        Assert.Equal([instances[0]], Utils.FindItems(instances, [typeof(PerformanceItem)]));
        // A search term may be an item's id or a wider group. The turbo matches two of the terms
        // but is returned once, and the instance without an item matches none.
        Assert.Equal([instances[0], instances[2]], Utils.FindItems(instances, ["tires", "turbo_small", "performance"]));
    }
}
