namespace Lumo.Game;

/// <summary>
/// The cat, 1 unit tall with its feet at its node, facing +z. Each step the animator sets the dials from a clip, life is added to
/// them, and the rig and the face follow.
/// </summary>
sealed class PetModel
{
    /// <summary>The coat that the cat is born with.</summary>
    public const string UsualCoat = "pet/fur/tabby";

    public PetModel(string name = "Pet")
    {
        Figure = new("Figure");
        foreach (var bone in PetSkeleton.All)
        {
            var parent = PetSkeleton.All.FirstOrDefault(other => other.Name == bone.Parent);
            (parent is null ? Figure : Bone(parent)).Add(new Node(bone.Name).At(bone.Joint - (parent?.Joint ?? default)));
        }

        Head = Bone(PetSkeleton.Head);
        Mouth = Ride(PetSkeleton.Head, new("Mouth"), new(0, .59f, .22f));
        Ride(PetSkeleton.Head, Area("HeadCollider", new(.64f, .54f, .48f)), new(0, .72f, 0));
        Ride(PetSkeleton.Spine, Area("BodyCollider", new(.48f, .42f, .34f)), new(0, .33f, 0));
        Ride(PetSkeleton.Left.Foot, Area("LegColliderLeft", new(.21f, .21f, .3f)), new(-.105f, .06f, .04f));
        Ride(PetSkeleton.Right.Foot, Area("LegColliderRight", new(.21f, .21f, .3f)), new(.105f, .06f, .04f));

        var dials = new PetDials();
        Animator = new(PetClips.Of(PetRow.Idle));
        Face = new(dials);
        Solid = new("pet/cat") { Coat = UsualCoat, Face = Face.Decal };
        Node = new Node(name, Figure, Face.Parts)
            .With(Solid, Animator, new PetLife(Animator, dials), new FixBlendEye(dials), new PetRig(Figure, dials), Face);
    }

    /// <summary>The game's to place, turn and scale: no clip moves it.</summary>
    public Node Node { get; }

    /// <summary>What clips move when the cat hops or steps aside; a shadow should follow its x and z.</summary>
    public Node Figure { get; }

    public Node Head { get; }

    public Node Mouth { get; }

    public Animator Animator { get; }

    public Solid Solid { get; }

    public PetFace Face { get; }

    public Node Bone(PetBone bone) => Figure.Part(bone.Name);

    /// <summary>Fastens a node to a bone, at a place in the mesh.</summary>
    public Node Ride(PetBone bone, Node rider, Vector3 place)
    {
        Bone(bone).Add(rider.At(place - bone.Pivot));
        return rider;
    }

    static Node Area(string name, Vector3 size) => new Node(name).With(new PickArea { Box = size, Round = true });
}
