using Game.UI;
using Kandimor.Content.Sounds;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>What the reward windows have in common.</summary>
internal static class RewardWiring
{
    /// <summary>Makes a dialog the root of a template: its cross and its backdrop destroy it.</summary>
    public static SceneObject AsWindow(this SceneObject dialog) =>
        dialog.With(new DestroySelf(), out var self).OnDismiss(self, static closed => closed.Destroy()).ClosedByBackdrop();

    public static SceneObject ClosedByBackdrop(this SceneObject dialog)
    {
        dialog.Child("Backdrop")!.ClosesDialog();
        return dialog;
    }

    /// <summary>For a window that has nothing to show without the backend's answer.</summary>
    public static void GiveUp(SceneObject window)
    {
        Toaster.Show("request_error");
        window.Destroy();
    }

    public static WiredEvent Chimes(this WiredEvent outcome) =>
        outcome.Wire(RaceSounds.Reward, static key => SoundEvents.PlayOnce(key));

    public static SceneObject Loading(float height) => Ui.Busy(Ui.Text("loading", TextStyle.Subtitle)).Tall(height);
}
