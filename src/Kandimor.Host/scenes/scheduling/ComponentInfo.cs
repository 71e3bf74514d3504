using System.Collections.Concurrent;
using System.Reflection;

namespace Kandimor.Host.Scenes;

/// <summary>What the host has learnt about one component type.</summary>
public sealed class ComponentInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentInfo> Known = new();

    private readonly Type _type;

    private ComponentInfo(Type type)
    {
        _type = type;
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        Callbacks = [.. Enum.GetValues<Callback>().Where(callback => Overrides($"On{callback}"))];
    }

    /// <summary>The types of which a component has been created in a scene so far.</summary>
    public static IEnumerable<Type> CreatedTypes => Known.Values.Where(info => info.WasCreated).Select(info => info._type);

    internal int Order { get; }

    /// <summary>The recurring callbacks that the type overrides.</summary>
    internal Callback[] Callbacks { get; }

    internal bool WasCreated { get; set; }

    internal Copier SettingsCopier => field ??= CopierCompiler.ForComponent(_type);

    internal static ComponentInfo Of(Type type) => Known.GetOrAdd(type, static type => new ComponentInfo(type));

    internal Component Construct() => (Component)Activator.CreateInstance(_type, nonPublic: true)!;

    private bool Overrides(string method) =>
        _type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);
}
