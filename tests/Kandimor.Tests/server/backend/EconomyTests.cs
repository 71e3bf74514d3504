/*
 * Exercises buying, selling and refitting through a real client connection to a test server, and
 * checks both the answer and what the account holds afterwards. Each test starts with a fresh
 * server and a signed-in guest whose starter vehicle already has parts fitted. Where a test needs
 * a state that requests would not give, it changes the player directly through the server's With.
 * Refits carry the price that the client expects, so a case about another rule has to state the
 * right price to reach that rule. The last test stops the server in this process and runs it as a
 * separate program on the same folder and port, so that it can be killed.
 */
using System.Diagnostics;
using Kandimor.Server;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Tests;

public class EconomyTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the server has an address by the
    /// time the player signs in.
    /// </summary>
    private readonly TestServer _server = new();
    private readonly Installation _player;

    public EconomyTests() => _player = Installation.Playing(_server.Address, "guest");

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The product is cut, not rounded: 350 * 0.33 is 115.5 and gives 115. Precision matters for
    /// the first case, because 0.29f lies slightly below 0.29: in double precision 100 times it is
    /// 28.999999 and would be cut to 28, while single precision rounds the product to 29 first.
    /// </summary>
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
        // The newest item after the purchase serves as a part fitted to the trailer. The refit
        // that names it expects ItemsBeingUsed, so this depends on the purchase putting such a
        // part last in the list.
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
        // Taken after the purchases above, which do change the accounts. As each case below must
        // leave everything alone, one snapshot of both accounts serves for all of them, and the
        // cases do not depend on their order.
        var before = Protocol.Write(new[] { _player.Account, other.Account });

        // A case breaks one rule and keeps to the others where it can: a loose xenon sells for
        // 240, so the sale of two names 480 and fails for the repeated id, while 241 fails for the
        // price.
        Assert.All(cases, call => Assert.Equal(call.Expected, _player.Outcome(call.Function, call.Arguments)));
        // These two go through BuyItem, which reports a refusal as the request's error and not
        // inside a function's answer.
        Assert.Equal(BackendErrorCode.WrongPrice, _player.ErrorOf(new BuyItem("xenon", Prices.Diamonds, 1, "")));
        Assert.Equal(BackendErrorCode.NotFound, _player.ErrorOf(new BuyItem("character_volt", Prices.Diamonds, 0, "")));
        Assert.Equal(before, Protocol.Write(new[] { _player.Account, other.Account }));
    }

    /// <summary>A changed client may send any list of its own parts; the server holds it to the workshop's rule.</summary>
    [Fact]
    public void TheServerStoresOnlyPartsThatGoTogether()
    {
        // The fitted list is read once, before the cases, and each case adds to that same list.
        // The accepted refit comes last because it changes what is stored, and the labour of any
        // case after it would be counted from another start.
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

        // The prices are right in each case, so the refusals can only come from the parts: a
        // piston costs 5 to fit and a small turbo 120, which makes 8 * 5 + 3 * 120 = 400 for the
        // first.
        Assert.All(cases, refit => Assert.Equal(
            refit.Expected, _player.Outcome("UpdateVehicleCustomizationNew", Refit(vehicle, refit.Price, refit.Parts))));
        Assert.Equal([.. fitted, turbos[0], turbos[1]], _player.Fitted);
    }

    /// <summary>
    /// The vehicle is the starter car or one bought for the case, with changes: "-id" takes a fitted part off and "+id" fits a
    /// new one. Records are written with single quotes for double ones.
    /// </summary>
    [Theory]
    [InlineData("hatchback", "+turbo_small", "{}", Errors.Ok)]
    [InlineData("hatchback", "-tire_street +tire_truck", "{}", Errors.InventoryInvalid)]
    [InlineData("hatchback", "-drivetrain_ff +drivetrain_ra", "{}", Errors.InventoryInvalid)]
    [InlineData("hatchback", "-motor_four_20 +motor_v8_62 +piston +piston +piston +piston +supercharger", "{}", Errors.InventoryInvalid)]
    [InlineData("hatchback", "", "{'settings':{'tire_size_0':9.0}}", Errors.Ok)]
    [InlineData("hatchback", "+xenon", "{'colors':{'primary':null}}", Errors.InvalidArguments)]
    [InlineData("hatchback", "-piston", "{'settings':{'is_drivable':true}}", Errors.InvalidArguments)]
    [InlineData("hatchback", "-piston", "{'settings':{'is_drivable':false}}", Errors.Ok)]
    [InlineData("truck", "-tire_truck +tire_street +xenon", "{}", Errors.Ok)]
    [InlineData("truck", "+bumper_sport", "{}", Errors.InventoryInvalid)]
    [InlineData("sportbike", "+turbo_small", "{}", Errors.InventoryInvalid)]
    [InlineData("trailer", "-rim_steel_17 -rim_steel_17 +rim_five_20 +rim_five_20", "{'settings':{'tire_size_1':-5.0}}", Errors.Ok)]
    [InlineData("trailer", "-rim_steel_17 -rim_steel_17 +rim_five_20 +rim_five_20", "{'settings':{'tire_size_1':-10.0}}", Errors.InventoryInvalid)]
    [InlineData("supercar", "-ecu_advanced", "{}", Errors.Ok)]
    [InlineData("supercar", "+turbo_small", "{}", Errors.InventoryInvalid)]
    public void TheServerHoldsEachVehicleToTheWorkshopsFittings(string vehicleId, string changes, string record, Errors expected)
    {
        // The starter car is already owned. Any other vehicle is bought with money earned for it,
        // so the player's balance ends where it was.
        var vehicle = vehicleId == VehicleCatalogue.StarterId ? _player.Vehicle : BuyVehicle(vehicleId);
        // Asks the server anew at each call, so the same function gives the list before the refit
        // and the one after it.
        string[] Stored() => InventoryKeys.ReadList(_player.Account.ReadOnlyData[InventoryKeys.Fitted(vehicle)]);
        var (before, fitted) = (Stored(), Stored().ToList());
        // Pays for the parts bought below and for the labour, so that no case ends in
        // NotEnoughMoney instead of the expected result.
        _server.With(_player.PlayerId, player => player.Wallet.Earn(ItemCatalogue.Get("motor_v8_62").Price));
        var labour = 0;
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var part = ItemCatalogue.Get(change[1..]);
            // Takes off one instance of the part. Where a vehicle has several alike, the change is
            // repeated, as "-rim_steel_17 -rim_steel_17" does for two rims.
            if (change[0] == '-')
                fitted.Remove(fitted.First(id => _player.Account.Inventory.Items.Single(item => item.InstanceId == id).ItemId == part.Id));
            else
                fitted.Add(_player.Buy(part.Id));
            // Labour is summed at full price and scaled once at the end. Scaling each part by
            // itself would cut a fraction each time and could come out below the price that the
            // server expects.
            labour += change[0] == '-' ? part.UninstallPrice : part.InstallPrice;
        }

        var refit = new
        {
            vehicleInstanceId = vehicle,
            inventory = Protocol.Write(fitted),
            customization = record.Replace('\'', '"'),
            expectedPrice = Prices.Scale(labour, Prices.DefaultInstallRatio),
        };
        Assert.Equal(expected, _player.Outcome("UpdateVehicleCustomizationNew", refit));
        // An accepted refit is stored with its ids in the order sent, and a refused one leaves the
        // earlier list as it was.
        Assert.Equal(expected == Errors.Ok ? [.. fitted] : before, Stored());
    }

    /// <summary>A vehicle stored with a part that it does not take keeps it, and saves again once the part is off.</summary>
    [Fact]
    public void AStoredMisfitIsRefusedAtTheNextSaveUntilItIsMended()
    {
        var (vehicle, fitted, truckTire) = (_player.Vehicle, _player.Fitted, _player.Buy("tire_truck"));
        // One of the car's own parts is left out and a truck's tire put in. Written straight into
        // the player's data, the list escapes the check that a refit would meet.
        string[] misfit = [.. fitted.Skip(1), truckTire];
        _server.With(_player.PlayerId, player =>
        {
            player.ReadOnlyData.Set(InventoryKeys.Fitted(vehicle), Protocol.Write(misfit));
            return 0;
        });

        // Nothing is added or taken off, so the price is 0, yet the stored list is checked again
        // and refused.
        Assert.Equal(Errors.InventoryInvalid, _player.Outcome("UpdateVehicleCustomizationNew", Refit(vehicle, 0, misfit)));
        Assert.Equal(misfit, _player.Fitted);
        // The 15 pays for taking off the truck tire alone. The part that was skipped is not in the
        // stored list either, so it costs nothing.
        Assert.Equal(Errors.Ok, _player.Outcome("UpdateVehicleCustomizationNew", Refit(vehicle, 15, fitted.Skip(1).ToArray())));
    }

    /// <summary>
    /// An older car's record, with a rim that the game only clamps on use and a setting that no vehicle reads, comes back
    /// from the game as it was loaded, and here padded as far as a request may go.
    /// </summary>
    [Fact]
    public void AnOldCarsRecordIsStoredWithinItsBoundsAndCompact()
    {
        const string Old = """{"colors":{"primary":"L8TA/w=="},"settings":{"rim_size_0":99,"future":[1,"a"],"is_drivable":true}}""";
        var vehicle = _player.Vehicle;
        // The record has to be stored first, since the test is about a record that comes back as
        // it was loaded.
        _server.With(_player.PlayerId, player =>
        {
            player.ReadOnlyData.Set(InventoryKeys.Customization(vehicle), Old);
            return 0;
        });

        var refit = new
        {
            vehicleInstanceId = vehicle,
            inventory = Protocol.Write(_player.Fitted),
            customization = Old.PadRight(Kandimor.Server.Backend.Garage.LongestCustomization),
            expectedPrice = 0,
        };

        Assert.Equal(Errors.Ok, _player.Outcome("UpdateVehicleCustomizationNew", refit));
        // The rim of 99 comes down to the largest one allowed, the unknown "future" setting is
        // dropped and the padding is gone, while the colour and is_drivable stay.
        Assert.Equal(
            $$$"""{"colors":{"primary":"L8TA/w=="},"settings":{"rim_size_0":{{{Fitting.LargestRim}}},"is_drivable":true}}""",
            _player.Account.ReadOnlyData[InventoryKeys.Customization(vehicle)]);
    }

    [Fact]
    public void ACustomizationThatCannotBePaidForIsUndone()
    {
        var (fitted, xenon) = (_player.Fitted, _player.Buy("xenon"));
        // The part is bought first and the wallet emptied after, so the money is lacking for the
        // labour and not for the xenon.
        _server.With(_player.PlayerId, player => player.Wallet.Spend(player.Wallet.Diamonds));

        var outcome = _player.Outcome("UpdateVehicleCustomizationNew", Refit(_player.Vehicle, 20, [.. fitted, xenon]));

        Assert.Equal(Errors.NotEnoughMoney, outcome);
        Assert.Equal(fitted, _player.Fitted);
    }

    [Fact]
    public async Task FiftyConcurrentPurchasesWithMoneyForOneBuyOne()
    {
        var (sedan, before) = (VehicleCatalogue.Find("sedan")!, _player.Diamonds);
        // The test means something only while the starting money covers one sedan and not two. A
        // change of price or of starting money fails here and not in the counts below.
        Assert.InRange(before, sedan.Price, 2 * sedan.Price - 1);
        var purchase = RunFunction.Of("PurchaseVehicle", new { vehicleId = sedan.Id, vehicleName = "" });

        var replies = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => _player.SendAsync(purchase)));

        // Each of the fifty gets an answer. A purchase refused for lack of money carries a Failure
        // inside its answer, so the one without it is the one that went through.
        Assert.Single(replies, reply => reply.Answer!.Failure is null);
        Assert.Single(_player.Account.Inventory.Items, item => item.ItemId == sedan.Id);
        Assert.Equal(before - sedan.Price, _player.Diamonds);
    }

    [Fact]
    public async Task KillingTheServerDuringPurchasesLeavesEveryDiamondAccountedFor()
    {
        // The loop below counts any reply without an Error, and a refusal for lack of money is no
        // Error. The budget must therefore outlast all three rounds, or refused purchases would be
        // counted as confirmed.
        const int Budget = 1_000_000, PartsEach = 10;
        var price = ItemCatalogue.Get("sticker_star").Price;
        var start = _server.With(_player.PlayerId, player => player.Wallet.Earn(Budget));
        var purchase = RunFunction.Of("PurchaseItemsNew", Purchase([.. Enumerable.Repeat("sticker_star", PartsEach)]));
        var confirmed = 0;
        // The program started below uses the same folder and port, so the server in this process
        // has to give them up first.
        _server.Stop();

        for (var round = 1; round <= 3; round++)
        {
            using var program = StartServerProgram();
            // Twenty more confirmed purchases than at the start of the round: if the first round
            // ends with 24, the second kills at 44.
            var killAt = confirmed + 20;
            await Task.WhenAll(Enumerable.Range(0, 8).Select(async _ =>
            {
                while ((await _player.SendAsync(purchase)).Error is null)
                {
                    // Increment gives each value to one worker, so the comparison holds once in a
                    // round. The other workers then still have purchases under way, and each stops
                    // at its first failed request.
                    if (Interlocked.Increment(ref confirmed) == killAt)
                        program.Kill();
                }
            }));
            // If the workers stopped before the count was reached, the program may still be
            // running and the wait below would not end. The assertion after it then fails the
            // round.
            program.Kill();
            await program.WaitForExitAsync(TestContext.Current.CancellationToken);
            Assert.True(confirmed >= killAt);
        }

        _server.Start();
        var owned = _player.Account.Inventory.Items.Count(item => item.ItemId == "sticker_star");
        // The number of stickers owned must explain the missing money exactly, whether or not the
        // client heard of each purchase.
        Assert.Equal(start - owned * price, _player.Diamonds);
        // A purchase is stored whole or not at all, so ten stickers at a time are added and no
        // part of ten is left.
        Assert.Equal(0, owned % PartsEach);
        // At least, not exactly: a purchase may be stored just before the kill and its reply lost.
        // The other way round, a confirmed purchase that is missing, is a failure.
        Assert.True(owned >= confirmed * PartsEach);
    }

    private string BuyVehicle(string vehicleId)
    {
        _server.With(_player.PlayerId, player => player.Wallet.Earn(VehicleCatalogue.Find(vehicleId)!.Price));
        return _player.Run("PurchaseVehicle", new { vehicleId, vehicleName = "" }).Read<VehicleBought>()!.InstanceId;
    }

    /// <summary>
    /// Called without ids it sends an empty list, and it allows a null among them, because both are
    /// cases that the server has to refuse.
    /// </summary>
    private static object Purchase(params string?[] itemIds) => new { itemIds };

    /// <summary>
    /// The parameter names become the property names of the request, here and in the two helpers
    /// beside it, so renaming one changes what the server receives.
    /// </summary>
    private static object Sale(int expectedPrice, params string[] soldItemsInstanceIds) =>
        new { soldItemsInstanceIds, expectedPrice };

    /// <summary>
    /// The ids travel as JSON text inside the arguments, and the list is the whole set of parts
    /// that the vehicle shall have, not only the changes.
    /// </summary>
    private static object Refit(string vehicleInstanceId, int expectedPrice, string[] ids) =>
        new { vehicleInstanceId, inventory = Protocol.Write(ids), customization = "{}", expectedPrice };

    private sealed record VehicleBought(string InstanceId);

    private Process StartServerProgram()
    {
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "--data", _server.Folder, "--port", $"{_server.Address.Port}"];
        var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading the line blocks until the program listens, so no purchase is sent too early. If
        // the program ends without a word, ReadLine gives null and the assertion fails.
        Assert.Equal($"Listening on {_server.Address}", program.StandardOutput.ReadLine());
        return program;
    }
}
