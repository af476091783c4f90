/*
 * Builds the views that cover a change of scene. Splash makes two blank pictures and the
 * SplashPictures that fills them; the curtain, the in-between scene and the entry scene each get
 * their own set. Nothing appears in them until a component calls Show with a picture number, which
 * the scenes share through Constants.randomSplash.
 */
namespace Lumo.Game;

/// <summary>What is seen between scenes.</summary>
static class LoadingViews
{
    const float WidestWindow = Screen.Height * 3 / 4;

    /// <summary>
    /// Holds the picture for 0.15 seconds, then has it faded out by 0.8, inside the one second
    /// after which TransitionController hides the node.
    /// </summary>
    static readonly Clip Open = new Clip("open", 1)
        .Keys(Motion.Opacity, (0.15f, 0), (0.8f, -1))
        .Keys(Motion.Scale, (0.15f, 0), (0.8f, 0.1f, Ease.In));

    static readonly Clip Close = new Clip("close", 1)
        .Keys(Motion.Opacity, (0, -1), (0.6f, 0))
        .Keys(Motion.Scale, (0, 0.1f), (0.7f, 0, Ease.Out));

    /// <summary>A loading picture, blank until it is told which to show.</summary>
    public static Node Splash(out SplashPictures pictures)
    {
        Picture splash = new(null), logo = new(null);
        return new Node("Splash",
            new Node("splash").Sized(WidestWindow, Screen.Height).With(splash),
            new Node("logo").Sized(810, 414).At(0, 690).With(logo)).With(pictures = new(splash, logo));
    }

    /// <summary>The curtain of a scene. It is shown as the scene begins, and so opens it.</summary>
    public static Node Transition(out TransitionController transition)
    {
        var splash = Splash(out var pictures);
        // TransitionController sets this state each time its node is shown: 1 plays Open, 2 plays
        // Close.
        var animator = splash.Attach(new Animator { InRealTime = true })
            .When(TransitionController.State, TransitionController.Opening, Open, blend: 0)
            .When(TransitionController.State, TransitionController.Closing, Close, blend: 0);
        return Screen.Canvas("transitionObject", CanvasOrder.Transition, splash).With(transition = new(animator, pictures));
    }

    /// <summary>
    /// SceneLoader stores the target in sceneForLoadMedjuscena before loading this scene, and
    /// MedjuScenaLoader reads it after its wait.
    /// </summary>
    public static Node InBetweenScene() =>
        Screen.Canvas("InBetween", CanvasOrder.Interface, Splash(out var pictures), Paws().At(0, -900)).With(new MedjuScenaLoader(pictures));

    public static Node RestoreScene(Screen screen) =>
        Screen.Canvas("Restore", CanvasOrder.Interface, Kit.Backdrop(screen, Palette.Cream), Kit.Picture("pet/waving", 600), Paws().At(0, -440));

    /// <summary>
    /// The controller can be discarded because it runs on being shown, and still flips
    /// zatvaranjeTranzicija for the next transition.
    /// </summary>
    public static Node EmptyScene(Screen screen) =>
        new("Empty", Screen.Canvas("Canvas", CanvasOrder.Interface, Kit.Backdrop(screen, Palette.Cream)), Transition(out _));

    /// <summary>Three paw prints that hop one after another.</summary>
    public static Node Paws() => Kit.Row(30, Enumerable.Range(0, 3).Select(i => new Node("Paw",
        Kit.Picture("icons/paw", 84).Playing(new Clip("hop", 0.9f, loops: true)
            .Curve(Motion.Y, time => 30 * Math.Max(0, float.SinPi(2 * (time / 0.9f - i * 0.18f)))))).Sized(84, 84)));
}
