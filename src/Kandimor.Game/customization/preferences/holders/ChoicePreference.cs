namespace Vorlanix.Customization;

/// <summary>One of several entries, counted from 1; the value is 0 only when there is none to choose.</summary>
public abstract class ChoicePreference : PreferenceHolder<int>
{
    public abstract int Count { get; }

    public override int Value
    {
        set
        {
            base.Value = Clamped(value);
            ShowChoice();
        }
    }

    protected int Clamped(int choice) => Math.Min(Math.Max(choice, 1), Count);

    protected void ShowChoice()
    {
        if (Count > 0)
            Show(Clamped(Value) - 1);
    }

    /// <param name="index">Counted from 0.</param>
    protected abstract void Show(int index);
}
