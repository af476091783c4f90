namespace Lumo.Game;

/// <summary>
/// "Animation manager": what a kit menu panel does is chosen by the panel's name, when it opens, when its buttons are clicked, at
/// the back key and when it closes. A panel that opens over a level in play holds the level until it closes.
/// On words that the game itself shows ("NoMoreMatches", "CompleteLabel", the praise words) it has one job: each hides itself when
/// its animation ends.
/// </summary>
/// <param name="menus">None for the game's own words, which take no input.</param>
sealed partial class AnimationManager(MiniGameFrame frame, KitMenus? menus = null) : MiniGameScreen(frame)
{
    /// <summary>The event at the end of a clip that tells its node that its animation is over.</summary>
    public const string FinishedEvent = "OnFinished";

    const float CloseSeconds = 0.2f;

    Animator? animator;

    /// <summary>Set while the panel holds a level that was in play, which goes on once the panel has closed.</summary>
    bool holding;

    bool closing;

    LevelManager game => menus!.Game;

    KitParts parts => menus!.Parts;

    ChainMatchSounds sounds => game.Parts.Sounds;

    /// <summary>Only the topmost panel listens, so that the back key closes one panel at a time.</summary>
    protected override bool Listening => menus is not null && !closing && Node.Parent?.Children.LastOrDefault(IsOpenPanel) == Node;

    static bool IsOpenPanel(Node node) => node.Shown && node.Find<AnimationManager>() is not null;

    protected override void Enabled()
    {
        animator = Node.Find<Animator>();
        if (animator is not null) animator.Signalled += Signalled;
        if (menus is null) return;
        if (game.gameStatus == GameState.Playing)
        {
            holding = true;
            game.gameStatus = GameState.Pause;
        }

        sounds.swish.Play();
        Opened();
    }

    protected override void Disabled()
    {
        base.Disabled();
        if (animator is not null) animator.Signalled -= Signalled;
        closing = false;
        if (!holding) return;
        holding = false;
        if (game.gameStatus is GameState.Pause or GameState.WaitAfterClose) game.gameStatus = GameState.Playing;
    }

    void Signalled(string name)
    {
        if (name == FinishedEvent) OnFinished();
    }

    /// <summary>The end of the animation: the game's passing words go.</summary>
    void OnFinished()
    {
        if (Node.Name is "NoMoreMatches" or "CompleteLabel" || Node.Name.Contains("gratzWord", StringComparison.Ordinal)) Node.Hide();
    }

    /// <summary>
    /// Closes the panel with a swish. Over a level in play it waits a moment after the close before play goes on, so that the tap
    /// that closed it draws nothing on the board.
    /// </summary>
    public void CloseMenu()
    {
        if (closing) return;
        closing = true;
        sounds.swish.Play();
        if (holding) game.gameStatus = GameState.WaitAfterClose;
        Run(Close());
    }

    IEnumerable<Wait> Close()
    {
        var board = Node.Part("Board");
        var scale = board.LocalScale;
        yield return board.Animate(CloseSeconds, Ease.In, share =>
        {
            board.LocalScale = scale * (1 - share * 0.3f);
            board.Opacity = 1 - share;
        });
        Node.Hide();
        (board.LocalScale, board.Opacity) = (scale, 1);
    }

    /// <summary>Leaves the panel for another step of the game, which decides itself what comes next.</summary>
    void Leave()
    {
        holding = false;
        Node.Hide();
    }

    protected override void Back()
    {
        switch (Node.Name)
        {
            case KitPanel.PreFailed or KitPanel.MenuPreGameOver:
                GiveUp();
                break;
            case KitPanel.MenuComplete:
                Play();
                break;
            case KitPanel.MenuGameOver:
                GoHome();
                break;
            default:
                CloseMenu();
                break;
        }
    }
}
