namespace Lumo.Authoring;

/// <summary>A warm room: eight delay lines that feed one another and lose their treble as they go.</summary>
static class Reverb
{
    const double Damping = 0.4;

    // Primes, so that the echoes never line up into a ring.
    static readonly int[] Delays = [887, 1069, 1277, 1471, 1693, 1931, 2203, 2521];
    static readonly int[] Diffusers = [142, 379, 107, 277];

    public static Wave InRoom(this Wave wave, double wet = 0.15, double seconds = 0.6) => wave + wave.Echoes(seconds) * wet;

    /// <summary>The room's answer alone. Each ear hears a slightly different room, which is what makes it wide.</summary>
    public static Wave Echoes(this Wave wave, double seconds, int ear = 0)
    {
        var input = Diffusers.Aggregate(wave.Padded(seconds).HighPass(220), Diffuse);
        var lines = Delays.Select(delay => new double[delay + 46 * ear]).ToArray();
        var feedback = lines.Select(line => Math.Pow(0.001, line.Length / (seconds * Wave.Rate))).ToArray();
        var heard = new double[lines.Length];
        var now = 0;
        return input.Map((sample, _) =>
        {
            double sum = 0, output = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                heard[i] = Damping * heard[i] + (1 - Damping) * feedback[i] * lines[i][now % lines[i].Length];
                sum += heard[i];
                output += i % 2 == 0 ? heard[i] : -heard[i];
            }
            for (var i = 0; i < lines.Length; i++)
                lines[i][now % lines[i].Length] = sample + heard[i] - 2 * sum / lines.Length;
            now++;
            return output * 0.35;
        });
    }

    static Wave Diffuse(Wave wave, int delay)
    {
        var line = new double[delay];
        var now = 0;
        return wave.Map((sample, _) =>
        {
            var delayed = line[now];
            var stored = line[now] = sample + 0.6 * delayed;
            now = (now + 1) % delay;
            return delayed - 0.6 * stored;
        });
    }
}
