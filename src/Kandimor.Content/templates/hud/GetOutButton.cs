namespace Kandimor.Content;

/// <summary>The driving HUD's way out of a vehicle.</summary>
public static class GetOutButton
{
    /// <summary>Takes its place in a row, and shows the button there while getting out is allowed.</summary>
    public static SceneObject Build(SharedVariable<bool> canLeave)
    {
        var button = Ui.Button("get_out", Icons.Exit).Holds(WalkingHud.DoorControl).Inactive();
        return Ui.Row(button).Named("Get out").Reveals(button, canLeave);
    }
}
