/*
 * Activates the chosen object and deactivates the others, on each set and already during
 * validation.
 */
namespace Vorlanix.Customization;

/// <summary>Chooses which one of several objects is active.</summary>
public sealed class TransformPreference : ChoicePreference
{
    internal SceneObject?[] _transforms = [];

    public override int Count => _transforms.Length;

    protected override void OnValidate()
    {
        // With three objects a default of 7 becomes 3; with none it becomes 0.
        _default = Clamped(_default);
        ShowChoice();
    }

    protected override void Show(int index)
    {
        // A null entry is skipped but keeps its number, so choosing it leaves no object active.
        for (var i = 0; i < Count; i++)
            _transforms[i].OrNull()?.Active = i == index;
    }
}
