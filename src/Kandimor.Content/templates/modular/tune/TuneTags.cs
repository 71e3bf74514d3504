/*
 * Creates each key once, when the class initialises, so that a preference and the pieces that
 * consume it hold the same TagAsset.
 */
namespace Kandimor.Content.Templates.Modular;

/// <summary>The keys of the modular car's preferences. A name is stored in the tune, and is also the tag of its text.</summary>
public static class TuneTags
{
    public static readonly TagAsset Engine = Named("tune_engine");
    /// <summary>
    /// This key swaps the whole gearbox, whereas TopGears changes ratios within the stock one.
    /// </summary>
    public static readonly TagAsset Gearbox = Named("tune_gearbox");
    public static readonly TagAsset Brakes = Named("tune_brakes");
    public static readonly TagAsset Tyres = Named("tune_tyres");
    public static readonly TagAsset TopGears = Named("tune_top_gears");
    public static readonly TagAsset Drop = Named("tune_drop");
    public static readonly TagAsset Paint = Named("tune_paint");
    public static readonly TagAsset Accent = Named("tune_accent");
    public static readonly TagAsset Callipers = Named("tune_callipers");
    public static readonly TagAsset Tint = Named("tune_tint");
    public static readonly TagAsset FrontRim = Named("tune_front_rim");
    public static readonly TagAsset RearRim = Named("tune_rear_rim");
    public static readonly TagAsset RimSize = Named("tune_rim_size");
    public static readonly TagAsset RimColor = Named("tune_rim_color");
    public static readonly TagAsset Wing = Named("tune_wing");
    public static readonly TagAsset Neon = Named("tune_neon");

    /// <summary>
    /// Every call makes a new asset and looks up no earlier one, so two calls with one name give
    /// two objects. Use the fields above for the keys they cover.
    /// </summary>
    public static TagAsset Named(string name) => new() { AssetName = name };
}
