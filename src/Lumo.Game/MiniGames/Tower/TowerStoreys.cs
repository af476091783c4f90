namespace Lumo.Game;

/// <summary>What a storey is: its size, the squash of its landing, and its fixing in place once six more stand on it.</summary>
sealed class BlockSettings(int size, Body2D body, Animator squash) : Component
{
    public const string SquashTrigger = "Squash";

    /// <summary>The index of its size, from the widest.</summary>
    public int Size => size;

    public Body2D Body => body;

    public void Squash() => squash.Fire(SquashTrigger);

    /// <summary>It stands upright where it is, and nothing moves it again.</summary>
    public void Freeze()
    {
        body.Kind = BodyKind.Fixed;
        Node.Turned(roll: 0);
    }
}

/// <summary>
/// "Collision detection": the first thing that a dropped storey meets decides its fate. The top storey adds a floor to the tower;
/// an older one ends the run; the ground is the ground's to judge. It tells only once.
/// </summary>
sealed class CollisionDetection(TowerHolder game, BlockSettings settings, checkFalling falling) : Component
{
    /// <summary>Names that the tower's storeys carry, "instance of a block"; older ones also carry the old mark.</summary>
    public const string InstancaKocke = "InstancaKocke";

    const float StoreyHalfHeight = 0.5f;

    /// <summary>It has met something.</summary>
    bool touched;

    protected override void Enabled() => settings.Body.Touched += Touched;

    protected override void Disabled() => settings.Body.Touched -= Touched;

    /// <summary>
    /// A storey that has fallen past the top of the tower without meeting it has missed, and would meet the ground in the end: the
    /// run ends now, so that the loss is seen as it happens and no drop scores while the storey falls.
    /// </summary>
    protected override void Step()
    {
        if (!touched && game.TopOfTheTower is { } top && Node.Y + StoreyHalfHeight < top - 1) Missed();
    }

    void Missed()
    {
        touched = true;
        settings.Body.Touched -= Touched;
        game.GameOver();
    }

    void Touched(Body2D other)
    {
        touched = true;
        settings.Body.Touched -= Touched;
        string name = other.Node.Name;
        if (name.Contains(TowerHolder.Staro, StringComparison.Ordinal))
        {
            game.GameOver();
        }
        else if (name.Contains(InstancaKocke, StringComparison.Ordinal) && other.Node.Find<BlockSettings>() is { } below)
        {
            game.SetUpForLerp(settings, below);
            falling.Watch();
        }
    }
}

/// <summary>"Check falling": a storey that has landed and then drops by more than a storey has fallen off, which ends the run.</summary>
sealed class checkFalling(TowerHolder game) : Component
{
    /// <summary>Its height when it landed.</summary>
    float pozYPriKoliziji;

    /// <summary>"Check the fall": the storey has landed, and any later drop from there ends the run.</summary>
    bool proveriPadanje;

    public void Watch()
    {
        pozYPriKoliziji = Node.Y;
        proveriPadanje = true;
    }

    protected override void Step()
    {
        if (!proveriPadanje || MathF.Abs(Node.Y - pozYPriKoliziji) <= 1) return;
        proveriPadanje = false;
        game.GameOver();
    }
}

/// <summary>"Floor collision detection": the first storey may stand on the ground; any storey that meets it later has fallen.</summary>
sealed class CollisionDetectionFloar(TowerHolder game, Body2D floor) : Component
{
    /// <summary>The ground's name, "floor".</summary>
    public const string Pod = "pod";

    /// <summary>"Send once": the first storey's touch of the ground is still to come.</summary>
    bool jednomPosalji = true;

    protected override void Enabled() => floor.Touched += Touched;

    protected override void Disabled() => floor.Touched -= Touched;

    void Touched(Body2D other)
    {
        if (other.Node.Find<BlockSettings>() is not { } storey) return;
        if (jednomPosalji)
        {
            jednomPosalji = false;
            game.FloorCollision(storey);
        }
        else
        {
            game.GameOver();
        }
    }
}
