/*
 * Turns the choice, counted from 1, into one template copy at an offset below its object, on start
 * and on each set.
 */
namespace Vorlanix.Customization;

/// <summary>Chooses the template that is shown under its object.</summary>
public sealed class PrefabPreference : ChoicePreference
{
    internal IPrefabCollection? _prefabsV2;
    internal Vector2 _offset;

    private readonly TemplateSlot _instance = new();
    private PreferencesController? _controller;

    public override int Count => _prefabsV2?.Count ?? 0;

    protected override void OnStart()
    {
        _controller = FindAbove<PreferencesController>();
        ShowChoice();
    }

    protected override void Show(int index)
    {
        // The old copy goes even if the entry is null; the place is then empty and the
        // dependencies are not updated.
        _instance.Show(_prefabsV2![index], Object, _offset.WithZ(0));
        if (_instance.Instance is not null)
            _controller?.UpdateDependencies();
    }
}
