using UI;

namespace Game.UI;

/// <summary>The root of the garage's menu, which shows a badge while the player is free of ads.</summary>
public sealed class UIMainMenu : Component
{
    // For the scene to keep its pieces together; the menu does not read them.
    public UIUserProfile? userProfile;
    public TutorialController? tutorialController;
    public UiRect? reportButton;

    internal UiRect adsFreeIcon = null!;
    internal SharedVariable<bool> _adsFree = null!;

    /// <summary>The menu created last.</summary>
    public static UIMainMenu? instance { get; private set; }

    public UiRect rectTransform => field ??= this.Rect;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        ShowBadge(_adsFree.Value);
        _adsFree.Changed.Register(ShowBadge);
    }

    protected override void OnDestroy() => _adsFree.Changed.Unregister(ShowBadge);

    private void ShowBadge(bool isAdsFree) => adsFreeIcon.Object.Active = isAdsFree;
}
