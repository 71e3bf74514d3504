namespace Kandimor.Shared.Backend;

/// <summary>Which revision of a function is asked for. A server has a single one, which it runs for all three.</summary>
public enum FunctionRevision
{
    Live,
    Latest,
    Specific,
}
