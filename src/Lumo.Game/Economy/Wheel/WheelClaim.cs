using System.Globalization;

namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>What the wheel owes the player: "spin" for a spin not yet ended, or the prize won and not yet paid.</summary>
    public const string WheelClaim = "WheelOfFortuneClaim";
}

/// <summary>A prize that the wheel stopped on, at this angle.</summary>
readonly record struct WheelPrize(Currency Currency, int Amount, float Angle);

/// <summary>
/// What the wheel owes, kept with the balances, so that a game that ends in the middle of a spin owes the same after it:
/// a spin is kept from the moment the wheel opens until it stops; the prize then takes its place, and is cleared in the step that pays it.
/// </summary>
sealed class WheelClaim(PrefsStore store, ILogger log)
{
    const string Spin = "spin";

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public bool Owed => store.HasKey(PrefKey.WheelClaim);

    /// <summary>The prize that waits to be paid, if the wheel has stopped on one.</summary>
    public WheelPrize? Prize => store.GetString(PrefKey.WheelClaim) is var text && text != Spin && Owed ? Read(text) : null;

    public void OweSpin() => store.SetString(PrefKey.WheelClaim, Spin);

    public void Won(WheelPrize prize) =>
        store.SetString(PrefKey.WheelClaim, string.Create(Invariant, $"{prize.Currency} {prize.Amount} {prize.Angle:R}"));

    public void Paid() => store.DeleteKey(PrefKey.WheelClaim);

    /// <summary>A claim that cannot be read is owed as a spin: the player loses nothing, and no prize is paid twice.</summary>
    WheelPrize? Read(string text)
    {
        if (text.Split(' ') is [var currency, var amount, var angle]
            && Enum.TryParse(currency, out Currency kind) && Enum.IsDefined(kind)
            && int.TryParse(amount, Invariant, out int paid) && paid > 0
            && float.TryParse(angle, Invariant, out float at) && float.IsFinite(at))
        {
            return new(kind, paid, at);
        }

        log.LogWarning("The wheel's stored claim \"{Claim}\" could not be read, so a spin is owed instead.", text);
        OweSpin();
        return null;
    }
}
