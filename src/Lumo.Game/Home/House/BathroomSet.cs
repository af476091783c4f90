namespace Lumo.Game;

/// <summary>The bathroom: the pet stands in the tub, under the shower and beside the sponge.</summary>
sealed class BathroomSet : RoomSet
{
    public BathroomSet() : base("BathroomSet")
    {
        Node.Add(Sponge = new("SpongeCollider"), showerValve = new("showerValve"), new Node("showerWater").With(showerWater = new("effects/drop")));
    }

    public override Viewpoint View => new(PetPlace + new Vector3(0, 0.4f, 1.65f), PetPlace + new Vector3(0, 0.22f, 0), 26);

    public override Vector3 PetPlace => new(0.248f, 0, 0.543f);

    public Node Sponge { get; }

    /// <summary>Turns about its z axis when the water is opened.</summary>
    public Node showerValve { get; }

    public Emitter showerWater { get; }
}
