namespace Lumo.Host;

/// <summary>The buttons and motions of a screen whose content comes in pages.</summary>
static class Paging
{
    public const string Previous = "PreviousButton", Next = "NextButton", Close = "CloseButton";

    const float RowSeconds = 0.3f, RowDelay = 0.05f;

    public static Node Arrows(float apart) => new("Arrows",
        Kit.RoundButton(Previous, "icons/arrow-left", Palette.Blue, 112).At(-apart / 2, 0),
        Kit.RoundButton(Next, "icons/arrow-right", Palette.Blue, 112).At(apart / 2, 0));

    /// <summary>Rows that hang from the top of a box of this height, and arrive one after another.</summary>
    public static IEnumerable<Node> Rows(IEnumerable<Node> rows, float height, float pitch) => rows.Select((row, place) =>
    {
        float start = 0.01f + place * RowDelay, end = start + RowSeconds;
        return row.At(0, height / 2 - (place + 0.5f) * pitch).Playing(new Clip("arrive", end)
            .Keys(Motion.Scale, (0, -0.15f), (start, -0.15f), (end, 0, Ease.OutBack))
            .Keys(Motion.Opacity, (0, -1), (start, -1), (start + RowSeconds / 2, 0)));
    });
}
