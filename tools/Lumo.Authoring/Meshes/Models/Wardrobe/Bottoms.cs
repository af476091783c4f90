namespace Lumo.Authoring;

/// <summary>Bottoms cover the hips and the legs, and leave the tail free.</summary>
static class Bottoms
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
    ];
}
