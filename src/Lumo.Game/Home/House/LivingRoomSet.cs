namespace Lumo.Game;

/// <summary>A car that drives past the windows when its animator is fired with "AnimateCar1" or "AnimateCar2".</summary>
/// <param name="Paints">The two looks that its body may have.</param>
sealed record PassingCar(Animator Animator, Picture Body, Art[] Paints);

/// <summary>The panorama that the home opens on, with the swing at its left end and the ways to the other rooms along it.</summary>
sealed class LivingRoomSet : RoomSet
{
    public const string LeafFalls = "PadaList", ButterflyFlaps = "LeptirLeti", ButterflyRoams = "LeptirSeKrece", SwingPush = "Push";

    public LivingRoomSet() : base("LivingRoomSet")
    {
        SwingSeat = new Node("SwingSeat").At(SwingPlace);
        Node.Add(swingObjectDog = new Node("swingObjectDog", SwingSeat).With(SwingAnimator = new()).Hidden(), swingObjectBack = new("swingObjectBack"));
        Node.Add(leaf = new Node("leaf").With(leafAnim = new()), new Node("butterfly").With(butterflyAnim = new()));
        Cars = [];
    }

    public static Vector3 SwingPlace => new(-2.043f, 0, 0);

    public override Viewpoint View => new(new(0, 0.345f, 1.23f), new(0, 0.216f, 0), 33);

    public override Vector3 PetPlace => Vector3.Zero;

    public Viewpoint SwingView => new(SwingPlace + View.Eye, SwingPlace + View.Target, 33);

    /// <summary>How far the camera may pan each way.</summary>
    public (float Left, float Right) PanBounds => (-2.05f, 1.2f);

    /// <summary>The swing in use, shown in place of the empty one.</summary>
    public Node swingObjectDog { get; }

    /// <summary>The empty swing.</summary>
    public Node swingObjectBack { get; }

    /// <summary>Carries the pet while it swings.</summary>
    public Node SwingSeat { get; }

    public Animator SwingAnimator { get; }

    public Node leaf { get; }

    public Animator leafAnim { get; }

    public Animator butterflyAnim { get; }

    public PassingCar[] Cars { get; }
}
