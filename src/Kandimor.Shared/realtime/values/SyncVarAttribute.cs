namespace Kandimor.NetworkV2.Common;

/// <summary>Marks a member of a <see cref="SyncedItem"/> as part of its state.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SyncVarAttribute : Attribute;
