namespace Lumo.Authoring;

/// <summary>Shoes cover the feet and bend with them.</summary>
static class Shoes
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
    ];
}
