namespace Lumo.Game;

/// <summary>Puts the wardrobe's elements on the cat: garments are meshes that bend with its bones, the rest are pictures on it.</summary>
sealed class WardrobeView(PetModel pet)
{
    const string HatsFolder = "wardrobe/hats/";

    readonly Dictionary<Element, Node> dressed = [];
    Node? hatRig;

    /// <summary>The art of the cat's coat, or its usual coat.</summary>
    public string? Coat
    {
        set => pet.Solid.Coat = value ?? PetModel.UsualCoat;
    }

    public string? Iris
    {
        set => pet.Face.Iris = value ?? PetFace.UsualIris;
    }

    /// <summary>A picture painted on the face, under the eyes and the mouth; none when null.</summary>
    public string? Paint
    {
        set => pet.Face.Paint = value is null ? null : (Art)value;
    }

    /// <summary>Puts an element's garments on, or takes them off. They are made the first time they are worn.</summary>
    public void Parts(Element element, bool on)
    {
        if (element.Row.partsOfCostumes is not [_, ..] meshes) return;
        if (!dressed.TryGetValue(element, out var node))
        {
            if (!on) return;
            var coat = element.Row.materialID is { } pattern ? (Art)pattern : null;
            node = new Node(element.Row.elementName, meshes.Select(mesh => new Node(mesh).With(new Solid(mesh) { Skeleton = SkeletonFor(mesh), Coat = coat })));
            pet.Node.Add(node);
            dressed[element] = node;
        }

        node.Shown = on;
    }

    /// <summary>A hat rides on the head without taking its squash; every other garment bends with the cat's own bones.</summary>
    Node SkeletonFor(string mesh) => mesh.StartsWith(HatsFolder, StringComparison.Ordinal) ? hatRig ??= HatRide.Build(pet) : pet.Node;
}
