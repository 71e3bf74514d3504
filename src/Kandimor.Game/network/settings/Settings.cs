using Kandimor.NetworkV2.Client.Internal;

namespace NetworkV2.Client;

/// <summary>The room server that the player chose, and the settings with which to talk to it.</summary>
public static class Settings
{
    public static SettingsManager instance => SettingsManager.instance;

    public static string ipAddress { get; set; } = "";

    public static string port { get; set; } = "";

    public static string ServerAdress => $"{ipAddress}:{port}";

    public static string ServerVersion => instance.serverVersion;

    public static int updateRate => instance.updateRate;

    public static int maxConstantUpdateFrequency => instance.maxConstantUpdateFrequency;

    public static int minConstantUpdateFrequency => instance.minConstantUpdateFrequency;
}
