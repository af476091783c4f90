namespace Lumo.Game;

/// <summary>"Block movement": slides a block across the stack until the cat lands on it, and tells the game of its first touch.</summary>
sealed class KretanjeBlokova(KontrolaBlokova game, Body2D body, float farEdge) : Component
{
    const float StartDelay = 0.001f;

    /// <summary>+1 moves right, -1 left.</summary>
    int direction = 1;

    float speed = 2;
    bool move;

    /// <summary>Only the first touch of the cat counts.</summary>
    bool jednomPosalji = true;

    /// <summary>"Set up the position": the block starts this far out on its side, at this height.</summary>
    public void SetUpPoz(bool fromLeft, float distance, float y)
    {
        direction = fromLeft ? 1 : -1;
        Node.At(-direction * distance, y);
        After(StartDelay, StartMoving);
    }

    public void StartMoving() => move = true;

    /// <summary>The block stays where it is, as part of the stack.</summary>
    public void StopMoving()
    {
        move = false;
        body.Kind = BodyKind.Fixed;
    }

    public void SetSpeed(float value) => speed = value;

    protected override void Enabled() => body.Touched += Touched;

    protected override void Disabled() => body.Touched -= Touched;

    void Touched(Body2D other)
    {
        if (!jednomPosalji || other.Kind != BodyKind.Free) return;
        jednomPosalji = false;
        game.Touched(this);
    }

    protected override void Step()
    {
        if (!move || game.pauseGameStackJump || game.gameOverStackJump) return;
        Node.X += speed * Time.Delta * direction;
        if (Node.X * direction > farEdge) game.Missed();
    }
}
