namespace Lumo.Host;

/// <summary>Shows short messages one after another, each for as long as it takes to read.</summary>
sealed class Toasts : Component
{
    const float LeastSeconds = 2.5f, SecondsPerLetter = 0.05f;

    /// <summary>Low, in the band that a dialog at its tallest leaves free, so that no dialog's buttons are hidden.</summary>
    const float Height = -900;

    readonly Queue<string> waiting = [];

    public void Show(string text)
    {
        if (waiting.Contains(text)) return;
        waiting.Enqueue(text);
        if (waiting.Count == 1) Run(ShowAll());
    }

    IEnumerable<Wait> ShowAll()
    {
        while (waiting.TryPeek(out string? text))
        {
            float seconds = LeastSeconds + text.Length * SecondsPerLetter;
            Node.Add(Kit.Toast(text, seconds).At(0, Height));
            yield return Wait.RealSeconds(seconds);
            Node.RemoveChildren();
            waiting.Dequeue();
        }
    }
}
