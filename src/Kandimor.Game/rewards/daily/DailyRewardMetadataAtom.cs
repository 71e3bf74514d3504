/// <summary>Carries the state of the daily reward from its service to its panel.</summary>
public sealed class DailyRewardMetadataAtom(string name) : SharedVariable<DailyRewardMetadata>(name, new());
