namespace Crumbfall.Game;

/// <summary>The wallet: finds a currency by its id and keeps every balance in the coins file.</summary>
public sealed class CurrencyManager : SingletonComponent<CurrencyManager>
{
    public const string CoinCurrencyID = "COIN";
    public const string FileName = "currencies.json";

    public List<Currency> currencies = [];
    public CurrencyConfigs GlobalConfigs = new();
    public string currencyPath;

    public static Currency Coins => Instance.GetCurrency(CoinCurrencyID)!;

    /// <summary>What the player's eliminations in this round are worth, before any multiplier.</summary>
    public static int RoundEarnings => UIManager.self.killCount * Instance.GlobalConfigs.CoinsPerKill;

    public Currency? GetCurrency(string id) => currencies.Find(currency => currency.id == id);

    public void SaveCurrencies() =>
        JsonHelper.SaveArray(currencyPath, currencies.ConvertAll(currency => currency.GetSavedCurrency()), false);

    public void LoadCurrencies()
    {
        var saved = JsonHelper.LoadArray<SavedCurrency>(currencyPath, entry => double.IsFinite(entry.value));
        if (currencies.Count == 0)
            Log.Info("There is no currency in your game ! Please verify that everything is setup correctly");

        foreach (var currency in currencies)
        {
            if (saved.Find(entry => entry.id == currency.id) is { } entry)
                currency.SetValue(entry.value);
        }
    }

    protected override void OnCreate()
    {
        currencyPath = Path.Combine(App.Data.Location, FileName);
        currencies.RemoveAll(currency => currency is null);
        foreach (var currency in currencies)
            currency.Wallet = this;
        LoadCurrencies();
    }
}
