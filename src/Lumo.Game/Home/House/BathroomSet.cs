using static Lumo.Game.Scenery;

namespace Lumo.Game;

/// <summary>The bathroom: the pet stands in the tub, under the shower and beside the sponge.</summary>
sealed partial class BathroomSet : RoomSet
{
    const string Folder = "house/bathroom/";

    /// <summary>The pet stands on the bottom of the tub, so the floor lies below its feet.</summary>
    const float FloorY = -0.1f, WallZ = -0.25f;

    /// <summary>Foam and falling water share one plane, just in front of the pet's nose.</summary>
    const float FoamZ = 0.083f;

    static readonly Clip Bob = new Clip("bob", 2.6f, loops: true).Wave(Motion.Y, 0.002f).Wave(Motion.Roll, 6, phase: 0.25f);
    static readonly Clip Seethe = new Clip("seethe", 3.4f, loops: true).Wave(Motion.ScaleY, 0.05f).Wave(Motion.X, 0.0015f, phase: 0.3f);

    public BathroomSet() : base("BathroomSet")
    {
        Sponge = new Node("SpongeCollider", new Node("Solid").Scaled(PetScale).With(new Solid("props/sponge")))
            .With(new PickArea { Box = new(0.13f, 0.11f, 0.06f) });
        Node.Add(new Node("Room",
            Shell(), Shower(), Tub(), foamHolder.At(0, 0, FoamZ), Water(), Sponge.At(-0.09f, 0.034f, 0.131f)).At(PetPlace));
    }

    public override Viewpoint View => new(PetPlace + new Vector3(0, 0.4f, 1.7f), PetPlace + new Vector3(0, 0.14f, 0), 27);

    public override Vector3 PetPlace => new(0.248f, 0, 0.543f);

    public Node Sponge { get; }

    /// <summary>The parent of all the foam on the pet. Its origin is in front of the pet's feet.</summary>
    public Node foamHolder { get; } = new("foamHolder");

    /// <summary>Turns about its z axis when the water is opened.</summary>
    public Node showerValve { get; } = new("showerValve", Upright(Folder + "valve", 0.07f, 0.07f));

    static Node Shell() => new("Shell",
        Upright(Folder + "wall", 0.8f, 0.7f, Foot).At(0, FloorY, WallZ),
        Lying(Folder + "floor", 0.8f, 0.8f).At(0, FloorY, WallZ + 0.4f),
        Upright(Folder + "boat", 0.04f, 0.04f).At(0.232f, 0.308f, WallZ).Playing(Bob),
        Upright(Folder + "towel", 0.076f, 0.13f, Top).At(-0.298f, 0.204f, WallZ).Swaying(1.2f, 4.5f),
        new Node("Bubbles").At(0, 0.06f, -0.11f).With(new Emitter("effects/bubble")
        {
            Burst = 3,
            Rate = 1.3f,
            Area = new(0.34f, 0.02f),
            Life = (5, 8),
            Size = (0.014f, 0.036f),
            Speed = (0.03f, 0.055f),
            Direction = (60, 120),
        }));

    Node Shower() => new Node("Shower",
        Upright(Folder + "shower", 0.24f, 0.4f, Foot).At(0.03f, 0.05f),
        showerValve.At(0.124f, 0.215f),
        PickBox("ShowerCollider", 0.26f, 0.15f).At(0, 0.385f, 0.2f),
        PickBox("ShowerCollider", 0.11f, 0.22f).At(0.13f, 0.32f, 0.2f)).At(0, 0, -0.1f);

    static Node Tub() => new("Tub",
        new Node("Solid").Scaled(PetScale).With(new Solid("props/bathtub")),
        Upright(Folder + "suds", 0.29f, 0.066f, Foot).At(0, 0.052f, -0.05f).Playing(Seethe),
        Upright(Folder + "duck", 0.06f, 0.054f, Foot).At(0.112f, 0.076f, 0.06f).Playing(Bob),
        Upright(Folder + "suds", 0.27f, 0.046f, Foot).At(0, 0.056f, 0.07f).Scaled(-1, 1).Playing(Seethe),
        Upright(Folder + "overflow", 0.066f, 0.058f).At(0.085f, 0.062f, 0.115f),
        Upright(Folder + "crest", 0.27f, 0.1f).At(0, 0.002f, 0.1f));
}
