namespace Zandrovo.Runtime;

/// <summary>Uniform random draws.</summary>
public sealed class Chance(Random random)
{
    /// <summary>A value from 0 to 1.</summary>
    public float Value() => random.NextSingle();

    public float Between(float least, float most) => float.Lerp(least, most, Value());

    /// <summary>A whole number from <paramref name="least"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int least, int limit) => random.Next(least, limit);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
