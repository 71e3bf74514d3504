namespace Kandimor.Host.Input;

/// <summary>A row of a map's bindings: a control, the head of a composite, or a part of the composite above it.</summary>
public sealed record ActionBinding
{
    public string Name { get; init; } = "";

    public string Id { get; init; } = "";

    /// <summary>A control's path, or "1DAxis" or "2DVector" for a composite.</summary>
    public string Path { get; init; } = "";

    public string Processors { get; init; } = "";

    public string Action { get; init; } = "";

    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    /// <summary>Whether this binding has every id, name, path and action that the mask gives.</summary>
    public bool Matches(ActionBinding mask) =>
        Fits(Id, mask.Id) && Fits(Name, mask.Name) && Fits(Path, mask.Path) && Fits(Action, mask.Action);

    private static bool Fits(string value, string wanted) =>
        wanted.Length == 0 || value.Equals(wanted, StringComparison.OrdinalIgnoreCase);
}
