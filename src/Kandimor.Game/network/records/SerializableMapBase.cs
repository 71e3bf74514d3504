using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>A record that travels as a parameter map of its <see cref="DataFieldAttribute"/> fields.</summary>
public abstract class SerializableMapBase
{
    protected SerializableMapBase()
    {
    }

    protected SerializableMapBase(ParameterMap map) => ReflectiveMapSerializer.Instance.Deserialize(this, map);

    public ParameterMap ToParameters() => ReflectiveMapSerializer.Instance.Serialize(this);
}
