namespace Lumo.Game;

/// <summary>"Set the daily reward's icon": a coin or a diamond, by the kind of the running cycle.</summary>
/// <param name="specialImage">Also sizes the icon to suit its picture, and its row to suit the icon.</param>
/// <param name="spacingFix">The row that the icon sits in.</param>
sealed class PodesiIkonicuDnevneNagrade(bool specialImage, Stack? spacingFix = null) : GameComponent
{
    static readonly (Vector2 Size, float Spacing) CoinFit = (new(109, 109), -18), DiamondFit = (new(90, 82), -4.5f);

    // Each time, not once at creation: the cycle's kind is only known after the home has started.
    protected override void Enabled()
    {
        bool coins = Constants.dobijaNovciceDnevneNagrade;
        Node.Get<Picture>().Art = BalanceView.IconOf(coins ? Currency.Coins : Currency.Diamonds);
        if (!specialImage) return;
        var (size, spacing) = coins ? CoinFit : DiamondFit;
        Node.Sized(size.X, size.Y);
        if (spacingFix is not null) spacingFix.Spacing = spacing;
    }
}
