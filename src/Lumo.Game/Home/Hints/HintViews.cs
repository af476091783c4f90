namespace Lumo.Game;

/// <summary>The pointing hands and the need bubble. They lie on the interface, pinned to things in the house.</summary>
static class HintViews
{
    const float BubbleSide = 330;

    public static Node RoomHints(PetStage stage, out RoomTutorials tutorials)
    {
        Node PointingAt(Node room, string thing) => Kit.Hand().Hidden()
            .With(new Pinned(stage.Camera, room.Tree().FirstOrDefault(node => node.Name == thing) ?? room));

        Dictionary<Activity, Node> hands = new()
        {
            [Activity.Swing] = PointingAt(stage.LivingRoom.swingObjectDog, "SwingCollider"),
            [Activity.Shower] = PointingAt(stage.Bathroom.Node, "SpongeCollider"),
            [Activity.Toilet] = PointingAt(stage.Toilet.Node, "PeeCollider"),
            [Activity.House] = PointingAt(stage.Bedroom.Node, "BedroomLightsCollider"),
        };
        var rinse = PointingAt(stage.Bathroom.Node, "ShowerCollider").Named("RinseHand");
        return new Node("MainRoomTutorials", [.. hands.Values, rinse]).With(tutorials = new(hands, rinse));
    }

    public static Node MainBubble(HomeScene home)
    {
        static Node Wish(Art art) => Kit.Picture(art, 165).At(9, 18);

        Dictionary<Activity, Node> pictures = new()
        {
            [Activity.Toilet] = Wish("icons/toilet"),
            [Activity.Eating] = Wish("icons/fish"),
            [Activity.House] = Wish("icons/moon"),
            [Activity.Swing] = Wish("icons/yarn"),
            [Activity.Shower] = Wish("icons/bubbles"),
        };
        var bubble = Kit.Pressable("MainBubble", BubbleSide, BubbleSide, Kit.Picture("ui/speech-bubble", BubbleSide).Add(pictures.Values));
        var aboveTheEar = new Node("BubbleAnchor").At(0.075f, 0.315f);
        home.Stage.PetNode.Add(aboveTheEar);
        return new Node("mainBubble", new Node("Pop", new Node("Float", bubble).Playing(Motions.Hover)).Playing(Motions.PopIn).At(0, 110))
            .Hidden().With(new Pinned(home.Stage.Camera, aboveTheEar), new BubblesMainController(home, pictures));
    }
}
