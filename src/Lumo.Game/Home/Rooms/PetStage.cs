namespace Lumo.Game;

/// <summary>The house, the pet in it and the camera on them: what the home and the tutorial have in common.</summary>
sealed class PetStage
{
    /// <summary>The camera animator's parameter: 1 makes room for the sleep panel, 2 comes back.</summary>
    public const string SleepCamera = "moveSleepCamera";

    static readonly Colour Dark = new(0.42f, 0.44f, 0.66f);

    static readonly Clip Lower = new Clip("lower", 0.8f).Keys(Motion.Y, (0, 0), (0.8f, -0.05f)).Keys(Motion.Z, (0, 0), (0.8f, -0.06f));
    static readonly Clip Level = new("level", 0.5f);

    readonly Dictionary<Activity, RoomSet> sets;
    readonly Riding riding = new();
    Tween? dimming;

    public PetStage(PetScene scene)
    {
        sets = new()
        {
            [Activity.LivingRoom] = LivingRoom,
            [Activity.Swing] = LivingRoom,
            [Activity.Eating] = Kitchen,
            [Activity.Shower] = Bathroom,
            [Activity.Toilet] = Toilet,
            [Activity.House] = Bedroom,
            [Activity.DressUp] = DressUp,
        };
        Animations = new(scene, Pet.Animator);
        mopsShadow = PetEffects.Shadow(Pet);
        PetNode = new Node("Kuce_Export_V1", Body.Add(mopsShadow, Pet.Node, PetEffects.Build(Pet, Animations)).Scaled(RoomSet.PetScale).With(riding));
        CameraAnimator = new Animator().When(SleepCamera, 1, Lower).When(SleepCamera, 2, Level, blend: 0.5f);
        CameraRig = new("mainCamera", new Node("Lens").With(Camera, CameraAnimator));
        Node = new("all3D", [.. sets.Values.Distinct().Select(set => set.Node), PetNode, CameraRig, new Node("AnimationController").With(Animations)]);
        Camera.Subject = Node;
        Place(Activity.LivingRoom);
    }

    public Node Node { get; }

    public LivingRoomSet LivingRoom { get; } = new();

    public KitchenSet Kitchen { get; } = new();

    public BathroomSet Bathroom { get; } = new();

    public ToiletSet Toilet { get; } = new();

    public BedroomSet Bedroom { get; } = new();

    public DressUpSet DressUp { get; } = new();

    public PetModel Pet { get; } = new();

    /// <summary>Where the pet is in the world.</summary>
    public Node PetNode { get; }

    /// <summary>The pet's shadow.</summary>
    public Node mopsShadow { get; }

    public AnimationsController Animations { get; }

    public Camera Camera { get; } = new() { Order = CanvasOrder.Scene, Lit = true, Background = Palette.Cream };

    /// <summary>Carries the camera; in the living room, its x is the pan.</summary>
    public Node CameraRig { get; }

    public Animator CameraAnimator { get; }

    /// <summary>The pet with its shadow and effects, at its size in the house.</summary>
    Node Body { get; } = new("Body");

    /// <summary>Shows an activity's room alone, and puts the pet and the camera in their places there.</summary>
    public void Place(Activity activity)
    {
        var room = sets[activity];
        bool swinging = activity == Activity.Swing;
        foreach (var set in sets.Values) set.Node.Shown = set == room;
        (LivingRoom.swingObjectDog.Shown, LivingRoom.swingObjectBack.Shown) = (swinging, !swinging);

        PetNode.At(swinging ? LivingRoomSet.SwingPlace : room.PetPlace);
        Body.At(Vector3.Zero).Turned();
        riding.Seat = swinging ? LivingRoom.SwingSeat : null;
        mopsShadow.Shown = activity is not (Activity.Swing or Activity.Eating or Activity.House);

        var view = swinging ? LivingRoom.SwingView : room.View;
        (CameraRig.LocalPosition, CameraRig.LocalRotation, Camera.FieldOfView) = (view.Eye, view.Rotation, view.FieldOfView);
    }

    /// <summary>Switches the bedroom's lamp, and lets the light of the whole house follow it.</summary>
    public void SwitchLight(bool on)
    {
        (Bedroom.boneLight.Shown, Bedroom.dustParticles.Shown, Bedroom.Night.Shown) = (on, on, !on);
        var world = Node.World!;
        var from = world.AmbientLight;
        dimming?.Stop();
        dimming = Node.Animate(0.35f, Ease.Out, share => world.AmbientLight = from.Towards(on ? Colour.White : Dark, share));
    }

    /// <summary>Moves with a seat without becoming its child, so that hiding the seat's room never stops the pet.</summary>
    sealed class Riding : Component
    {
        public Node? Seat { get; set; }

        protected override void LateStep()
        {
            if (Seat is not null) (Node.Position, Node.LocalRotation) = (Seat.Position, Seat.Rotation);
        }
    }
}
