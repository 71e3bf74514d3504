/*
 * Asks for a new name for one vehicle and sends it to the backend. EnableUI stores the vehicle and
 * the callback and shows the panel; Continue swaps the form for the loading view and blocks
 * closing until the backend answers. Success reports the name and closes the panel, while failure
 * brings the form back for another try.
 */
using Game.Managers;
using Game.UI;

namespace UI;

/// <summary>Renames an owned vehicle.</summary>
public sealed class UIVehicleRename : UIPanelBase
{
    internal UIDynamicSizeMenu dynamicSizeMenu = null!;
    internal MainUI mainUI = new();
    internal LoadingUI loadingUI = new();

    private string instanceId = "";
    private Action<string>? onSuccess;

    public void EnableUI(string vehicleInstanceId, Action<string>? onSuccess)
    {
        (instanceId, this.onSuccess) = (vehicleInstanceId, onSuccess);
        // Activation comes last, so that whatever it sets off finds the vehicle and callback in
        // place.
        Object.Active = true;
    }

    public override void ResetUI()
    {
        dynamicSizeMenu.SetTarget(mainUI.root);
        dynamicSizeMenu.ResetSize();
    }

    public void OnNameEndEdit(string value) => mainUI.name.Text = value;

    public void Continue()
    {
        // Read once, so that the callback reports the very name that was sent, even if the field
        // changes meanwhile.
        var name = mainUI.name.Text;
        dynamicSizeMenu.SetTarget(loadingUI.root);
        blockClosing = true;
        BackendManager.Instance.UpdateVehicleName(instanceId, name, () => OnRenamed(name), OnFailed);
    }

    private void OnRenamed(string name)
    {
        blockClosing = false;
        onSuccess?.Invoke(name);
        Close();
    }

    private void OnFailed()
    {
        // Both outcomes must lift the block, or the panel would stay blocked. The typed name is
        // left in the field.
        blockClosing = false;
        dynamicSizeMenu.SetTarget(mainUI.root);
        Toaster.Show("request_error");
    }

    internal sealed class MainUI
    {
        public UiRect root = null!;
        public TextField name = null!;
    }

    internal sealed class LoadingUI
    {
        public UiRect root = null!;
    }
}
