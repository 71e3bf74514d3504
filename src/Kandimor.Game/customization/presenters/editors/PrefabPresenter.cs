/*
 * Translates between carousel positions, counted from 0, and preference values, counted from 1: a
 * value of 3 selects position 2, and choosing position 0 stores 1. The labels show the position.
 */
namespace Vorlanix.Customization.UI;

/// <summary>Offers the templates of a <see cref="PrefabPreference"/> by number.</summary>
public sealed class PrefabPresenter : CarouselPresenter
{
    public override void PresentObject(ITaggedObject obj)
    {
        if (obj is PrefabPreference preference)
            Offer(preference.Count, preference.Value - 1, Number, index => preference.Value = index + 1);
    }

    private static void Number(SceneObject option, int index) => option.FindBelow<Label>()!.Text = $"{index}";
}
