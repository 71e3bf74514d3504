/*
 * Drives one panel through a race from three events. A changed match list opens it with empty
 * bars, progress updates stretch the bars, and the results event swaps the bars for figures once
 * both results are there. The winnerSide property links the steps: ShowResults sets it, OnFrame
 * blinks that side's background, and ShowRace clears it for the next race. After the results the
 * panel is hidden by a delayed DisableUI, which a new race or a further set of results cancels
 * first.
 */
using Game.Settings;
using Kandimor.NetworkV2.Client;

namespace Game.UI;

/// <summary>Shows the room the race on the strip: two progress bars, then two results with the winner's blinking.</summary>
public sealed class UIDragRaceOnline : Component
{
    private const int NoWinner = -1;
    private const float ResultsSeconds = 10;
    private const float BlinkPeriod = 0.2f;

    internal SceneObject root = null!;
    internal Sprite winnerBackground = null!;
    internal Sprite loserBackground = null!;

    /// <summary>Racer 0.</summary>
    internal Group rightSide = new();

    /// <summary>Racer 1.</summary>
    internal Group leftSide = new();

    internal float progressBarSize = 520;

    /// <summary>The winner's index, or -1.</summary>
    public int winnerSide { get; private set; } = NoWinner;

    public void DisableUI() => root.Active = false;

    protected override void OnStart()
    {
        DisableUI();
        MatchesManager.Singleton?.OnMatchesModified += ShowRace;
        DragRoomManager.Singleton?.OnMatchResutlsEvent += (_, _) => ShowResults();
        DragRoomManager.Singleton?.OnPlayerProgressUpdatedEvent += ShowProgress;
    }

    protected override void OnFrame()
    {
        // The remainder runs from 0 to 0.2: at 0.05 the loser's background shows and at 0.15 the
        // winner's, so each lasts 0.1 seconds.
        if (winnerSide != NoWinner)
            SideOf(winnerSide).background.Sprite = Clock.Now % BlinkPeriod > BlinkPeriod / 2 ? winnerBackground : loserBackground;
    }

    private Group SideOf(int index) => index == 1 ? leftSide : rightSide;

    private void ShowRace(MatchesManager.Match[] matches)
    {
        // A panel already up is left alone, so a match that joins the queue during a race does not
        // empty the bars or wipe the results.
        if (root.Active || matches is not [var match, ..] || match.IsDone())
            return;

        // DisableUI can also be called before its delayed call is due; one still pending would
        // hide the new race.
        CancelDelayedCalls();
        (root.Active, winnerSide) = (true, NoWinner);
        foreach (var (index, nickname) in match.Nicknames.Index())
        {
            SideOf(index).background.Sprite = loserBackground;
            SideOf(index).Show(nickname, result: null);
            ShowProgress(index, 0);
        }
    }

    /// <summary>
    /// At the default size of 520, a progress of 0.25 gives a bar 130 wide.
    /// </summary>
    private void ShowProgress(int index, float progress) =>
        SideOf(index).progress.fill.Size = new Vector2(progressBarSize * progress, 0);

    private void ShowResults()
    {
        // Runs at each result event, but goes on only when there is a head match and both entries
        // are filled.
        if (MatchesManager.Singleton?.Head is not { } match
            || DragRoomManager.Singleton?.MatchResults is not [{ } right, { } left])
            return;

        CancelDelayedCalls();
        rightSide.Show(match.Nicknames[0], right);
        leftSide.Show(match.Nicknames[1], left);
        // When neither result beats the other, no side blinks.
        winnerSide = right.Beats(left) ? 0 : left.Beats(right) ? 1 : NoWinner;
        CallAfter(ResultsSeconds, DisableUI);
    }

    /// <summary>One racer's panel.</summary>
    internal sealed class Group
    {
        internal Picture background = null!;
        internal Label nickname = null!;
        internal Results results = new();
        internal Progress progress = new();

        /// <summary>Without a result, the panel shows the progress bar.</summary>
        internal void Show(string?[] racer, DragRoomManager.MatchResult? result)
        {
            nickname.Text = NetworkManager.GetNickname(racer);
            (progress.root.Active, results.root.Active) = (result is null, result is not null);
            // The labels keep the figures of an earlier race, unseen while their root is off.
            if (result is null)
                return;

            var seconds = Language.GetString("sec");
            results.time.Text = string.Create(Locales.Culture, $"{result.time:#0.00} {seconds}");
            results.reaction.Text = string.Create(Locales.Culture, $"{result.reactionTime:#0.00} {seconds}");
            results.topSpeed.Text = $"{result.topSpeed} km/h";
            // A time of 0 stands for no time: with a reaction of -0.05 it reads as a false start,
            // and with 0.4 as a race without a time, both in red.
            results.falseStart.Text = result.time != 0 ? "<color=#00ff00>--------" : $"<color=#ff0000>{NoTime(result)}";
        }

        /// <summary>Only a launch before the green is a false start; a racer who never launched or was left behind has no time.</summary>
        private static string NoTime(DragRoomManager.MatchResult result) =>
            Language.GetString(result.reactionTime < 0 ? "false_start" : "race_no_time");
    }

    internal sealed class Results
    {
        internal SceneObject root = null!;
        internal Label time = null!;
        internal Label reaction = null!;
        internal Label topSpeed = null!;
        internal Label falseStart = null!;
    }

    internal sealed class Progress
    {
        internal SceneObject root = null!;
        internal UiRect fill = null!;
    }
}
