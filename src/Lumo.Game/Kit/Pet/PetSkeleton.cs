namespace Lumo.Game;

/// <summary>A bone of the cat.</summary>
/// <param name="Joint">Where it turns, on the cat standing with its arms straight out and its tail straight up.</param>
/// <param name="Apart">How far from there its flesh lies in the mesh.</param>
sealed record PetBone(string Name, string? Parent, Vector3 Joint, Vector3 Apart = default)
{
    /// <summary>Where it turns in the mesh.</summary>
    public Vector3 Pivot => Joint + Apart;
}

/// <summary>
/// The cat's bones, parents first. It is 1 unit tall and faces +z; left and right are the viewer's. In the mesh its head, arms and
/// tail lie apart like the pieces of a sewing pattern, so that each has a patch of the coat picture to itself.
/// </summary>
static class PetSkeleton
{
    public const int TailBones = 5;
    public const float TailBoneLength = .1f;

    static readonly Vector3 HeadApart = new(0, .02f, 0), TailApart = new(.5f, .43f, .105f);

    public static readonly PetBone Hips = new("Hips", null, new(0, .2f, 0));
    public static readonly PetBone Spine = new("Spine", Hips.Name, new(0, .27f, 0));
    public static readonly PetBone Belly = new("Belly", Spine.Name, new(0, .26f, .01f));
    public static readonly PetBone Chest = new("Chest", Spine.Name, new(0, .36f, 0));
    public static readonly PetBone Neck = new("Neck", Chest.Name, new(0, .46f, 0));
    public static readonly PetBone Head = new("Head", Neck.Name, new(0, .5f, 0), HeadApart);
    public static readonly Side Left = new(-1), Right = new(1);

    public static readonly IReadOnlyList<PetBone> Tail =
    [
        .. Enumerable.Range(1, TailBones).Select(i =>
            new PetBone($"Tail{i}", i == 1 ? Hips.Name : $"Tail{i - 1}", new(0, .185f + (i - 1) * TailBoneLength, -.105f), TailApart)),
    ];

    public static readonly IReadOnlyList<PetBone> All = [Hips, Spine, Belly, Chest, Neck, Head, .. Left.All, .. Right.All, .. Tail];

    /// <summary>The bones that come in pairs.</summary>
    public sealed class Side
    {
        public Side(int sign)
        {
            Sign = sign;
            Name = sign < 0 ? "Left" : "Right";
            var armApart = new Vector3(sign * .133f, -.02f, 0);
            Ear = new("Ear" + Name, "Head", new(sign * .16f, .82f, 0), HeadApart);
            Cheek = new("Cheek" + Name, "Head", new(sign * .07f, .59f, .02f), HeadApart);
            Arm = new("Arm" + Name, "Chest", new(sign * .092f, .415f, .012f), armApart);
            Elbow = new("Elbow" + Name, Arm.Name, new(sign * .192f, .415f, .012f), armApart);
            Paw = new("Paw" + Name, Elbow.Name, new(sign * .292f, .415f, .012f), armApart);
            Thigh = new("Thigh" + Name, "Hips", new(sign * .092f, .195f, 0));
            Knee = new("Knee" + Name, Thigh.Name, new(sign * .092f, .125f, 0));
            Foot = new("Foot" + Name, Knee.Name, new(sign * .092f, .055f, 0));
        }

        public int Sign { get; }
        public string Name { get; }
        public PetBone Ear { get; }
        public PetBone Cheek { get; }
        public PetBone Arm { get; }
        public PetBone Elbow { get; }
        public PetBone Paw { get; }
        public PetBone Thigh { get; }
        public PetBone Knee { get; }
        public PetBone Foot { get; }
        public PetBone[] All => [Ear, Cheek, Arm, Elbow, Paw, Thigh, Knee, Foot];
    }
}
