/// <summary>Copies each spectrum that it is handed into a shared list.</summary>
public sealed class AtomSpectrum : Component
{
    internal SharedList<float> _spectrumData = null!;

    public void UpdateSpectrum(float[] values)
    {
        if (_spectrumData.Count != values.Length)
        {
            _spectrumData.Clear();
            Array.ForEach(values, _spectrumData.Add);
        }

        for (var i = 0; i < values.Length; i++)
            _spectrumData[i] = values[i];
    }
}
