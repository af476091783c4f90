namespace Lumo.Authoring;

/// <summary>Every model, by the name of its file under assets/meshes. A new one is a file in Models and a line here.</summary>
static class ModelCatalogue
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
        ("pet/cat", Cat.Model),
        ("props/bed", CushionBed.Model),
        ("props/food-bowl", LivingRoomProps.FoodBowl),
        ("props/beach-ball", LivingRoomProps.BeachBall),
        ("props/swing-seat", LivingRoomProps.SwingSeat),
        ("props/bathtub", Bathtub.Model),
        ("props/plant", PottedPlant.Model),
        ("props/sponge", BathSponge.Model),
        ("props/toilet", Toilet.Model),
        .. Costumes.All,
        .. Glasses.All,
        .. Hats.All,
        .. Shoes.All,
        .. Tops.All,
        .. Bottoms.All,
    ];
}
