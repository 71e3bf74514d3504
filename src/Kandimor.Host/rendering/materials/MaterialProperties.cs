namespace Kandimor.Host.Rendering;

/// <summary>Values for a shader's uniforms, by name: <c>properties["_Brightness"] = 0.5f</c>.</summary>
public sealed class MaterialProperties
{
    private readonly Dictionary<string, ShaderValue> _values;

    public MaterialProperties() => _values = [];

    public MaterialProperties(MaterialProperties original) => _values = new Dictionary<string, ShaderValue>(original._values);

    public bool IsEmpty => _values.Count == 0;

    /// <summary>Counts changes, so that a batch ends when its values change.</summary>
    internal int Version { get; private set; }

    /// <summary>A name that was never set reads as zero and no texture.</summary>
    public ShaderValue this[string name]
    {
        get => _values.GetValueOrDefault(name);
        set
        {
            _values[name] = value;
            Version++;
        }
    }

    public bool TryGet(string name, out ShaderValue value) => _values.TryGetValue(name, out value);

    public void Clear()
    {
        _values.Clear();
        Version++;
    }
}
