/*
 * Holds what ActionSet.Parse deserializes, from which ActionSet and ActionMap build the live
 * objects; absent ControlSchemes count as an empty list.
 */
namespace Kandimor.Host.Input;

/// <summary>The JSON form of an <see cref="ActionSet"/>.</summary>
internal sealed record ActionSetDocument(string Name, ActionSetDocument.Map[] Maps, ActionSetDocument.Scheme[]? ControlSchemes)
{
    public sealed record Map(string Name, Action[] Actions, ActionBinding[] Bindings);

    public sealed record Action(string Name, string Type, string Id = "", bool InitialStateCheck = false);

    public sealed record Scheme(string Name);
}
