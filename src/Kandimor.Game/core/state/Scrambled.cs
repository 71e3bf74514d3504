using System.Runtime.CompilerServices;

namespace Game;

/// <summary>A four-byte value kept under a random key, so that a search of memory for it finds nothing.</summary>
public readonly struct Scrambled<T>
    where T : unmanaged
{
    private readonly int _key;
    private readonly int _cipher;

    public Scrambled(T value)
    {
        _key = Random.Shared.Next(1, int.MaxValue);
        _cipher = Unsafe.BitCast<T, int>(value) ^ _key;
    }

    public T Value => Unsafe.BitCast<int, T>(_cipher ^ _key);
}
