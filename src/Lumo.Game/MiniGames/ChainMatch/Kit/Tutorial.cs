namespace Lumo.Game;

/// <summary>
/// The pages of how to play: one at a time, from the first each time the panel opens. The arrows turn them as far as the first and
/// the last page, and are dimmed where they can go no further.
/// </summary>
sealed class Tutorial(Node[] sprites, Node back, Node next) : Component
{
    const float Dimmed = 0.35f;

    /// <summary>The page shown.</summary>
    public int i { get; private set; }

    protected override void Enabled()
    {
        i = 0;
        ShowPage();
    }

    public void Next()
    {
        i = Math.Min(i + 1, sprites.Length - 1);
        ShowPage();
    }

    public void Back()
    {
        i = Math.Max(i - 1, 0);
        ShowPage();
    }

    void ShowPage()
    {
        for (int page = 0; page < sprites.Length; page++) sprites[page].Shown = page == i;
        back.Opacity = i > 0 ? 1 : Dimmed;
        next.Opacity = i < sprites.Length - 1 ? 1 : Dimmed;
    }
}
