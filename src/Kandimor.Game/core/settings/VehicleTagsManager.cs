namespace Game.Settings.Internal;

/// <summary>The words that vehicle templates use for part locations, colour zones and decal zones.</summary>
public sealed class VehicleTagsManager : ScriptableObjectSingleton<VehicleTagsManager>
{
    internal string[] partsTags = [];
    internal string[] colorsTags = [];
    internal string[] decalsTags = [];
}
