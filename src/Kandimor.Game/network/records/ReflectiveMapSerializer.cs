using System.Reflection;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>Copies the marked fields of a record to a parameter map and back.</summary>
public sealed class ReflectiveMapSerializer
{
    private readonly Dictionary<Type, MarkedField[]> _fieldsByType = [];

    public static ReflectiveMapSerializer Instance => field ??= new();

    /// <exception cref="ArgumentNullException">A field that is not optional is null.</exception>
    public ParameterMap Serialize(object record)
    {
        var map = new ParameterMap();
        foreach (var (field, mark) in FieldsOf(record))
            map.Add(mark.code, field.GetValue(record) ?? (mark.optional ? null : throw new ArgumentNullException(field.Name)));
        return map;
    }

    /// <exception cref="ArgumentException">A required field is missing, or a value does not fit its field.</exception>
    public void Deserialize(object record, ParameterMap map)
    {
        foreach (var (field, mark) in FieldsOf(record))
        {
            if (map.TryGetValue(mark.code, out var value))
                field.SetValue(record, value);
            else if (!mark.optional)
                throw new ArgumentNullException(field.Name);
        }
    }

    private MarkedField[] FieldsOf(object record)
    {
        var type = record.GetType();
        if (!_fieldsByType.TryGetValue(type, out var fields))
            _fieldsByType[type] = fields = Describe(type);
        return fields;
    }

    private static MarkedField[] Describe(Type type) =>
    [
        .. from field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)
           let mark = field.GetCustomAttribute<DataFieldAttribute>()
           where mark is not null
           orderby field.MetadataToken
           select new MarkedField(field, mark),
    ];

    private readonly record struct MarkedField(FieldInfo Field, DataFieldAttribute Mark);
}
