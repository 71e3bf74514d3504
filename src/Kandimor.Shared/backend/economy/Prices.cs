namespace Kandimor.Shared.Backend;

/// <summary>
/// The sums that the screens show and the backend charges. Both must round alike, so both call these: 100 at a ratio of 0.29
/// is 29 in single precision and 28 in double.
/// </summary>
public static class Prices
{
    public const string Diamonds = "DM";
    public const string ResaleRatioKey = "resale_price_ratio";
    public const string InstallRatioKey = "items_install_price_ratio";
    public const float DefaultResaleRatio = 0.8f;
    public const float DefaultInstallRatio = 1;

    private const float VehicleResaleRatio = 0.8f;

    /// <summary>A total at a resale or install ratio, without its fraction.</summary>
    public static int Scale(int total, float ratio) => (int)(float)(total * ratio);

    /// <summary>What a vehicle fetches, with the parts that are fitted to it.</summary>
    public static int VehicleResale(int bodyPrice, int partsPrice) => Scale(bodyPrice + partsPrice, VehicleResaleRatio);
}
