/*
 * Turns a dotted path from the get command into text by reflection. Read splits the path,
 * ReadFirst resolves its first two parts to a value, ReadMember follows each further part from the
 * value before it, and Describe writes the result. Lookups go through FindMember, which climbs the
 * base types by Lineage, and a path that fits nothing ends in a DriverException.
 */
using System.Collections;
using System.Reflection;

namespace Kandimor.Driver;

/// <summary>Reads values out of the running game by name.</summary>
internal static class Inspector
{
    /// <summary>
    /// DeclaredOnly keeps each lookup to one level, because Lineage supplies the base types; that
    /// also reaches their private members.
    /// </summary>
    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static IEnumerable<Type> GameTypes => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.GetName().Name!.StartsWith(nameof(Kandimor), StringComparison.Ordinal))
        .SelectMany(assembly => assembly.GetTypes());

    /// <summary>Follows <c>Type.Member.Member</c> from the first live component of the type, or from a static member.</summary>
    public static string Read(string path)
    {
        // "A.B.C" gives type A, first member B and the rest [C]; a lone "A" is refused.
        if (path.Split('.') is not [var typeName, var first, .. var rest])
            throw new DriverException("give TYPE.MEMBER");

        var value = ReadFirst(typeName, first);
        // Once a value is null, the parts after it are skipped and the answer is "null".
        foreach (var name in rest)
            value = value is null ? null : ReadMember(value, name);
        return Describe(value);
    }

    private static object? ReadFirst(string typeName, string name)
    {
        // Base types count too, so naming a base class finds a component derived from it.
        var live = SceneDirector.FindAll<Component>().Find(found => Lineage(found.GetType()).Any(type => type.Name == typeName));
        if (live is not null)
            return ReadMember(live, name);

        var member = GameTypes.Where(type => type.Name == typeName).Select(type => FindMember(type, name))
            .FirstOrDefault(IsStatic);
        return ValueOf(member ?? throw new DriverException($"there is no live {typeName}, nor a static {typeName}.{name}"), null);
    }

    private static object? ReadMember(object target, string name)
    {
        // "List.2" reads the third item, and an index out of range reads as null; a name such as
        // Count goes on to the members.
        if (target is IEnumerable items && int.TryParse(name, out var index))
            return items.Cast<object?>().ElementAtOrDefault(index);

        var type = target.GetType();
        return ValueOf(FindMember(type, name) ?? throw new DriverException($"{type.Name} has no member {name}"), target);
    }

    private static MemberInfo? FindMember(Type type, string name) =>
        Lineage(type).SelectMany(level => level.GetMember(name, MemberTypes.Field | MemberTypes.Property, AnyMember))
            .FirstOrDefault(member => member is not PropertyInfo { CanRead: false });

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);

    private static bool IsStatic(MemberInfo? member) =>
        member is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true };

    private static object? ValueOf(MemberInfo member, object? target) => member switch
    {
        FieldInfo field => field.GetValue(target),
        PropertyInfo { PropertyType.IsByRefLike: true } => throw new DriverException($"{member.Name} is a view of memory, which can't be read"),
        _ => ((PropertyInfo)member).GetValue(target),
    };

    /// <summary>
    /// A string is also a sequence of characters, so its case must stand before IEnumerable.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        string text => text.ReplaceLineEndings(" "),
        SharedVariable variable => Describe(variable.UntypedValue),
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Describe))}]",
        _ => $"{value}",
    };
}
