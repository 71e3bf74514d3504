namespace Kandimor.Host.Variables;

/// <summary>A value that components share as an asset, seen without its type.</summary>
public abstract class SharedVariable : Asset
{
    /// <summary>The key under which the value is stored or looked up; by default the asset's name.</summary>
    public string Id
    {
        get => field ?? AssetName;
        set;
    }

    public abstract Type ValueType { get; }

    public abstract object? UntypedValue { get; set; }

    public abstract SharedEvent UntypedChanged { get; }

    /// <summary>Returns to the initial value.</summary>
    public abstract void Reset();
}
