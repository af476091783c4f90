namespace Lumo.Game;

/// <summary>The field that the leaves enclose, in world units from its middle: a shot that gets further is in the leaves.</summary>
readonly record struct MonkeysField(float HalfWidth, float HalfHeight)
{
    public bool Holds(Vector2 point) => MathF.Abs(point.X) <= HalfWidth && MathF.Abs(point.Y) <= HalfHeight;
}

/// <summary>What the monkeys' controller works with, as the view builds it.</summary>
/// <param name="sfera">"The sphere": the cannon's turning part.</param>
/// <param name="grafikaKuglaObicna">"The plain ball's graphic", in the barrel; "grafikaKuglaBomba", the bomb's.</param>
/// <param name="pauzaEkran">"The pause screen".</param>
/// <param name="brojMetkovatxt">"The number of shots" as text.</param>
/// <param name="pustiZvuk">"Play a sound": the game's sounds.</param>
sealed record MonkeysParts(
    Camera HudCamera, Node sfera, Node aim, Animator cannonMoves, Node shots, Node grafikaKuglaObicna, Node grafikaKuglaBomba,
    MonkeysField field,
    Node shakeCamera, Node cameraRig, Node Hud, Node pauzaEkran, Node effects,
    Label brojMetkovatxt, Label HudScoreTXT, Label HudCoinsTXT, kontrolaZvukaMajmuni pustiZvuk)
{
    /// <summary>The shot leaves the barrel this far from the axis, in world units.</summary>
    public const float MuzzleDistance = 1.42f;

    public const string PauseButton = "PauzaDugme", PopTrigger = "Pop", ShotTrigger = "pucanjeAnim";

    const float ShakeSeconds = 0.45f, ShakeWidth = 0.14f, ShakeSwings = 7;

    // The monkeys and the sides of the field need the controller, which needs these; the view puts them in once it has made them.
    /// <summary>"The upper monkey".</summary>
    public kretanjeMajmuna MajmunGore { get; set; } = null!;

    /// <summary>"The lower monkey".</summary>
    public kretanjeMajmuna MajmunDole { get; set; } = null!;

    /// <summary>"The left border" of the field.</summary>
    public Granica granicaLevo { get; set; } = null!;

    /// <summary>"The right border" of the field.</summary>
    public Granica granicaDesno { get; set; } = null!;

    public IEnumerable<kretanjeMajmuna> Monkeys => [MajmunGore, MajmunDole];

    /// <summary>Where a shot starts when the cannon points so, in degrees.</summary>
    public Vector2 Muzzle(float angle)
    {
        var axis = new Vector2(sfera.Position.X, sfera.Position.Y);
        return axis + new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * MuzzleDistance;
    }

    /// <summary>The coins or points won rise over a place of the world and fade.</summary>
    public void Pop(string text, Vector2 place, bool coins) => effects.Add(MonkeysViews.Rising(text, Inside(place), coins));

    /// <summary>A place of the field, moved in from the leaves far enough that what pops up there can be read.</summary>
    Vector2 Inside(Vector2 place)
    {
        const float Room = 0.8f;
        return new(Math.Clamp(place.X, Room - field.HalfWidth, field.HalfWidth - Room), Math.Clamp(place.Y, Room - field.HalfHeight, field.HalfHeight - 2 * Room));
    }

    /// <summary>A puff of a bomb's smoke where it burst in the leaves.</summary>
    public void Puff(Vector2 place) => effects.Add(MonkeysViews.Puff(place));

    /// <summary>
    /// The view jolts sideways and settles. A tween, not a clip, so that once settled the camera is left alone and the world is not
    /// drawn afresh every frame.
    /// </summary>
    public void Shake() => cameraRig.Animate(ShakeSeconds, Ease.Linear,
        share => cameraRig.X = ShakeWidth * (1 - share) * MathF.Sin(share * ShakeSwings * MathF.PI));
}
