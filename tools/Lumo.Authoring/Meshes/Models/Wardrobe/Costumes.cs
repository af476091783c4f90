namespace Lumo.Authoring;

/// <summary>A costume dresses the whole cat at once: body, arms, legs and tail, and often the head.</summary>
static class Costumes
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
    ];
}
