using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Describes an item from its owner's account, so that nobody shows what they do not have.</summary>
internal static class ItemDescriptions
{
    private const int LongestColorRecord = 4096;

    /// <summary>Colours and helmet are a free choice, within a size.</summary>
    public static void CheckLooks(object?[]? looks) => Denial.UnlessValid(
        looks is null or [null or string { Length: <= LongestColorRecord }, int and >= 0], ParameterCodes.InstanceParameters);

    /// <param name="characterId">The one that the player may show.</param>
    public static ParameterMap Avatar(string characterId, object?[]? looks) => new()
    {
        [ParameterCodes.ItemId] = characterId,
        [ParameterCodes.InstanceParameters] = looks ?? [null, 0],
    };

    /// <summary>Nobody shows a vehicle that the account does not hold.</summary>
    public static ParameterMap Vehicle(VehicleLooks? looks) => looks is null
        ? throw new Denial(ReturnCode.ItemAccessDenied, "The player has no such vehicle.")
        : new ParameterMap
        {
            [ParameterCodes.ItemId] = looks.ItemId,
            [ParameterCodes.VehicleType] = (byte)looks.Type,
            [ParameterCodes.InstanceParameters] = new object?[] { looks.Parts, looks.Customization },
        };
}
