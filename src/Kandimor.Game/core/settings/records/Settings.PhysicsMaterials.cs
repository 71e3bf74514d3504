namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The surfaces of roads and tyres.</summary>
    public sealed class PhysicsMaterials
    {
        public Surface floor = null!;
        public Surface rubber = null!;
    }
}
