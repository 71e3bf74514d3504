/*
 * Sets the line position to the largest float and authorizes during start, without waiting.
 */
using Game.Scenes;

namespace Kandimor.NetworkV2.Client;

/// <summary>A line with nobody ahead.</summary>
public sealed class OfflineWaitingLine : WaitingLine
{
    protected override void OnStart()
    {
        base.OnStart();
        nextInLinePos = float.MaxValue;
        Authorize();
    }
}
