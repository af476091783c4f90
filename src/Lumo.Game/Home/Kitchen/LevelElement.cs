namespace Lumo.Game;

/// <summary>One thing that is unlocked at a level, with the number of the interface text that names it.</summary>
sealed record LevelElement(int level, int typeOfElement, int nameOfElementIndex, float sizeOfName = 1)
{
    /// <summary>The type of a shelf of food.</summary>
    public const int Hrana = 29;

    /// <summary>The type of an element of the wardrobe.</summary>
    public const int Odeca = 9;
}
