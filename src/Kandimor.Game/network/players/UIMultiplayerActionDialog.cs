/*
 * Holds the one player the menu is about and carries out the chosen action. ShowActions has to run
 * first, as it stores the id, name, rank and report callback that the other methods use.
 * Challenging, opening the profile and reporting close the dialog, while ignoring leaves it open
 * and refreshes the label. While there is a drag room, OnFrame keeps the challenge button up to
 * date.
 */
using Game.Managers;
using Game.Settings;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;

namespace UI;

/// <summary>The menu of what one can do about another player: look up, challenge, ignore and report.</summary>
public sealed class UIMultiplayerActionDialog : UIPanelBase
{
    internal LoadPlayerProfile _profileLoader = null!;
    internal Label titleText = null!;
    internal Label ignoreText = null!;
    internal Button reportButton = null!;
    internal Label reportText = null!;
    internal Button challengeButton = null!;

    private readonly ChallengeSender _challenges = new();
    private string playerNickname = "";
    private string playerId = "";
    private ModerationLevels moderationLevel;
    private Action? reportAction;

    /// <summary>
    /// Opens beside a point, towards the middle of the screen. Without a report action there is no such button.
    /// </summary>
    public void ShowActions(
        Vector2 screenPos, string playerId, string? playerName, ModerationLevels modLevel, Action? reportAction,
        string? reportText)
    {
        (this.playerId, playerNickname, moderationLevel, this.reportAction) =
            (playerId, playerName ?? "", modLevel, reportAction);
        // A null name was stored as empty, so both cases fall back to the general title.
        titleText.Text = playerNickname.Length > 0 ? playerNickname : Language.GetString("actions");
        this.reportText.Text = reportText ?? "";
        reportButton.Object.Active = reportAction is not null;
        challengeButton.Object.Active = DragRoomManager.Singleton is not null;
        // Needs the new playerId, from which the label is chosen.
        ResetUI();
        PlaceBeside(screenPos);
    }

    public override void ResetUI() => ignoreText.Text = IgnoreRules.LabelFor(playerId);

    public void ChallengePlayer()
    {
        _challenges.Challenge(playerId, playerNickname);
        Close();
    }

    public void IgnoreUngnorePlayer()
    {
        IgnoreRules.Toggle(playerId, playerNickname, moderationLevel);
        ResetUI();
    }

    public void OpenProfile()
    {
        _profileLoader.Load(playerId);
        Close();
    }

    public void Report()
    {
        reportAction?.Invoke();
        Close();
    }

    protected override void OnFrame()
    {
        // Both players must have place 0: CanChallenge checks the other one, along with the pause
        // and the vehicles, and the line after it checks the local player. Without a
        // MatchesManager the comparison with 0 is false and the button stays disabled.
        if (DragRoomManager.Singleton is not null)
            challengeButton.Interactable = _challenges.CanChallenge(playerId)
                && MatchesManager.Singleton?.PlaceOf(BackendManager.PlayerId) == 0;
    }

    private void PlaceBeside(Vector2 screenPos)
    {
        // The texts and buttons have just changed, so the layout is rebuilt before its size is
        // read.
        UiLayout.Rebuild(this.Rect);
        // Each sign points to the middle of the screen. On 1920 by 1080, the point (1800, 200)
        // gives (-1, 1), which moves a panel of 300 by 200 by (-150, 100) from that point.
        var inward = new Vector2(screenPos.X < Screen.Width / 2f ? 1 : -1, screenPos.Y < Screen.Height / 2f ? 1 : -1);
        this.Rect.Position = Object.Parent!.Rect.ScreenToLocal(screenPos) + inward * this.Rect.Rect.Size / 2;
    }
}
