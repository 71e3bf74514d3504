/*
 * Builds, for one type, a method that copies a chosen set of fields. ForComponent chooses the
 * settings, because its target is a fresh component; ForRecord chooses only what a shallow copy
 * got wrong, because its target already holds the source's values. Both pass their fields to
 * Compile, and the emitted code calls CloneMap.CopyValue for values that need a deep copy. IsPlain
 * draws the line between the two ways of copying.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Kandimor.Host.Scenes;

/// <summary>
/// Compiles the <see cref="Copier"/> of a type. It emits IL because an expression tree cannot set a readonly field.
/// </summary>
internal static class CopierCompiler
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo CopyValue = typeof(CloneMap).GetMethod(nameof(CloneMap.CopyValue))!;

    private static readonly MethodInfo ContainsReferences =
        typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;

    /// <summary>Copies the settings into a newly constructed component.</summary>
    public static Copier ForComponent(Type type) => Compile(type, FieldsOf(type).Where(IsSetting));

    /// <summary>Turns a shallow copy of a record into a deep one, and empties its listeners and transient fields.</summary>
    public static Copier ForRecord(Type type) =>
        Compile(type, FieldsOf(type).Where(field => !IsPlain(field.FieldType) || IsExcluded(field)));

    /// <summary>True for types whose values can be copied by assignment.</summary>
    public static bool IsPlain(Type type) =>
        type == typeof(string)
        || type.IsPointer
        || type.IsAssignableTo(typeof(Asset))
        || (type.IsValueType && !(bool)ContainsReferences.MakeGenericMethod(type).Invoke(null, null)!);

    private static Copier Compile(Type type, IEnumerable<FieldInfo> fields)
    {
        Type[] parameters = [typeof(object), typeof(object), typeof(CloneMap)];
        var method = new DynamicMethod($"Copy{type.Name}", null, parameters, typeof(Copier).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        // Unbox yields a pointer into the box, so that stores change the boxed struct itself; a
        // class needs only the cast.
        var unwrap = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;

        foreach (var field in fields)
        {
            // The target goes on the stack first, since Stfld expects it beneath the value.
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(unwrap, type);
            if (IsExcluded(field))
            {
                // Resets the field to its default. Only records get here: their shallow copy has
                // brought the source's delegates and transient state along, while IsSetting has
                // already dropped such fields for components.
                il.Emit(OpCodes.Ldflda, field);
                il.Emit(OpCodes.Initobj, field.FieldType);
                continue;
            }

            il.Emit(OpCodes.Ldarg_0);
            il.Emit(unwrap, type);
            il.Emit(OpCodes.Ldfld, field);
            if (!IsPlain(field.FieldType))
            {
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Call, CopyValue.MakeGenericMethod(field.FieldType));
            }

            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Copier>();
    }

    /// <summary>
    /// Walks up the base types, because reflection on a derived type leaves out the private fields
    /// of its bases. Base fields come first, and Component's own fields are never included.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component) ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    /// <summary>
    /// An auto-property counts by its setter: the field behind { get; set; } is copied, the one
    /// behind { get; private set; } stays fresh unless marked. A get-only property counts when it
    /// holds a wired event.
    /// </summary>
    private static bool IsSetting(FieldInfo field) =>
        !IsExcluded(field)
        && (field.IsPublic
            || field.IsAssembly
            || field.IsFamilyOrAssembly
            || IsMarked<SettingAttribute>(field)
            || PropertyOf(field)?.SetMethod is { IsPublic: true } or { IsAssembly: true }
            || (field.IsInitOnly && PropertyOf(field) is not null && field.FieldType.IsAssignableTo(typeof(WiredEventBase))));

    private static bool IsExcluded(FieldInfo field) =>
        IsMarked<TransientAttribute>(field)
        || (field.FieldType.IsAssignableTo(typeof(Delegate)) && !IsMarked<SettingAttribute>(field));

    /// <summary>
    /// An attribute written on an auto-property sits on the property and not on its backing field,
    /// so both are checked.
    /// </summary>
    private static bool IsMarked<T>(FieldInfo field)
        where T : Attribute => field.IsDefined(typeof(T)) || PropertyOf(field)?.IsDefined(typeof(T)) == true;

    /// <summary>
    /// The property that the compiler made this field for, which it names <c>&lt;Property&gt;k__BackingField</c>.
    /// </summary>
    private static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) : null;
}
