using System.Diagnostics;
using Kandimor.Server;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Tests;

public sealed class EconomyTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly Installation _player;

    public EconomyTests() => _player = Installation.Playing(_server.Address, "guest");

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(100, 0.29f, 29)]
    [InlineData(350, 0.33f, 115)]
    [InlineData(1_250, 0.8f, 1_000)]
    public void PricesAreScaledInSinglePrecision(int total, float ratio, int expected) =>
        Assert.Equal(expected, Prices.Scale(total, ratio));

    [Fact]
    public void RefusedCallsChangeNothing()
    {
        var other = Installation.Playing(_server.Address, "other");
        var (vehicle, fitted, loose, foreign) = (_player.Vehicle, _player.Fitted, _player.Buy("xenon"), other.Buy("xenon"));
        _player.Run("PurchaseVehicle", new { vehicleId = "trailer", vehicleName = "" });
        var onTrailer = _player.Account.Inventory.Items[^1].InstanceId;
        (string Function, object Arguments, Errors Expected)[] cases =
        [
            ("PurchaseItemsNew", Purchase(), Errors.InvalidArguments),
            ("PurchaseItemsNew", Purchase([.. Enumerable.Repeat("piston", 51)]), Errors.TooManyItems),
            ("PurchaseItemsNew", Purchase("piston", "trailer"), Errors.InvalidItems),
            ("PurchaseItemsNew", Purchase(InventoryKeys.AdsFree, null), Errors.InvalidItems),
            ("PurchaseItemsNew", Purchase("piston", "motor_v8_62"), Errors.NotEnoughMoney),
            ("SellItemsNew", Sale(240, foreign), Errors.InvalidItems),
            ("SellItemsNew", Sale(480, loose, loose), Errors.InvalidItems),
            ("SellItemsNew", Sale(480, loose, "0" + loose), Errors.InvalidItems),
            ("SellItemsNew", Sale(0, vehicle), Errors.InvalidItems),
            ("SellItemsNew", Sale(96, fitted[0]), Errors.ItemsBeingUsed),
            ("SellItemsNew", Sale(241, loose), Errors.DifferentExpectedPrice),
            ("PurchaseVehicle", new { vehicleId = "supercar", vehicleName = "" }, Errors.NotEnoughMoney),
            ("PurchaseVehicle", new { vehicleId = "piston", vehicleName = "" }, Errors.InvalidItems),
            ("SellVehicle", new { instanceId = other.Vehicle }, Errors.InvalidItems),
            ("SellVehicle", new { instanceId = loose }, Errors.InvalidItems),
            ("UpdateVehicleName", new { instanceId = other.Vehicle, name = "Mine" }, Errors.InvalidItems),
            ("UpdateVehicleName", new { instanceId = vehicle, name = new string('a', 41) }, Errors.InvalidArguments),
            ("UpdateVehicleCustomizationNew", Refit(other.Vehicle, 0, other.Fitted), Errors.InvalidItems),
            ("UpdateVehicleCustomizationNew", Refit(vehicle, 20, [.. fitted, foreign]), Errors.InvalidItems),
            ("UpdateVehicleCustomizationNew", Refit(vehicle, 10, [.. fitted, onTrailer]), Errors.ItemsBeingUsed),
            ("UpdateVehicleCustomizationNew", Refit(vehicle, 0, [.. fitted, loose]), Errors.DifferentExpectedPrice),
            ("UpdateFavoriteItems", new { newInventories = new { favorites_inventory = fitted } }, Errors.ItemsBeingUsed),
        ];
        var before = Protocol.Write(new[] { _player.Account, other.Account });

        Assert.All(cases, call => Assert.Equal(call.Expected, _player.Outcome(call.Function, call.Arguments)));
        Assert.Equal(BackendErrorCode.WrongPrice, _player.ErrorOf(new BuyItem("xenon", Prices.Diamonds, 1, "")));
        Assert.Equal(BackendErrorCode.NotFound, _player.ErrorOf(new BuyItem("character_volt", Prices.Diamonds, 0, "")));
        Assert.Equal(before, Protocol.Write(new[] { _player.Account, other.Account }));
    }

    /// <summary>A changed client may send any list of its own parts; the server holds it to the workshop's rule.</summary>
    [Fact]
    public void TheServerStoresOnlyPartsThatGoTogether()
    {
        var (vehicle, fitted) = (_player.Vehicle, _player.Fitted);
        var pistons = Enumerable.Range(0, 8).Select(_ => _player.Buy("piston")).ToArray();
        var turbos = Enumerable.Range(0, 3).Select(_ => _player.Buy("turbo_small")).ToArray();
        (int Price, string[] Parts, Errors Expected)[] cases =
        [
            (400, [.. fitted, .. pistons, .. turbos], Errors.InventoryInvalid),
            (360, [.. fitted, .. turbos], Errors.InventoryInvalid),
            (5, [.. fitted, pistons[0]], Errors.InventoryInvalid),
            (240, [.. fitted, turbos[0], turbos[1]], Errors.Ok),
        ];

        Assert.All(cases, refit => Assert.Equal(
            refit.Expected, _player.Outcome("UpdateVehicleCustomizationNew", Refit(vehicle, refit.Price, refit.Parts))));
        Assert.Equal([.. fitted, turbos[0], turbos[1]], _player.Fitted);
    }

    [Fact]
    public void ACustomizationThatCannotBePaidForIsUndone()
    {
        var (fitted, xenon) = (_player.Fitted, _player.Buy("xenon"));
        _server.With(_player.PlayerId, player => player.Wallet.Spend(player.Wallet.Diamonds));

        var outcome = _player.Outcome("UpdateVehicleCustomizationNew", Refit(_player.Vehicle, 20, [.. fitted, xenon]));

        Assert.Equal(Errors.NotEnoughMoney, outcome);
        Assert.Equal(fitted, _player.Fitted);
    }

    [Fact]
    public async Task FiftyConcurrentPurchasesWithMoneyForOneBuyOne()
    {
        var (sedan, before) = (VehicleCatalogue.Find("sedan")!, _player.Diamonds);
        Assert.InRange(before, sedan.Price, 2 * sedan.Price - 1);
        var purchase = RunFunction.Of("PurchaseVehicle", new { vehicleId = sedan.Id, vehicleName = "" });

        var replies = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => _player.SendAsync(purchase)));

        Assert.Single(replies, reply => reply.Answer!.Failure is null);
        Assert.Single(_player.Account.Inventory.Items, item => item.ItemId == sedan.Id);
        Assert.Equal(before - sedan.Price, _player.Diamonds);
    }

    [Fact]
    public async Task KillingTheServerDuringPurchasesLeavesEveryDiamondAccountedFor()
    {
        const int Budget = 1_000_000, PartsEach = 10;
        var price = ItemCatalogue.Get("sticker_star").Price;
        var start = _server.With(_player.PlayerId, player => player.Wallet.Earn(Budget));
        var purchase = RunFunction.Of("PurchaseItemsNew", Purchase([.. Enumerable.Repeat("sticker_star", PartsEach)]));
        var confirmed = 0;
        _server.Stop();

        for (var round = 1; round <= 3; round++)
        {
            using var program = StartServerProgram();
            var killAt = confirmed + 20;
            await Task.WhenAll(Enumerable.Range(0, 8).Select(async _ =>
            {
                while ((await _player.SendAsync(purchase)).Error is null)
                {
                    if (Interlocked.Increment(ref confirmed) == killAt)
                        program.Kill();
                }
            }));
            program.Kill();
            await program.WaitForExitAsync(TestContext.Current.CancellationToken);
            Assert.True(confirmed >= killAt);
        }

        _server.Start();
        var owned = _player.Account.Inventory.Items.Count(item => item.ItemId == "sticker_star");
        Assert.Equal(start - owned * price, _player.Diamonds);
        Assert.Equal(0, owned % PartsEach);
        Assert.True(owned >= confirmed * PartsEach);
    }

    private static object Purchase(params string?[] itemIds) => new { itemIds };

    private static object Sale(int expectedPrice, params string[] soldItemsInstanceIds) =>
        new { soldItemsInstanceIds, expectedPrice };

    private static object Refit(string vehicleInstanceId, int expectedPrice, string[] ids) =>
        new { vehicleInstanceId, inventory = Protocol.Write(ids), customization = "{}", expectedPrice };

    private Process StartServerProgram()
    {
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "--data", _server.Folder, "--port", $"{_server.Address.Port}"];
        var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Assert.Equal($"Listening on {_server.Address}", program.StandardOutput.ReadLine());
        return program;
    }
}
