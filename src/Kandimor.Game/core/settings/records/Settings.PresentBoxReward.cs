/*
 * Describes one possible reward by its type and the values that go with it. The amounts are set in
 * plain internal fields and read through scrambled copies.
 */
namespace Game.Settings;

public static partial class Settings
{
    /// <summary>One thing that a present can hold, with its chance.</summary>
    public sealed class PresentBoxReward
    {
        public RewardType type;
        public PerformancePart performancePart;
        public string vehicleId = "";
        public float chance = 1;
        internal int m_moneyAmount;
        internal int m_gasolineAmmount;

        private Scrambled<int>? _guardedMoney;
        private Scrambled<int>? _guardedGasoline;

        public enum RewardType
        {
            Performance,
            Money,
            Vehicle,
            Gasoline,
        }

        /// <summary>
        /// The copy is made at the first read, so m_moneyAmount must be set before it; later
        /// changes do not show.
        /// </summary>
        public int moneyAmount => (_guardedMoney ??= new(m_moneyAmount)).Value;
        public int gasolineAmmount => (_guardedGasoline ??= new(m_gasolineAmmount)).Value;
    }
}
