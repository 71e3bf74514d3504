using System.Reflection;

namespace Vorlanix.Kandimor.Characters;

/// <summary>A developer's tool that makes one component the same as another.</summary>
public static class ComponentCopier
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies every writable field, private ones too, except those that all components have.</summary>
    public static void CopyComponentFields(Component? source, Component? destination)
    {
        if (!source.IsAlive() || !destination.IsAlive() || source.GetType() != destination.GetType())
        {
            Log.Error("Source and destination components are null or not of the same type.");
            return;
        }

        for (var type = source.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var member in type.GetFields(DeclaredFields).Where(member => !member.IsInitOnly))
                member.SetValue(destination, member.GetValue(source));
        }
    }
}
