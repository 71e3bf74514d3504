using Inventory;

namespace Vehicles;

public partial class VehicleCustManagerOld
{
    /// <summary>Where a decal goes on this vehicle.</summary>
    public sealed class DecalSettings
    {
        public DecalItem item = null!;

        /// <summary>Shown in place of the item's own picture.</summary>
        public Sprite? customPrefab;

        public Vector2 position;
    }
}
