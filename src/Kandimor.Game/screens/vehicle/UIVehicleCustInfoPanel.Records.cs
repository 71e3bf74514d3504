/*
 * Holds the references to scene objects that the panel writes to, one holder for each view, and
 * the values that name its tabs. The fields start out null, so they must be filled before the
 * panel's OnStart, which uses them without a check.
 */
namespace UI;

public sealed partial class UIVehicleCustInfoPanel
{
    /// <summary>
    /// UpdateUI singles out Transmission; the other two values lead to the status view, which fills
    /// the statistics as well.
    /// </summary>
    public enum Tabs
    {
        Status,
        Statistics,
        Transmission,
    }

    internal sealed class StatsTab
    {
        public SceneObject root = null!;
        public Graphic tab = null!;
        public Label weightText = null!;
        public Label aspirationText = null!;
        public Label tractionText = null!;
        public Label motorDetailsText = null!;
        public Label totalVolumeText = null!;
        public Label freeVolumeText = null!;
    }

    /// <summary>
    /// It has no tab graphic of its own, because it is shown and hidden together with StatsTab and
    /// shares that one's.
    /// </summary>
    internal sealed class StatusTab
    {
        public SceneObject root = null!;

        /// <summary>The drawing of the powertrain, with a named child for each part.</summary>
        public SceneObject frontMotorLayoutRoot = null!;

        public Template pistonPrefab = null!;
        public SceneObject warningsRoot = null!;
        public Label warningsTitle = null!;
        public Label warningsDescription = null!;
    }

    internal sealed class TransmissionTab
    {
        public SceneObject root = null!;
        public Graphic tab = null!;
        public Template relationPrefab = null!;
        public SceneObject content = null!;
    }
}
