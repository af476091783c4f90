namespace Lumo.Game;

enum Currency { Diamonds, Coins }

/// <summary>The two balances: the only way that the home changes them, and the counters that run up and down to them.</summary>
sealed class CoinsController : GameComponent
{
    public const int Cap = 99_999_999;

    readonly Counter coins = new(), diamonds = new();

    /// <summary>Adds labels that follow the balances.</summary>
    public void Show(Label? coinsText, Label? diamondsText)
    {
        coins.Add(coinsText);
        diamonds.Add(diamondsText);
    }

    public int Balance(Currency currency) => currency == Currency.Coins ? Constants.brojKoina : Constants.brojDijamanata;

    public void Increase(Currency currency, int amount)
    {
        Store(currency, (long)Balance(currency) + amount);

        // Not in the middle of this step: whatever marks the reward as taken must reach the disk in the same write.
        World.Post(PrefsStore.Save);
    }

    /// <summary>Pays the price if the balance covers it, and says whether it did.</summary>
    public bool TryToPay(Currency currency, int price)
    {
        if (Balance(currency) < price) return false;
        Store(currency, (long)Balance(currency) - price);
        return true;
    }

    public void IncreaseNumberOfCoins(int amount) => Increase(Currency.Coins, amount);

    public void IncreaseNumberOfDiamonds(int amount) => Increase(Currency.Diamonds, amount);

    public void DecreaseNumberOfCoins(int amount) => Store(Currency.Coins, (long)Constants.brojKoina - amount);

    public void DecreaseNumberOfDiamonds(int amount) => Store(Currency.Diamonds, (long)Constants.brojDijamanata - amount);

    public bool CheckIfThereIsEnoughDiamondsAndBuy(int price) => TryToPay(Currency.Diamonds, price);

    protected override void Created() => Load();

    protected override void Resumed() => Load();

    protected override void Step()
    {
        if (Time.Delta == 0) return;
        coins.CountTowards(Constants.brojKoina);
        diamonds.CountTowards(Constants.brojDijamanata);
    }

    void Load()
    {
        Store(Currency.Coins, PrefsStore.GetInt(PrefKey.Coins));
        Store(Currency.Diamonds, PrefsStore.GetInt(PrefKey.Diamonds));
        coins.Show(Constants.brojKoina);
        diamonds.Show(Constants.brojDijamanata);
    }

    void Store(Currency currency, long balance)
    {
        int kept = (int)Math.Clamp(balance, 0, Cap);
        if (currency == Currency.Coins) PrefsStore.SetInt(PrefKey.Coins, Constants.brojKoina = kept);
        else PrefsStore.SetInt(PrefKey.Diamonds, Constants.brojDijamanata = kept);
    }

    sealed class Counter
    {
        readonly List<Label> labels = [];
        int shown;

        public void Add(Label? label)
        {
            if (label is not null) labels.Add(label);
        }

        public void Show(int amount)
        {
            string text = Words.Of(shown = amount);
            foreach (var label in labels) label.Text = text;
        }

        /// <summary>In big strides while it is far, and one by one at the end. Gains run faster than losses.</summary>
        public void CountTowards(int balance)
        {
            int stride = Math.Abs(balance - shown) switch { > 500 => balance > shown ? 400 : 50, > 100 => 10, > 10 => 5, _ => 1 };
            if (balance != shown) Show(shown + Math.Sign(balance - shown) * stride);
        }
    }
}
