namespace Lumo.Authoring;

/// <summary>Tops cover the chest and the belly, and their sleeves the arms.</summary>
static class Tops
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
    ];
}
