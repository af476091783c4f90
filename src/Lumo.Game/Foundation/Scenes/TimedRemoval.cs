namespace Lumo.Game;

/// <summary>Removes its node, or hides it, some time after it is shown.</summary>
/// <param name="vreme">The time, in seconds.</param>
/// <param name="UnistiUgasi">True removes, false hides.</param>
sealed class UnistiUgasiObjekatNaVreme(float vreme, bool UnistiUgasi) : Component
{
    protected override void Enabled() => Run(Expire());

    IEnumerable<Wait> Expire()
    {
        yield return Wait.Seconds(vreme);
        if (UnistiUgasi) Node.Remove();
        else Node.Hide();
    }
}

/// <summary>Removes a passing effect after a second.</summary>
sealed class DestroyEffect : Component
{
    protected override void Started() => After(1, Node.Remove);
}
