using Game.UI;

namespace Kandimor.Content;

/// <summary>Wires the first control on or below a piece to a target. With a static lambda, clones wire to clones.</summary>
public static class UiWiring
{
    extension(SceneObject piece)
    {
        public SceneObject OnClick<T>(T target, Action<T> call)
            where T : class => piece.Set<Button>(button => button.Clicked.Wire(target, call));

        public SceneObject OnToggle<T>(T target, Action<T, bool> call)
            where T : class => piece.Set<Toggle>(toggle => toggle.Changed.Wire(target, call));

        public SceneObject OnSlide<T>(T target, Action<T, float> call)
            where T : class => piece.Set<Slider>(slider => slider.Changed.Wire(target, call));

        public SceneObject OnChoose<T>(T target, Action<T, int> call)
            where T : class => piece.Set<Dropdown>(dropdown => dropdown.Changed.Wire(target, call));

        public SceneObject OnTab<T>(T target, Action<T, int> call)
            where T : class => piece.Set<ToggleGroup>(tabs => tabs.Changed.Wire(target, call));

        public SceneObject OnType<T>(T target, Action<T, string> call)
            where T : class => piece.Set<TextField>(input => input.Changed.Wire(target, call));

        public SceneObject OnSubmit<T>(T target, Action<T, string> call)
            where T : class => piece.Set<TextField>(input => input.Submitted.Wire(target, call));

        /// <summary>Takes over the closing of a dialog, which otherwise just deactivates itself.</summary>
        public SceneObject OnDismiss<T>(T target, Action<T> call)
            where T : class => piece.Set<Modal>(dialog => dialog.Dismissed.Wire(target, call));

        public SceneObject OnPointer<T>(PointerPhase phase, T target, Action<T, PointerEvent> call)
            where T : class
        {
            piece.FindOrAdd<PointerTrigger>()[phase].Wire(target, call);
            return piece;
        }

        /// <summary>Makes a button dismiss the dialog it is in.</summary>
        public SceneObject ClosesDialog() => piece.OnClick(piece, static button => button.FindAbove<Modal>()?.Dismiss());

        /// <summary>Makes a button activate an object.</summary>
        public SceneObject Opens(SceneObject target) => piece.OnClick(target, static opened => opened.Active = true);

        /// <summary>Keeps a page active exactly while a tab or toggle is on.</summary>
        public SceneObject Shows(SceneObject page) =>
            piece.Set<Toggle>(toggle => page.Active = toggle.IsOn).OnToggle(page, static (shown, isOn) => shown.Active = isOn);

        /// <summary>Lets Escape and the gamepad's east button press a button.</summary>
        public SceneObject GoesBack()
        {
            piece.Find<ClickSound>()?._invert = true;
            return piece.Set<Button>(button => button.GoesBack = true);
        }

        /// <summary>Makes a piece hold a key or gamepad control down while it is pressed.</summary>
        public SceneObject Holds(string controlPath)
        {
            piece.Find<Selectable>()?.IsNavigable = false;
            piece.Find<ClickSound>()?.ManualClicks = true;
            return piece.With(new OnScreenButton { ControlPath = controlPath });
        }
    }
}
