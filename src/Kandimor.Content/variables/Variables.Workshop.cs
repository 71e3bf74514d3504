namespace Kandimor.Content;

public static partial class Variables
{
    public static SharedVariable<bool> UnsavedChanges { get; } = new("unsaved_changes");

    /// <summary>The item ids and tags that the vehicle in the workshop accepts.</summary>
    public static SharedList<string> AllowedItems { get; } = new();
}
