namespace Kandimor.Host.Scenes;

/// <summary>Makes cloning copy a field that it would leave fresh: a private field of a component, or a delegate.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute;
