using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>Gives a public field of a record its key in a parameter map.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DataFieldAttribute(ParameterCodes code = 0) : Attribute
{
    public ParameterCodes code { get; } = code;

    public bool optional { get; set; } = true;
}
