namespace Lumo.Authoring;

/// <summary>Glasses sit on the nose and rest on the cheeks, and turn with the head alone.</summary>
static class Glasses
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
    ];
}
