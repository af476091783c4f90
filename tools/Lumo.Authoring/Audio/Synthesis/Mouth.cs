namespace Lumo.Authoring;

/// <summary>A shape of the cat's mouth: its two resonances, and how much voice, breath and rolling it lets through.</summary>
readonly record struct Mouth(double Low, double High, double Voice, double Breath = 0.05, double Roll = 0)
{
    /// <summary>A small head resonates about half as high again as a person's.</summary>
    public static Mouth Of(char letter) => letter switch
    {
        'a' => new(1200, 1950, 1),
        'e' => new(850, 2500, 0.9),
        'i' => new(520, 2950, 0.7),
        'o' => new(760, 1300, 0.9),
        'u' => new(480, 1000, 0.6),
        'w' => new(400, 800, 0.35),
        'm' => new(330, 1300, 0.35, Breath: 0.01),
        'n' => new(350, 2200, 0.4, Breath: 0.02),
        'r' => new(520, 1400, 0.7, Roll: 0.85),
        'h' => new(1050, 1900, 0.06, Breath: 0.4),
        'f' => new(600, 1200, 0.02, Breath: 0.3),
        _ => throw new ArgumentException($"The cat cannot say '{letter}'."),
    };

    /// <summary>How strongly a frequency comes through. The peaks are broad, or a high voice's few harmonics would miss them.</summary>
    public double Passes(double hertz)
    {
        double Peak(double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));
        return Peak(Low, 260) + Voice * (0.9 * Peak(High, 340) + 0.2 * Peak(3900, 450));
    }

    public Mouth Towards(Mouth other, double share)
    {
        double Blend(double from, double to) => double.Lerp(from, to, share);
        return new(Blend(Low, other.Low), Blend(High, other.High), Blend(Voice, other.Voice),
            Blend(Breath, other.Breath), Blend(Roll, other.Roll));
    }
}
