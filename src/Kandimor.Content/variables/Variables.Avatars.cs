namespace Kandimor.Content;

public static partial class Variables
{
    /// <summary>The player's character, as a place in the character catalogue.</summary>
    public static SharedVariable<int> SelectedCharacter { get; } = new("selected_character", 0);

    /// <summary>True while the player steers the avatar itself rather than a vehicle.</summary>
    public static SharedVariable<bool> OnFoot { get; } = new("on_foot");
}
