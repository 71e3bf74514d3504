using Game.Vehicles;

namespace Vehicles;

public partial class VehicleCustManagerOld
{
    /// <summary>A colour slot, with the callout that points at it: from <see cref="pos"/>, turned from straight up.</summary>
    public sealed class ColorSettings
    {
        [VehicleTag(VehicleTagAttribute.TagCategory.Colors)]
        public string tag = "";

        public Presets preset;
        public Color color;
        public Vector2 pos;
        public float rot;
        public float dist;

        public enum Presets
        {
            Default,
            Glasses,
            Other,
        }

        /// <summary>The colour as it is painted: plain paint is always opaque.</summary>
        public Color Paint => preset == Presets.Default ? color with { A = 1 } : color;
    }
}
