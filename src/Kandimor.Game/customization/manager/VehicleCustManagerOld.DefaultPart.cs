using Game.Vehicles;

namespace Vehicles;

public partial class VehicleCustManagerOld
{
    /// <summary>Stock objects that are hidden while an aesthetic part takes their location.</summary>
    public sealed class DefaultPart
    {
        [VehicleTag(VehicleTagAttribute.TagCategory.Parts)]
        public string location = "";

        public SceneObject[] objects = [];
    }
}
