namespace Lumo.Game;

// The blocks: when and how they come, a landing on one, and the end of a run.
sealed partial class KontrolaBlokova
{
    const int OrdinaryChance = 70, FromLeftChance = 50;
    const float FirstBlockY = StackJumpViews.GroundTop + StackJumpViews.BlockHeight / 2, PerfectGap = 0.07f, LandingTolerance = 0.2f;

    /// <summary>The lowest block that still slides, which is the next to land on: in a burst, others come above it.</summary>
    KretanjeBlokova? SlidingBlock => parts.Container.Children.FirstOrDefault(block => block.Get<Body2D>().Kind == BodyKind.Driven)
        ?.Get<KretanjeBlokova>();

    /// <summary>Blocks slide in at these speeds, faster as the stack grows; during a burst, all at the same.</summary>
    (Between Speed, float Down) ReturnSpeed(int blocks) => specijalBlokova ? (3, 4) : blocks switch
    {
        1 => ((2.8f, 3), 4),
        <= 4 => ((3, 3.2f), 4),
        <= 6 => ((3.2f, 4), 4),
        <= 26 => ((4, 5.5f), 4),
        _ => ((5.5f, 6), 4.5f),
    };

    /// <summary>"Make the object": the next block, on top of the last.</summary>
    void InstancirajObjekat()
    {
        if (gameOverStackJump) return;
        float y = counter == 0 ? FirstBlockY : parts.Container.Children[counter - 1].Y + StackJumpViews.BlockHeight;
        counter++;
        var block = StackJumpViews.Block(this, Random.Next(100) switch { < 33 => 0, < 66 => 1, _ => 2 });
        parts.Container.Add(block);

        bool fromLeft = specijalBlokova ? specijalSmer : Random.Percent(FromLeftChance);
        parts.animatorModela.State = fromLeft ? StackJumpState.BlockFromLeft : StackJumpState.BlockFromRight;
        var (speed, down) = ReturnSpeed(parts.Container.Children.Count);
        speedDown = down;
        var mover = block.Get<KretanjeBlokova>();
        mover.SetSpeed(Random.From(speed));
        mover.SetUpPoz(fromLeft, rightBounds, y);
    }

    /// <summary>A block first touched the cat: on its feet it is a landing, anywhere else a hit.</summary>
    public void Touched(KretanjeBlokova block)
    {
        var cat = parts.character.Node;
        float feet = cat.Y - StackJumpViews.CatHeight / 2, top = block.Node.Y + StackJumpViews.BlockHeight / 2;
        if (feet >= top - LandingTolerance)
        {
            block.StopMoving();
            KarakterNaZemlji(block.Node);
        }
        else
        {
            GameOverStackJump(fromLeft: block.Node.X < cat.X, fell: false);
        }
    }

    /// <summary>A block went by under the cat and out of the view without being landed on.</summary>
    public void Missed() => GameOverStackJump(fromLeft: false, fell: true);

    /// <summary>"The character on the ground": the cat has landed on a block.</summary>
    void KarakterNaZemlji(Node landed)
    {
        grounded = true;
        parts.animatorModela.State = StackJumpState.Standing;
        parts.animatorModela.Land();
        parts.Dust();
        if (specijalBlokova && ++brojacSkokova >= preskociNaredneSkokove)
        {
            brojacSkokova = 0;
            specijalBlokova = false;
        }

        PayTheLanding(landed);
        if (!gameOverStackJump && !specijalBlokova)
        {
            if (Random.Percent(OrdinaryChance))
            {
                InstancirajObjekat();
            }
            else
            {
                specijalBlokova = true;
                specijalSmer = Random.Percent(FromLeftChance);
                Restart(ref burst, InstancirajObjekatKor());
            }
        }

        parts.doskokZvuk.Play();
    }

    Routine? burst;

    /// <summary>A landing pays a coin, or three when the block stopped almost exactly above the one below it.</summary>
    void PayTheLanding(Node landed)
    {
        var blocks = parts.Container.Children;
        int below = blocks.Index().First(block => block.Item == landed).Index - 1;
        int won = 1;
        if (below >= 0 && !pauseGameStackJump && !gameOverStackJump && MathF.Abs(landed.X - blocks[below].X) < PerfectGap)
        {
            won = PerfectCoins;
            parts.ShowPerfect(landed);
            parts.pinPointZvuk.Play();
        }

        coinsScore += won;
        ShowCoins();
        parts.PopCoins(won);
    }

    /// <summary>A burst: a few blocks in a row from one side, all at the same speed, each a moment after the last.</summary>
    IEnumerable<Wait> InstancirajObjekatKor()
    {
        int length = Random.Next(2, 7);
        float interval = Random.Between(0.65f, 0.8f);
        preskociNaredneSkokove = length;
        for (int i = 0; i < length; i++)
        {
            yield return Wait.Seconds(interval);
            InstancirajObjekat();
        }
    }

    /// <summary>Falling faster than a jump ever lands is a fall off the stack.</summary>
    protected override void PhysicsStep()
    {
        if (parts.character.Velocity.Y < FallSpeed) GameOverStackJump(fromLeft: false, fell: true);
    }

    void GameOverStackJump(bool fromLeft, bool fell)
    {
        if (!jednomZoviGameOver) return;
        jednomZoviGameOver = false;
        gameOverStackJump = true;
        PrefsStore.SetInt(PrefKey.StackJumpScore, score);
        parts.animatorModela.State = StackJumpState.GameOver;
        if (!fell) parts.character.Push(new Vector2(fromLeft ? 0.4f : -0.4f, 0.6f) * parts.playerJumpHeight);
        parts.Shake();
        parts.gameOverZuvk.Play();
        frame.Music.Stop();
        After(GameOverDelay, UpaliEkranuZaGameOver);
    }

    /// <summary>"Turn on the game-over screen": the double-coins offer when a video is there and the run earned enough, else the end.</summary>
    void UpaliEkranuZaGameOver()
    {
        parts.doubleCoinsObjekat.Hide();
        parts.krajIgreObjekat.Hide();
        if (Constants.imaVideoReklame && coinsScore > OfferAbove) parts.doubleCoinsObjekat.Show();
        else parts.krajIgreObjekat.Show();
    }
}
