/*
 * Forwards to the vehicle tags asset, loaded on first use; the arrays are the asset's own, and
 * empty when it is missing.
 */
using Game.Settings.Internal;

namespace Game.Settings;

/// <summary>The tag vocabularies of vehicle templates.</summary>
public static class VehicleTags
{
    public static VehicleTagsManager manager => VehicleTagsManager.instance;

    public static string[] partsTags => manager.partsTags;
    public static string[] colorsTags => manager.colorsTags;
    public static string[] decalsTags => manager.decalsTags;
}
