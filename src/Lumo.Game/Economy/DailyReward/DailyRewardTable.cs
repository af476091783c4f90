namespace Lumo.Game;

enum CardType { Coin = 0, Diamond = 1 }

/// <summary>What a day's card is worth; which of its two amounts counts goes by its kind.</summary>
/// <param name="cardName">What the card is, for whoever edits the table.</param>
sealed record Card(string cardName, CardType cardType, int coinNumber, int diamondNumber)
{
    public CardType cardType { get; set; } = cardType;

    public int Value => cardType == CardType.Coin ? coinNumber : diamondNumber;
}

/// <summary>One day of a cycle.</summary>
/// <param name="whatDay">Which day it is, for whoever edits the table: the game goes by the row's place.</param>
sealed record Rewards(string whatDay, Card[] allCards);

/// <summary>The table "daily-rewards": a cycle of days for each variant.</summary>
sealed record DailyRewardTable(Rewards[] atest, Rewards[] btest)
{
    public Rewards[] For(bool variantA) => variantA ? atest : btest;
}
