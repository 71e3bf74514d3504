using Game.Settings;

namespace Game.UI;

/// <summary>Shows the text of a tag as a toast.</summary>
public static class Toaster
{
    public static void Show(string tag) => UINotificationManager.LegacyShowNotification(Language.GetString(tag));
}
