namespace Lumo.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From the usual six hexadecimal digits, as in 0xFFB92B.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Colour Towards(Colour other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    public Colour Lighter(float share) => Towards(White with { A = A }, share);

    /// <summary>Deepens the colour instead of greying it: the weaker channels fall faster.</summary>
    public Colour Darker(float share) => Towards(new(R * R * 0.4f, G * G * 0.3f, B * B * 0.4f, A), share);

    public Colour Faded(float opacity) => this with { A = A * opacity };
}
