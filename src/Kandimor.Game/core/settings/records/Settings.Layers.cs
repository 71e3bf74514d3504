/*
 * Holds plain integers that start at 0, so in an unfilled asset the layers all share one number.
 */
namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The numbers of the physics layers.</summary>
    public sealed class Layers
    {
        public int vehicle;
        public int floor;
        public int enemyVehicle;
        public int enemyFloor;
        public int character;
        public int netVehicle;
        public int netFloor;
    }
}
