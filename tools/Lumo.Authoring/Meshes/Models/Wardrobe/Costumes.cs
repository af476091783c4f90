/*
 * Lists the costumes as pairs of a path-like name and the method that models it, so that a caller
 * can walk the list and build each one by calling its Make.
 */
namespace Lumo.Authoring;

/// <summary>A costume dresses the whole cat at once: body, arms, legs and tail, and often the head.</summary>
static partial class Costumes
{
    /// <summary>
    /// Holds the methods themselves, so no model is built until Make is called. The methods are
    /// private, so a new costume can't be reached from outside the class until it has a row here.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
        ("wardrobe/costumes/astronaut", Astronaut),
        ("wardrobe/costumes/raincoat", Raincoat),
        ("wardrobe/costumes/pirate", Pirate),
        ("wardrobe/costumes/dinosaur", Dinosaur),
        ("wardrobe/costumes/superhero", Superhero),
        ("wardrobe/costumes/bee", Bee),
        ("wardrobe/costumes/chef", Chef),
        ("wardrobe/costumes/firefighter", Firefighter),
        ("wardrobe/costumes/knight", Knight),
        ("wardrobe/costumes/clown", Clown),
        ("wardrobe/costumes/ninja", Ninja),
        ("wardrobe/costumes/penguin", Penguin),
        ("wardrobe/costumes/princess", Princess),
        ("wardrobe/costumes/fairy", Fairy),
        ("wardrobe/costumes/doctor", Doctor),
        ("wardrobe/costumes/sailor", Sailor),
        ("wardrobe/costumes/witch", Witch),
    ];
}
