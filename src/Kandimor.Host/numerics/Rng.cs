namespace Kandimor.Host.Numerics;

/// <summary>Random numbers that repeat for the same seed. Not for secrets.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _source = new(seed);

    /// <summary>The game's own stream, for the main thread; replace it to seed a run.</summary>
    public static Rng Shared { get; set; } = new(Random.Shared.Next());

    /// <summary>A number from 0 up to 1.</summary>
    public float Value() => _source.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
