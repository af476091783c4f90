using static Lumo.Game.Scenery;

namespace Lumo.Game;

/// <summary>The panorama that the home opens on, with the swing at its left end and the ways to the other rooms along it.</summary>
sealed partial class LivingRoomSet : RoomSet
{
    /// <summary>The triggers of the leaf, the butterfly and the swing.</summary>
    public const string LeafFalls = "PadaList", ButterflyFlaps = "LeptirLeti", ButterflyRoams = "LeptirSeKrece", SwingPush = "Push";

    const string Folder = "house/living/";

    /// <summary>The z of the back wall, and the x at which the conservatory meets the room.</summary>
    const float Wall = -0.7f, Threshold = -1.4f;

    const float EyeHeight = 0.33f, EyeDistance = 1.16f, Lens = 33;

    static readonly Colour Sunlight = Colour.Hex(0xFFE2A0);

    public LivingRoomSet() : base("LivingRoomSet")
    {
        Cars =
        [
            Car("AnimateCar1", lane: 0.294f, heading: 1, "car-red", "car-yellow"),
            Car("AnimateCar2", lane: 0.309f, heading: -1, "van-blue", "van-pink"),
        ];
        swingObjectBack = EmptySwing();
        swingObjectDog = SwingInUse(SwingSeat, SwingAnimator).Hidden();
        leaf = Leaf().Giving(out Animator falling);
        var butterfly = Butterfly().Giving(out Animator flying);
        (leafAnim, butterflyAnim) = (falling, flying);

        Node.Add(Floor(), Walls(), Window(Cars), Conservatory(), Doors(), Furniture(), Toys());
        Node.Add(SwingArch(), swingObjectBack, swingObjectDog, leaf, butterfly);
    }

    public static Vector3 SwingPlace => new(-2.043f, 0, 0);

    public override Viewpoint View => new(new(0, EyeHeight, EyeDistance), new(0, 0.195f, 0), Lens);

    public override Vector3 PetPlace => Vector3.Zero;

    public Viewpoint SwingView => new(SwingFoot + new Vector3(0, EyeHeight, 1.2f), SwingFoot + new Vector3(0, 0.21f, 0), Lens);

    /// <summary>How far the camera may pan each way.</summary>
    public (float Left, float Right) PanBounds => (-2.05f, 1.2f);

    /// <summary>The swing in use, shown in place of the empty one.</summary>
    public Node swingObjectDog { get; }

    /// <summary>The empty swing.</summary>
    public Node swingObjectBack { get; }

    /// <summary>Carries the pet while it swings.</summary>
    public Node SwingSeat { get; } = new("SwingSeat");

    public Animator SwingAnimator { get; } = SwingMotion();

    public Node leaf { get; }

    public Animator leafAnim { get; }

    public Animator butterflyAnim { get; }

    public PassingCar[] Cars { get; }

    static Node Hung(string art, float width, float height, Vector2? pivot = null) => Upright(Folder + art, width, height, pivot);

    static Node Standing(string art, float width, float height) => CutOut(Folder + art, width, height);
}
