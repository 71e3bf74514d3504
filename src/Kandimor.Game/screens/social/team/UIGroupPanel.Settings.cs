/*
 * Founds, edits and disbands a team from within the panel. CreateTeam and EditSettings share one
 * form, and creatingTeam, set by OpenSettings, later tells SettingsEditContinue which request to
 * send. Each request first shows the loading section, and its callback must leave that section
 * again: for the team on success, for the form or the question on failure. Deleting takes a detour
 * through the confirmation section, which runs whatever action was stored for it.
 */
using Game.UI;
using Game.Utils;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using static UI.SocialScreens;
using TeamInfo = Vorlanix.Kandimor.Groups.GroupsManager.TeamInfo;

namespace Vorlanix.Kandimor.Groups.UI;

public sealed partial class UIGroupPanel
{
    private bool creatingTeam;
    /// <summary>
    /// Set by DeleteGroup before the question appears; while it is null, continuing does nothing.
    /// </summary>
    private Action? confirmationUIAction;

    public void CreateTeam() => OpenSettings(creating: true);

    public void EditSettings() => OpenSettings(creating: false);

    public void OnNameUpdated(string text)
    {
        // The check takes the text by reference, so the box receives whatever the check leaves in
        // it. Its verdict is not needed here, since UpdateSettingsUI asks again for the button.
        UtilMethods.CheckNickname(ref text);
        settingsUI.name.Text = text;
        UpdateSettingsUI();
    }

    public void OnTagUpdated(string text)
    {
        settingsUI.tag.Text = TeamRules.CleanTag(text);
        UpdateSettingsUI();
    }

    /// <summary>Only founding costs anything, and it must leave at least one diamond.</summary>
    public void UpdateSettingsUI()
    {
        var (name, price) = (settingsUI.name.Text, creatingTeam ? teamInfo.groupCreationPrice : 0);
        // The comparison is strict: at a price of 100, a balance of 100 is refused and 101 is
        // enough.
        var isAffordable = !creatingTeam || price < _diamonds.Value;
        settingsUI.price.Text = Fact("price", string.Create(Locales.Culture, $"<color={(isAffordable ? "#00ff00" : "#ff0000")}>{price:###,###,##0} <sprite=0>"));
        settingsUI.continueButton.Interactable =
            isAffordable && UtilMethods.CheckNickname(ref name) == UtilMethods.Results.Ok && settingsUI.tag.Text.Length > 0;
    }

    public void CancelSettingsEdit() => ShowSection(mainUI);

    public void SettingsEditContinue()
    {
        // Trimming goes through the box, so that the name sent below is the one on display.
        OnNameUpdated(settingsUI.name.Text.Trim());
        // Captured before the call, so that OnSettingsSaved stores exactly what was sent. Info
        // takes the description first, CreateGroup the tag.
        var sent = new TeamInfo.Settings.Info(settingsUI.description.Text, settingsUI.tag.Text);
        ShowSection(loadingUI);
        if (creatingTeam)
        {
            GroupsManager.CreateGroup(settingsUI.name.Text, sent.tag, sent.desc, OnFounded, OnSettingsRefused);
            return;
        }

        // The name is not part of an edit; UpdateMainUI locks its box once there is a team.
        ServerFunctions.Call(
            RunFunction.Of("UpdateGroupSettings", sent, FunctionScope.Entity), () => OnSettingsSaved(sent), OnSettingsRefused);
    }

    public void DeleteGroup()
    {
        confirmationUI.description.Text = InRed("delete_group_desc");
        confirmationUIAction = Disband;
        ShowSection(confirmationUI);
    }

    public void ConfirmationUI_Continue() => confirmationUIAction?.Invoke();

    public void ConfirmationUI_Cancel() => ShowSection(mainUI);

    private void OpenSettings(bool creating)
    {
        // The mode must be set before UpdateSettingsUI, which derives the price and the button
        // from it.
        creatingTeam = settingsUI.price.Object.Active = creating;
        UpdateSettingsUI();
        ShowSection(settingsUI);
    }

    private void OnFounded(TeamInfo team)
    {
        _diamonds.Value -= team.groupCreationPrice;
        ShowTeam(team);
    }

    private void OnSettingsSaved(TeamInfo.Settings.Info saved)
    {
        // The success callback brings no data, so the values sent become the local ones before the
        // redraw.
        teamInfo.settings.DataObject = saved;
        ShowTeam(teamInfo);
    }

    private void OnSettingsRefused(Errors error)
    {
        ShowSection(settingsUI);
        Toaster.Show(error switch
        {
            Errors.GroupNameNotAvailable => "name_not_available",
            Errors.NotEnoughMoney => "not_enough_money",
            _ => "request_error",
        });
    }

    private void Disband()
    {
        ShowSection(loadingUI);
        GroupsManager.DeleteGroup(
            () =>
            {
                Belong(null, null);
                // The loading section set this, and no other section is shown on this path to lift
                // it, so it is cleared by hand before closing.
                blockClosing = false;
                Close();
                Toaster.Show("group_deleted");
            },
            _ =>
            {
                ShowSection(confirmationUI);
                Toaster.Show("request_error");
            });
    }
}
