/*
 * Copies the position carried by a WaitingLineInfo event into the inherited nextInLinePos, and
 * ignores other event codes. It listens from start to destruction, and counts as valid only while
 * there is a NetworkManager.
 */
using Game.Scenes;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>A line that moves on as far as the room server says.</summary>
public sealed class NetWaitingLine : WaitingLine
{
    public NetworkManager? NetMngr => NetworkManager.Singleton;

    public override bool IsValid => NetMngr is not null;

    public void OnEventHandler(RoomEvent roomEvent)
    {
        if (roomEvent.Code == EventCodes.WaitingLineInfo)
            nextInLinePos = roomEvent.Parameters.Get<float>(ParameterCodes.Position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        NetMngr?.OnEventEvent += OnEventHandler;
    }

    protected override void OnDestroy() => NetMngr?.OnEventEvent -= OnEventHandler;
}
