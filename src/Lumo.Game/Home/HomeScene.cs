/*
 * Builds the whole home in its constructor, in steps that lean on each other. The controllers are
 * made first, then the views that need them, then the node tree that holds both, and last the
 * features that the Add methods put in. Controllers and views receive this home before it is
 * complete, so a property read during building must have been assigned further up, while one read
 * later, as on a tap, may come in any order. Dialogs and full screens go through AddDialog and
 * AddFullScreen, which register them with their controllers and place them in the Hud.
 */
namespace Lumo.Game;

/// <summary>
/// The home, put together: the house with the pet in it, the interface over it, and the components that run them.
/// Those components reach each other through this.
/// </summary>
sealed partial class HomeScene
{
    public HomeScene(LumoGame game)
    {
        // Screen, Stage and Hud come before everything that is handed this home, since the view
        // builders read them at once: HintViews.MainBubble, for one, adds its anchor to
        // Stage.PetNode.
        Screen = game.Screen;
        Stage = new(PetScene.Home);
        Hud = new(Screen);
        DialogController = new(this);
        FullScreenController = new(this);
        EnergyController = new(this);
        CoinsController = new();
        ScreenFlowController = new(this);
        MainSceneManager = new(this);
        // Takes the energy controller itself rather than the home, so that one must already exist.
        NotificationController = new(EnergyController);

        CoinsController.Show(Hud.CoinsText, Hud.DiamondsText);
        Hud.Overlay.Add(
            HintViews.RoomHints(Stage, out var hints),
            HintViews.MainBubble(this).As(out var bubble),
            SkipSleepView.Build(this, out var skipSleep));
        (RoomTutorials, MainBubble, SkipSleepDialog) = (hints, bubble, skipSleep);
        // MainBubble is copied into the array here, so it has to be assigned first. Its place
        // makes it need bubble 0, the one that TurnOnBubble(0) shows.
        Hud.Overlay.Add(HintViews.BedroomBubbles(this, [MainBubble], out var bubbles));
        BubblesController = bubbles;
        AddDialog(HomeDialog.TooTired, ToTiredView.Build(this).Giving(out ToTiredDialog tired));
        ToTiredDialog = tired;
        (FoodShop, FoodControl) = AddKitchen(FoodTable.Of(game.Resources));
        AddDialog(HomeDialog.CloudSaveResult, CloudSaveView.Build(this));
        AddShop(game);
        AddSpendDialogs();

        // Components are created in this order: the needs must be loaded before the home controller asks whether the pet sleeps.
        Node = new("Home",
            SoundController.Build(game.Resources),
            MusicController.Build(game.Resources),
            Holding(CoinsController),
            Holding(EnergyController),
            Stage.Node,
            Hud.Node,
            Holding(DialogController),
            Holding(FullScreenController),
            Holding(ScreenFlowController),
            Holding(new RetentionCheck()),
            new Node("Notifications").With(new Emojis(), NotificationController),
            Holding(new HolidayNotificationsManager()),
            Screen.Canvas("mainSplash", CanvasOrder.Transition, LoadingViews.Splash(out var pictures)).Hidden()
                .With(new MainSceneSplashScreen(pictures, turnOffDelay: 0.5f)).As(out var splash),
            LoadingViews.Transition(out var transition),
            new Node("loaderTutorial").Hidden().With(new LoaderTutorial()).As(out var loader));
        // The home controller is attached to the pet's node instead of getting a holder of its own
        // in the list above.
        Stage.PetNode.With(MainSceneManager, new Walking(Stage));
        (MainSplash, Transition, LoaderTutorial) = (splash, transition, loader);
        // Flights is null until this line, so the kitchen, shop and spending dialogs above can't
        // use it while they are being built.
        Flights = Hud.Effects.Attach(new Flights(Hud));

        AddWardrobe();

        AddMiniGames(game);

        AddLevels();

        AddMissions();

        AddQuit();

        AddRating();

        AddNotices();

        // Adds children to Node as well as to the Hud, so it can't move above the building of the
        // tree.
        AddAdverts();

        AddDailyReward(game);

        AddWelcomeBack(game);

        AddVideoOffers();

        AddWheel(game.Resources);

        AddSettings(game);

        AddPhotos(game);

        AddOffers(game);

        AddSevenDayChest();
    }

    /// <summary>
    /// The root of the home, null until the constructor has built the tree. Views made before that
    /// go into the Hud, whose node then joins the tree.
    /// </summary>
    public Node Node { get; }

    public ToTiredDialog ToTiredDialog { get; }

    public Screen Screen { get; }

    public PetStage Stage { get; }

    public HomeHud Hud { get; }

    public AnimationsController AnimationsController => Stage.Animations;

    public MainSceneManager MainSceneManager { get; }

    public EnergyController EnergyController { get; }

    public NotificationController NotificationController { get; }

    public CoinsController CoinsController { get; }

    public ScreenFlowController ScreenFlowController { get; }

    public DialogController DialogController { get; }

    public FullScreenController FullScreenController { get; }

    public Flights Flights { get; }

    public RoomTutorials RoomTutorials { get; }

    public SkipSleepDialog SkipSleepDialog { get; }

    /// <summary>
    /// The same node is hidden by TurnOffMainBubbles and switched by BubblesController, so either
    /// can take it off the screen.
    /// </summary>
    public Node MainBubble { get; }

    public BubblesController BubblesController { get; }

    public Node MainSplash { get; }

    public TransitionController Transition { get; }

    public Node LoaderTutorial { get; }

    /// <summary>A node of its own for a component, named after it.</summary>
    static Node Holding(Component component) => new Node(component.GetType().Name).With(component);

    /// <summary>
    /// The dialog is hidden before it is registered, so it stays out of sight until something shows
    /// it. The advert panel is added to Hud.Dialogs without this step, and Visit hides it directly.
    /// </summary>
    void AddDialog(HomeDialog number, Node dialog) => Hud.Dialogs.Add(DialogController.Register(number, dialog.Hidden()));

    void AddFullScreen(FullScreen number, Node screen) => Hud.FullScreens.Add(FullScreenController.Register(number, screen.Hidden()));
}
