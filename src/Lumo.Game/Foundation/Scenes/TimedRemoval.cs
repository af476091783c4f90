namespace Lumo.Game;

/// <summary>Removes its node, or hides it, some time after it is shown.</summary>
/// <param name="vreme">The time, in seconds.</param>
/// <param name="UnistiUgasi">True removes, false hides.</param>
sealed class UnistiUgasiObjekatNaVreme(float vreme, bool UnistiUgasi) : Component
{
    // Removal is counted once, from the start, whether or not the node is hidden meanwhile; hiding starts again each time it is shown.
    protected override void Started()
    {
        if (UnistiUgasi) After(vreme, Node.Remove);
    }

    protected override void Enabled()
    {
        if (!UnistiUgasi) Run(HideLater());
    }

    IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(vreme);
        Node.Hide();
    }
}

/// <summary>Removes a passing effect after a second.</summary>
sealed class DestroyEffect : Component
{
    protected override void Started() => After(1, Node.Remove);
}
