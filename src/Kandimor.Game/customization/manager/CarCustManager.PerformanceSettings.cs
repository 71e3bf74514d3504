/*
 * Reduces a car's data to the stock power, the bay layout and the bay sizes in whole numbers, from
 * which the manager works out engine placement and free space.
 */
using Game.Vehicles;

namespace Vehicles;

public sealed partial class CarCustManager
{
    /// <summary>The car's stock power and its engine bays, in litres.</summary>
    public sealed class PerformanceSettings
    {
        public int defaultHp;
        public EngineLocations engineLocations;
        public int frontEngineBaySize;
        public int rearEngineBaySize;

        public enum EngineLocations
        {
            FrontOnly,
            RearOnly,
            Both,
        }

        /// <summary>
        /// Both passes this test and the next, since each rules out only the opposite single bay.
        /// </summary>
        public bool HasFrontBay => engineLocations != EngineLocations.RearOnly;
        public bool HasRearBay => engineLocations != EngineLocations.FrontOnly;

        /// <summary>
        /// The casts to int drop any fraction, and a bay value other than the two single ones
        /// becomes Both.
        /// </summary>
        internal static PerformanceSettings From(CarData data) => new()
        {
            defaultHp = (int)data.DefaultHp,
            engineLocations = data.AvailableBays switch
            {
                CarData.EngineBay.FrontOnly => EngineLocations.FrontOnly,
                CarData.EngineBay.RearOnly => EngineLocations.RearOnly,
                _ => EngineLocations.Both,
            },
            frontEngineBaySize = (int)data.FrontBayVolume,
            rearEngineBaySize = (int)data.RearBayVolume,
        };
    }
}
