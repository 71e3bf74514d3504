/*
 * Copies object graphs while remembering which copy stands for which source. Cloning first builds
 * the blank tree with this map and then calls CopySettings, which runs the compiled copier of each
 * registered component. Such a copier hands fields that plain assignment cannot copy back to Copy
 * through CopyValue, so the two recurse into each other. Copy tries the known copies first, then
 * the kinds it shares, and at last a strategy chosen by type and cached across maps.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Kandimor.Host.Scenes;

/// <summary>Knows the copy of everything met during one cloning, so that references into the tree lead into the clone.</summary>
internal sealed class CloneMap
{
    private static readonly Dictionary<Type, Func<object, CloneMap, object>> Strategies = [];

    /// <summary>
    /// Keys compare by identity, because two records with equal contents are still two objects and
    /// need a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Clone)> _components = [];

    /// <summary>The entry point of compiled copiers.</summary>
    public static T CopyValue<T>(T value, CloneMap map) => (T)map.Copy(value)!;

    public T Add<T>(T source, T copy)
        where T : class
    {
        _copies[source] = copy;
        if (source is Component component)
            _components.Add((component, (Component)(object)copy));
        return copy;
    }

    /// <summary>
    /// Runs only after the blank tree exists: a field may refer to a component further on in the
    /// tree, and Copy finds its counterpart only if that was added before.
    /// </summary>
    public void CopySettings()
    {
        foreach (var (source, clone) in _components)
            source.Info.SettingsCopier(source, clone, this);
    }

    /// <summary>The copy of a value: objects outside the tree and assets are shared, and records are copied deeply.</summary>
    public object? Copy(object? value)
    {
        if (value is null or string or Asset or Delegate)
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;
        // Comes after the lookup, so only objects that have no copy in this map are shared; one
        // inside the tree has already led to its clone.
        if (value is HostObject or LoadedScene or Routine)
            return value;
        if (value is WiredEventBase wired)
            return Add(wired, wired.Copy(this));

        var type = value.GetType();
        if (!Strategies.TryGetValue(type, out var strategy))
            Strategies[type] = strategy = StrategyFor(type);
        return strategy(value, this);
    }

    private static Func<object, CloneMap, object> StrategyFor(Type type)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsArray)
            return CopierCompiler.IsPlain(type.GetElementType()!) ? static (array, _) => ((Array)array).Clone() : CopyArray;
        if (generic == typeof(List<>) || generic == typeof(HashSet<>) || generic == typeof(Dictionary<,>))
            return CopyCollection;
        // Other System classes are passed on by reference, since their private fields are not ours
        // to duplicate.
        if (!type.IsValueType && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            return static (shared, _) => shared;

        var copier = CopierCompiler.ForRecord(type);
        return (source, map) =>
        {
            // The copy is registered before its fields are filled. With A pointing to B and B back
            // to A, copying B then finds A's copy instead of recursing without end.
            var copy = map.Add(source, ShallowCopy(source));
            copier(source, copy, map);
            return copy;
        };
    }

    private static object CopyArray(object source, CloneMap map)
    {
        var copy = (Array)((Array)source).Clone();
        // The clone already holds the source's elements, and each is replaced by its copy. An
        // array of several dimensions skips the loop and keeps the shared elements.
        for (var i = 0; copy.Rank == 1 && i < copy.Length; i++)
            copy.SetValue(map.Copy(copy.GetValue(i)), i);
        return copy;
    }

    private static object CopyCollection(object source, CloneMap map)
    {
        var type = source.GetType();
        switch (source)
        {
            case IList items:
                var list = (IList)Activator.CreateInstance(type)!;
                foreach (var item in items)
                    list.Add(map.Copy(item));
                return list;
            case IDictionary entries:
                var dictionary = (IDictionary)Activator.CreateInstance(type)!;
                foreach (DictionaryEntry entry in entries)
                    dictionary.Add(map.Copy(entry.Key)!, map.Copy(entry.Value));
                return dictionary;
            default:
                var set = Activator.CreateInstance(type)!;
                foreach (var member in (IEnumerable)source)
                    type.GetMethod(nameof(HashSet<>.Add))!.Invoke(set, [map.Copy(member)]);
                return set;
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);
}
