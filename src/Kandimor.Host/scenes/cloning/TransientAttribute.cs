namespace Kandimor.Host.Scenes;

/// <summary>Keeps cloning from copying a field or property that holds run-time state.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
