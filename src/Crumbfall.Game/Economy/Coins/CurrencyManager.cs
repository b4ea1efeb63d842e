namespace Crumbfall.Game;

/// <summary>The wallet: finds a currency by its id and keeps every balance in the coins file.</summary>
public sealed class CurrencyManager : SingletonComponent<CurrencyManager>
{
    public const string CoinCurrencyID = "COIN";
    public const string FileName = "currencies.json";

    /// <summary>A stored setting that holds the coins file's next text until that file has been written.</summary>
    public const string UnwrittenKey = "coins file to write";

    public List<Currency> currencies = [];
    public CurrencyConfigs GlobalConfigs = new();
    public string currencyPath;

    /// <summary>How many <see cref="OneWrite"/> scopes are open, and whether a save waits for the last to close.</summary>
    private int openScopes;
    private bool saveWaits;

    public static Currency Coins => Instance.GetCurrency(CoinCurrencyID)!;

    /// <summary>What the player's eliminations in this round are worth, before any multiplier.</summary>
    public static int RoundEarnings => UIManager.self.killCount * Instance.GlobalConfigs.CoinsPerKill;

    public Currency? GetCurrency(string id) => currencies.Find(currency => currency.id == id);

    /// <summary>
    /// Settings changed earlier in the frame, such as the index of the prize that pays these coins, are written first,
    /// together with the coins file's new text, so that a kill between the two files still leaves both changes or
    /// neither: the next launch finishes the write. Where saves fail, the text stays in the settings until the coins
    /// file is written, and the files wait to be written in that order.
    /// </summary>
    public void SaveCurrencies()
    {
        if (openScopes > 0)
        {
            saveWaits = true;
            return;
        }

        var records = currencies.ConvertAll(currency => currency.GetSavedCurrency());
        if (App.Settings.HasChanges || App.Settings.HasKey(UnwrittenKey))
        {
            App.Settings.SetString(UnwrittenKey, JsonHelper.ToText(records));
            App.Settings.Flush();
        }

        JsonHelper.SaveArray(currencyPath, records, false);
        ForgetUnwrittenOnceWritten();
    }

    /// <summary>
    /// Holds the coins file back until the scope closes, so that a step that changes several balances and settings,
    /// such as the end of a round with its coins and its stage prize, reaches the disk as one write.
    /// </summary>
    public IDisposable OneWrite()
    {
        openScopes++;
        return new WriteScope(this);
    }

    public void LoadCurrencies()
    {
        FinishUnwrittenSave();
        var saved = JsonHelper.LoadArray<SavedCurrency>(currencyPath, HoldsWholeCoins);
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

    /// <summary>
    /// A file without the coins, with a part of a coin, with a balance below 0 or with a currency twice cannot be one
    /// that the game wrote.
    /// </summary>
    private static bool HoldsWholeCoins(List<SavedCurrency> saved) =>
        saved.TrueForAll(entry => double.IsFinite(entry.value) && entry.value >= 0)
        && saved.DistinctBy(entry => entry.id).Count() == saved.Count
        && saved.Find(entry => entry.id == CoinCurrencyID) is { } coins
        && coins.value == Math.Truncate(coins.value);

    private void FinishUnwrittenSave()
    {
        string unwritten = App.Settings.GetString(UnwrittenKey);
        if (unwritten == "")
            return;
        App.Data.Save(currencyPath, unwritten);
        ForgetUnwrittenOnceWritten();
    }

    /// <summary>
    /// A settings file that no longer told the coins of a win while the coins file still waits for the disk would
    /// leave the win without its coins, were the game killed before that file is written.
    /// </summary>
    private void ForgetUnwrittenOnceWritten()
    {
        if (!App.Data.IsUnsaved(currencyPath))
            App.Settings.Delete(UnwrittenKey);
    }

    private void CloseScope()
    {
        if (--openScopes > 0 || !saveWaits)
            return;
        saveWaits = false;
        SaveCurrencies();
    }

    private sealed class WriteScope(CurrencyManager wallet) : IDisposable
    {
        private bool closed;

        public void Dispose()
        {
            if (closed)
                return;
            closed = true;
            wallet.CloseScope();
        }
    }
}
