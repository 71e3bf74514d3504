/*
 * Hides the carousel as a presentation starts; a subclass that recognises a presented preference
 * calls Offer, which fills and shows it. Entries are matched to choices by child position, and
 * callbacks receive that position counted from 0.
 */
namespace Vorlanix.Customization.UI;

/// <summary>Offers the choices of a preference in a carousel, whose entries it reuses.</summary>
public abstract class CarouselPresenter : ObjectPresenter
{
    internal SceneObject _root = null!;
    internal ScrollRectSelector _scrollSlider = null!;
    internal Template _optionPrefab = null!;

    public override void StartPresentation(PresenterController controller, SceneObject? target)
    {
        _root.Active = false;
        _scrollSlider.onValueChanged.RemoveAllListeners();
    }

    protected void Offer(int count, int selected, Action<SceneObject, int> describe, Action<int> choose)
    {
        _root.Active = true;
        var content = _scrollSlider.Content.Object;
        while (content.Children.Count < count)
            _optionPrefab.Instantiate(content);
        // Removal has to lower the child count at once, or this loop would not end.
        while (content.Children.Count > count)
            content.Children[^1].DestroyNow();
        for (var i = 0; i < count; i++)
            describe(content.Children[i], i);

        // Selecting comes between dropping the old listeners and adding the new one, so that
        // showing the current choice is not reported as a choice by the user.
        _scrollSlider.onValueChanged.RemoveAllListeners();
        _scrollSlider.Select(selected, lerp: false);
        _scrollSlider.onValueChanged.AddListener(choose);
    }
}
