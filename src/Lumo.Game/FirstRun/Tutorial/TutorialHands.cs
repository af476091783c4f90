namespace Lumo.Game;

/// <summary>The hands that act out each step, so that it can be followed without reading.</summary>
static class TutorialHands
{
    const string Way = "Way";

    static readonly Clip Stroke = new Clip("stroke", 1.3f, loops: true)
        .Wave(Motion.X, 95).Wave(Motion.Y, 12, cycles: 2, phase: 0.25f).Wave(("Glove", Motion.Roll), -14, phase: 0.25f);

    static readonly Clip Carry = new Clip("carry", 2.4f, loops: true)
        .Keys(Channel.Dial(Way), (0.6f, 0), (1.6f, 1))
        .Keys(Motion.Opacity, (0, -1), (0.2f, 0), (2, 0), (2.3f, -1))
        .Keys(("Glove", Motion.Scale), (0.2f, 0.15f), (0.45f, -0.06f, Ease.In), (1.75f, -0.06f), (2, 0.15f))
        .Keys(("Morsel", Motion.Opacity), (0.45f, -1), (0.6f, -0.3f), (1.7f, -0.3f), (1.95f, -1))
        .Keys(("Morsel", Motion.Scale), (0.6f, 0), (1.6f, -0.3f), (1.95f, -0.8f));

    /// <summary>One hidden pointer for each <see cref="TutorialStep"/>, in order.</summary>
    public static Node[] Build(PetStage stage, RoomButtons buttons, Node food, Art morsel)
    {
        Node On(Node thing, Node hand) => hand.With(new Pinned(stage.Camera, thing));

        // There is no room under the buttons, so this hand comes from above, and from the side that has more room.
        Node Over(Activity room) => Kit.Hand().Scaled(room == Activity.House ? -1 : 1, -1).With(new Above(buttons[room].Node));

        Node[] hands =
        [
            On(stage.Pet.Node.Part("BodyCollider"), Stroking()),
            Over(Activity.Eating),
            Carrying(food, morsel, stage),
            Over(Activity.Toilet),
            On(stage.Toilet.Node.Part("PeeCollider"), Kit.Hand()),
            Over(Activity.House),
            On(stage.Bedroom.Node.Part("BedroomLightsCollider"), Kit.Hand().Turned(roll: -20)),
            Applause(),
        ];
        foreach (var hand in hands) hand.Hide();
        return hands;
    }

    static Node Stroking() => new Node("Hand",
        new Node("Hearts").At(0, 30).With(new Emitter("effects/heart")
        {
            Rate = 2.5f,
            Area = new(260, 40),
            Direction = (60, 120),
            Speed = (50, 90),
            Size = (36, 56),
            Angle = (-20, 20),
        }),
        new Node("Stroke", Kit.Glove()).Playing(Stroke)).Playing(Motions.FadeIn);

    static Node Carrying(Node food, Art morsel, PetStage stage)
    {
        var carry = new Node("Carry", Kit.Picture(morsel, 240).Named("Morsel"), Kit.Glove()).Playing(Carry);
        return new Node("Hand", carry).With(new Ferrying(food, stage, carry.Get<Animator>()));
    }

    /// <summary>The last step asks for nothing, so confetti takes the place of its hand.</summary>
    static Node Applause() => new Node("Applause") { Order = -1 }.At(0, 300).With(new Emitter("effects/confetti")
    {
        Burst = 80,
        Life = (1.6f, 2.6f),
        Speed = (500, 1700),
        Drag = 2.4f,
        Gravity = new(0, -700),
        Size = (30, 52),
        Spin = (-240, 240),
        Colours = [Palette.Pink, Palette.Gold, Palette.Green, Palette.Blue, Palette.Violet],
    });

    /// <summary>Takes its place on a button, just high enough to leave the icon in sight.</summary>
    sealed class Above(Node button) : Component
    {
        protected override void Enabled() => Node.Position = button.Position + new Vector3(0, 45 * Screen.Unit, 0);
    }

    /// <summary>Goes from the food towards the mouth, as far as its clip says.</summary>
    sealed class Ferrying(Node food, PetStage stage, Animator clip) : Component
    {
        protected override void LateStep()
        {
            var mouth = new Vector3(stage.Camera.ToScreen(stage.Pet.Mouth.Position) * Screen.Unit, 0);
            Node.Position = Vector3.Lerp(food.Position, mouth, clip.Dial(Way));
        }
    }
}
