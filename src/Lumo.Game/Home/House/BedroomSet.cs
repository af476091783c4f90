namespace Lumo.Game;

/// <summary>The bedroom: a round bed, and the lamp that puts the pet to sleep.</summary>
sealed class BedroomSet : RoomSet
{
    public BedroomSet() : base("BedroomSet")
    {
        Node.Add(boneLight = new("boneLight"), dustParticles = new("dustParticles"), Night = new Node("Night").Hidden());
    }

    public override Viewpoint View => new(PetPlace + new Vector3(0, 0.33f, 1.4f), PetPlace + new Vector3(0, 0.17f, 0), 31);

    public override Vector3 PetPlace => new(-20, 0.075f, 0.065f);

    /// <summary>The lamp's glow, shown while the light is on.</summary>
    public Node boneLight { get; }

    /// <summary>Motes in the lamplight.</summary>
    public Node dustParticles { get; }

    /// <summary>What is seen only in the dark.</summary>
    public Node Night { get; }
}
