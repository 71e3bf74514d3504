using Game.Settings.Internal;
using Kandimor.NetworkV2.Common;
using Kandimor.Services.Realtime;

namespace Kandimor.NetworkV2.Client.Internal;

/// <summary>The settings of the real-time client.</summary>
public sealed class SettingsManager : ScriptableObjectSingleton<SettingsManager>
{
    public string serverVersion = RoomProtocol.Version;
    public string ipAdress = "";
    public int port;
    public int updateRate;

    /// <summary>Updates a minute of an item that moves.</summary>
    public int maxConstantUpdateFrequency = 300;

    /// <summary>Updates a minute of an item that stands still.</summary>
    public int minConstantUpdateFrequency = 30;

    public PeerLogLevel debugLevel = PeerLogLevel.Warning;
}
