using Vorlanix.Binders;

namespace Kandimor.Content;

/// <summary>Makes the first control on or below a piece show a shared variable and write it.</summary>
public static class UiBinding
{
    extension(SceneObject piece)
    {
        public SceneObject BoundTo(SharedVariable<float> variable) =>
            piece.Out(out Slider slider).With(new UISliderBinder { _slider = slider, _floatVariable = variable });

        public SceneObject BoundTo(SharedVariable<bool> variable) =>
            piece.Out(out Toggle toggle).OnToggle(variable, static (wired, on) => wired.Value = on)
                .Following(new BoolBinder { _value = variable }, toggle, static (wired, on) => wired.SetSilently(on));

        /// <summary>For a dropdown, each of whose options stands for one of the values.</summary>
        public SceneObject BoundTo<T>(SharedVariable<T> variable, ValueBinder<T> binder, params T[] values)
        {
            binder._value = variable;
            return piece.Out(out Dropdown dropdown).OnChoose(variable, (wired, index) => wired.Value = values[index])
                .Following(binder, dropdown, (wired, value) => wired.SetSilently(Math.Max(0, Array.IndexOf(values, value))));
        }

        /// <summary>Adds a binder that pushes into the target from the moment it is enabled.</summary>
        public SceneObject Following<T, TTarget>(ValueBinder<T> binder, TTarget target, Action<TTarget, T> push)
            where TTarget : class
        {
            binder._initializeOn = Callbacks.Enable;
            binder._onValueChanged.Wire(target, push);
            return piece.With(binder);
        }
    }
}
