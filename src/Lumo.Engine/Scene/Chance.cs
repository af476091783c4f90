namespace Lumo.Engine;

/// <summary>A span of values to draw from; a single number stands for itself.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) span) => new(span.Least, span.Most);
}

public static class Chance
{
    extension(Random random)
    {
        public float Between(float least, float most) => least + random.NextSingle() * (most - least);

        public float From(Between span) => random.Between(span.Least, span.Most);

        /// <summary>True so many times in a hundred.</summary>
        public bool Percent(int percent) => random.Next(100) < percent;

        public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
    }
}
