namespace Lumo.Game;

sealed partial class HomeScene
{
    /// <summary>The cat's clothes, and what the player has of them.</summary>
    public DressUpCharacter DressUpCharacter { get; private set; } = null!;

    void AddWardrobe() => Node.Add(Holding(DressUpCharacter = new(new WardrobeView(Stage.Pet))));
}
