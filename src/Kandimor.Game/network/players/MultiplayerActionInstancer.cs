/*
 * Gives static access to the action dialog. The component registers itself on creation, and each
 * ShowActions call instantiates its template and hands the arguments to the dialog found inside.
 * Until a component has registered, the call does nothing.
 */
using Kandimor.NetworkV2.Common;

namespace UI;

/// <summary>Opens the menu of what one can do about another player.</summary>
public sealed class MultiplayerActionInstancer : Component
{
    /// <summary>
    /// The component created last replaces an earlier one.
    /// </summary>
    private static MultiplayerActionInstancer? _instance;

    internal Template _dialog = null!;

    /// <inheritdoc cref="UIMultiplayerActionDialog.ShowActions"/>
    public static void ShowActions(
        Vector2 screenPos,
        string playerId,
        string? playerName,
        ModerationLevels modLevel,
        Action? reportAction = null,
        string? reportText = null) => _instance.OrNull()?._dialog.Instantiate().FindBelow<UIMultiplayerActionDialog>()!
        .ShowActions(screenPos, playerId, playerName, modLevel, reportAction, reportText);

    protected override void OnCreate() => _instance = this;
}
