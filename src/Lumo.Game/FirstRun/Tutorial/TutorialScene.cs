namespace Lumo.Game;

/// <summary>The tutorial, put together: the home's house and pet, under an interface that offers one thing at a time.</summary>
sealed class TutorialScene
{
    public TutorialScene(LumoGame game)
    {
        Food = FoodTable.Of(game.Resources).Named("FoodFruits0");
        Hud = new(game.Screen, this);
        Guide = new(this);
        Bars = new(Hud.RoomButtons);
        MainController = new(this);
        Node = new("Tutorial",
            SoundController.Build(game.Resources),
            MusicController.Build(game.Resources),
            new Node("Guide").With(Guide, Bars),
            Stage.Node,
            Hud.Node,
            LoadingViews.Transition(out var transition),
            loader);
        Stage.PetNode.With(MainController);
        Transition = transition;
    }

    public Node Node { get; }

    public PetStage Stage { get; } = new(PetScene.Tutorial);

    /// <summary>The one thing on the plate.</summary>
    public Food Food { get; }

    public TutorialHud Hud { get; }

    public ScreenFlowControllerTutorial Guide { get; }

    public EnergyControllerTutorial Bars { get; }

    public MainControllerTutorial MainController { get; }

    public TransitionController Transition { get; }

    public Node loader { get; } = new Node("loader").Hidden().With(new LoaderMiniIgre());
}
