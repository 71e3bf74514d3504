using Kandimor.Services.Backend;

namespace Game.UI;

/// <summary>Shows short messages over whatever screen is open. They may be asked for at any time.</summary>
public sealed class UINotificationManager : Component
{
    internal static readonly List<Notification> notificationsQueue = [];
    internal static readonly List<NotifInstance> notifInstances = [];

    /// <summary>A button with a label on its child "text".</summary>
    internal Template _notificationTemplate = null!;

    internal float _defaultLifeTime = 5;

    public static UINotificationManager? instance { get; private set; }

    /// <summary>
    /// Queues a toast, with or without a manager. A lifetime of 0 seconds or less stands for the default. A screen's word on a
    /// request that the backend refused for coming too often is dropped, as that refusal has its one text already.
    /// </summary>
    public static void LegacyShowNotification(string text, float lifeTime = 0)
    {
        if (!BackendClient.RefusalTold)
            notificationsQueue.Add(new Notification(text, lifeTime));
    }

    /// <inheritdoc cref="LegacyShowNotification"/>
    public void ShowNotification(string text, float lifeTime = 0) => LegacyShowNotification(text, lifeTime);

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Object.Destroy();
        else
            instance = this;
    }

    protected override void OnFrame()
    {
        RemoveExpired();
        if (!SceneDirector.FinishedLoading)
            return;

        foreach (var notification in notificationsQueue)
            Show(notification);
        notificationsQueue.Clear();
    }

    private static void RemoveExpired()
    {
        for (var i = notifInstances.Count - 1; i >= 0; i--)
        {
            var toast = notifInstances[i];
            if (Clock.Now - toast.instanceTime <= toast.lifeTime)
                continue;

            if (!toast.root.IsAlive())
                Log.Error("Notification null, value: " + toast.text);
            Dismiss(toast);
        }
    }

    private static void Dismiss(NotifInstance toast)
    {
        notifInstances.Remove(toast);
        toast.root.OrNull()?.Object.Destroy();
    }

    private void Show(Notification notification)
    {
        if (notifInstances.Find(shown => shown.text == notification.text) is { } repeated)
            Dismiss(repeated);

        var root = _notificationTemplate.Instantiate(Object);
        root.LocalScale = Vector3.One;
        root.Child("text")!.Get<Label>().Text = notification.text;

        var lifeTime = notification.lifeTime > 0 ? notification.lifeTime : _defaultLifeTime;
        var toast = new NotifInstance(root.Rect, notification.text, Clock.Now, lifeTime);
        notifInstances.Add(toast);
        root.Get<Button>().Clicked.AddListener(() => Dismiss(toast));
    }
}
