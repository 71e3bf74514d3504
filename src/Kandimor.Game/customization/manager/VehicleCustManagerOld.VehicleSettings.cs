using Kandimor.Shared.Catalogue;

namespace Vehicles;

public partial class VehicleCustManagerOld
{
    /// <summary>What the vehicle weighs bare and which items it accepts, as ids or tags.</summary>
    public sealed class VehicleSettings
    {
        public float _bodyWeight;
        public int[] _rimsSize = [];

        /// <summary>Where the stands go, along x, when the vehicle cannot stand on its wheels.</summary>
        public float[] _easelsPos = [];

        public string[] allowedTiresItems = [];
        public string[] allowedRimsItems = [];
        public string[] allowedAestheticItems = [];
        public string[] allowedDecalsItems = [];
        public string[] allowedPerfItems = [];

        /// <summary>What the vehicle takes and where, as the server checks it; none for a vehicle that is not sold.</summary>
        public VehicleListing? listing;

        [Flags]
        public enum ItemCategories
        {
            Tires = 1,
            Rims = 2,
            Aesthetic = 4,
            Decals = 8,
            Perf = 16,
            All = 255,
        }

        public string[] GetAllowedItems(ItemCategories categories)
        {
            string[] If(ItemCategories category, string[] keys) => categories.HasFlag(category) ? keys : [];

            return
            [
                .. If(ItemCategories.Tires, allowedTiresItems),
                .. If(ItemCategories.Rims, allowedRimsItems),
                .. If(ItemCategories.Aesthetic, allowedAestheticItems),
                .. If(ItemCategories.Decals, [.. allowedDecalsItems, ItemCatalogue.CustomWrapId]),
                .. If(ItemCategories.Perf, allowedPerfItems),
            ];
        }
    }
}
