/*
 * Builds the hints that HomeScene lays over the house: a hand for each of four rooms and one for
 * rinsing, the need bubble, and the bedroom's bubbles. The hands and bubbles start hidden, and
 * each builder attaches the component that runs them to the node it returns. RoomHints and
 * BedroomBubbles also hand that component out, because the home keeps it for other code to call.
 * Names and dictionary keys set here must agree with what those components look up.
 */
namespace Lumo.Game;

/// <summary>The pointing hands and the need bubble. They lie on the interface, pinned to things in the house.</summary>
static class HintViews
{
    const float BubbleSide = 330;

    public static Node RoomHints(PetStage stage, out RoomTutorials tutorials)
    {
        // The target is found by name in the room's tree. If nothing has that name, the hand
        // quietly points at the room's own node, so a renamed collider shows up only as a
        // misplaced hand.
        Node PointingAt(Node room, string thing) => Kit.Hand().Hidden()
            .With(new Pinned(stage.Camera, room.Tree().FirstOrDefault(node => node.Name == thing) ?? room));

        // ShowHandPointer indexes this directly and throws for a room without an entry.
        // ShowTutorial asks for just these four, so a room added there needs a hand here.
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
        // BubblesMainController.Clicked compares the name "MainBubble", so the two must change
        // together.
        var bubble = Kit.Pressable("MainBubble", BubbleSide, BubbleSide, Kit.Picture("ui/speech-bubble", BubbleSide).Add(pictures.Values));
        var aboveTheEar = new Node("BubbleAnchor").At(0.075f, 0.315f);
        home.Stage.PetNode.Add(aboveTheEar);
        // The lift of 110 is on the inner Pop node, apart from the outer node that Pinned and the
        // controller belong to.
        return new Node("mainBubble", new Node("Pop", new Node("Float", bubble).Playing(Motions.Hover)).Playing(Motions.PopIn).At(0, 110))
            .Hidden().With(new Pinned(home.Stage.Camera, aboveTheEar), new BubblesMainController(home, pictures));
    }

    /// <summary>The bubbles of a sleeping pet's bedroom, each of which leads to another of the maker's games.</summary>
    /// <param name="needBubbles">The need bubbles of the rooms, which the same controller switches.</param>
    public static Node BedroomBubbles(HomeScene home, Node[] needBubbles, out BubblesController controller)
    {
        Node Promoting(appList game)
        {
            // The lower-cased name picks the picture, so appList.Sorel needs "apps/sorel". The
            // invariant form keeps that path the same in every system language.
            var bubble = Kit.Pressable($"{game}Bubble", BubbleSide, BubbleSide,
                Kit.Picture("ui/speech-bubble", BubbleSide),
                Kit.Picture($"apps/{game.ToString().ToLowerInvariant()}", 150).At(9, 48),
                Kit.Title(game.ToString(), 44, 220).At(9, -58));
            bubble.OnClick(() => home.MainSceneManager.OpenSiblingGame(game));
            var pop = new Node("Pop", new Node("Float", bubble).Playing(Motions.Hover)).Playing(Motions.PopIn);
            return new Node(game.ToString(), pop).Hidden();
        }

        // BedroomBubble.NativeAdvert has no entry, so TurnOnBubbleForBedroom hides the others for
        // it and shows nothing from here.
        Dictionary<BedroomBubble, Node> bubbles = new()
        {
            [BedroomBubble.Sorel] = Promoting(appList.Sorel),
            [BedroomBubble.Toddo] = Promoting(appList.Toddo),
            [BedroomBubble.Zulmi] = Promoting(appList.Zulmi),
            [BedroomBubble.Fiffel] = Promoting(appList.Fiffel),
        };

        // Beside the lamp, clear of the dream over the pet's head and of the sleep panel.
        return new Node("bubblesForBedroom", bubbles.Values).At(home.Screen.Right - 200, 550)
            .With(controller = new BubblesController(needBubbles, bubbles));
    }
}
