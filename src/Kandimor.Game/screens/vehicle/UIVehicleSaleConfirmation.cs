/*
 * Shows what a sale pays, holds back the confirm button for a few seconds and then sells the
 * vehicle through the backend. The id and the price must be set before the panel is enabled, since
 * OnEnable writes the price and starts the countdown. ResetUI locks the button and stops the
 * countdown, so it must not run after that start unless the panel is enabled anew.
 */
using Game.Managers;
using Game.Settings;
using Game.UI;

namespace UI;

/// <summary>Sells an owned vehicle, after a countdown that keeps a hasty click from doing so.</summary>
public sealed class UIVehicleSaleConfirmation : UIPanelBase
{
    private const int CountdownSeconds = 3;

    /// <summary>Raised once the vehicle is sold.</summary>
    public Action? OnContinue;

    internal UIDynamicSizeMenu dynamicSizeMenu = null!;
    internal MainUI mainUI = new();
    internal UiRect loadingUI = null!;

    public string vehicleInstanceId = "";

    /// <summary>What the sale pays.</summary>
    public float vehiclePrice;

    public override void ResetUI()
    {
        dynamicSizeMenu.SetTarget(mainUI.root);
        dynamicSizeMenu.ResetSize();
        mainUI.continueButton.Interactable = false;
        StopRoutines();
    }

    public void Continue()
    {
        dynamicSizeMenu.SetTarget(loadingUI);
        BackendManager.Instance.SellVehicle(vehicleInstanceId, OnSold, OnFailed);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        mainUI.priceText.Text = string.Create(Locales.Culture, $"+{vehiclePrice:#,0} <sprite=0>");
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        // Shows 3, 2 and 1 for a second each, and only then unlocks the button.
        for (var left = CountdownSeconds; left > 0; left--)
        {
            mainUI.continueButtontext.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        mainUI.continueButtontext.Text = Language.GetString("yes");
        mainUI.continueButton.Interactable = true;
    }

    private void OnSold()
    {
        // The panel closes before the listener is told, and a sale without a listener is fine.
        Close();
        OnContinue?.Invoke();
    }

    private void OnFailed()
    {
        // Only the view is switched back: the button stays unlocked, so another try needs no new
        // countdown.
        dynamicSizeMenu.SetTarget(mainUI.root);
        Toaster.Show("request_error");
    }

    internal sealed class MainUI
    {
        public UiRect root = null!;
        public Label priceText = null!;
        public Button continueButton = null!;
        public Label continueButtontext = null!;
    }
}
