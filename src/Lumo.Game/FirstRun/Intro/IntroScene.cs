/*
 * Gathers the nodes and components of the intro and joins them into one tree under Node.
 * IntroAnimationController receives the whole scene and drives it through these properties, so the
 * nodes it shows and hides are the very ones placed in the tree.
 */
namespace Lumo.Game;

/// <summary>The intro, put together: the doorstep, and the hand, the sparkles and the prompt over it.</summary>
sealed class IntroScene
{
    const float PromptY = Screen.Bottom + 190;

    public IntroScene(LumoGame game)
    {
        // Property initialisers have already run, so Set and its pet exist here. Animations and
        // effects must be assigned before the tree below uses them.
        Animations = new(PetScene.Intro, Set.Pet.Animator);
        effects = IntroEffects.Chain();
        Node = new("Intro",
            SoundController.Build(game.Resources),
            MusicController.Build(game.Resources),
            Set.Node.With(Animations, new IntroAnimationController(this)),
            Screen.Canvas("HUD Camera", CanvasOrder.Interface,
                [new Node("aura").At(IntroSet.BagMiddle).With(aura), .. effects, handPointerTut, tapToContinue]),
            LoadingViews.Transition(out var transition),
            loaderIntro);
        // Set only after the tree is built, so the controller, which was given this scene earlier,
        // must not read it in its constructor. It first does so in Leave.
        Transition = transition;
    }

    public Node Node { get; }

    public IntroSet Set { get; } = new();

    public AnimationsController Animations { get; }

    /// <summary>Hidden until their turn; each plays once when it is shown.</summary>
    public Node[] effects { get; }

    public Emitter aura { get; } = IntroEffects.Aura();

    public Node handPointerTut { get; } = Kit.Hand().Named("handPointerTut").At(IntroSet.BagMiddle).Turned(roll: -20).Hidden();

    public Node tapToContinue { get; } = Prompt().At(0, PromptY).Hidden();

    public TransitionController Transition { get; }

    public Node loaderIntro { get; } = new Node("loaderIntro").Hidden().With(new LoaderIntro());

    /// <summary>
    /// The button is made before the hand, which needs its width: 660 / 2 - 30 puts the hand 300
    /// right of the middle, near the button's end.
    /// </summary>
    static Node Prompt() => new("tapToContinue", new Node("Pop",
        Kit.Button("ContinueButton", InterfaceText.TapToContinue, Palette.Green, 660, 150, "icons/play").As(out var button),
        Kit.Hand().At(button.Size.X / 2 - 30, -25).Turned(roll: 8).Scaled(0.7f)).Playing(Motions.PopIn));
}
