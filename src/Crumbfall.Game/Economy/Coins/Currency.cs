namespace Crumbfall.Game;

/// <summary>A balance of whole units. Every change that raises events is saved at once.</summary>
public sealed class Currency(string name)
{
    public string id = Guid.NewGuid().ToString();
    public Sprite? icon;
    public Color iconColor = Color.White;
    public bool isSoftCurrency = true;
    public double value;

    /// <summary>
    /// Coins that are already the player's, and saved, but not on the counter yet: they are still flying in, or wait
    /// for the reveal of their prize. They cannot be spent before they are shown, just as before they were saved.
    /// </summary>
    private double unshown;

    public event Action<Currency>? OnCurrencyAdded;
    public event Action<Currency>? OnCurrencyRemovedSuccess;
    public event Action<Currency>? OnCurrencyRemovedFailed;
    public event Action<Currency>? OnCurrencyChanged;

    public string Name => name;

    /// <summary>Held directly, so that coins settled while the scene is being torn down are still saved.</summary>
    internal CurrencyManager? Wallet { get; set; }

    public void Add(double amount, bool fireCallbacks)
    {
        if (amount < 0)
        {
            Remove(-amount, fireCallbacks: true);
            return;
        }

        value += Math.Truncate(amount);
        if (fireCallbacks)
            Announce(OnCurrencyAdded);
    }

    /// <returns>Whether the balance covered the amount; if not, it is unchanged.</returns>
    public bool Remove(double amount, bool fireCallbacks)
    {
        double whole = Math.Truncate(amount);
        if (!IsAmountAvailable(whole))
        {
            if (fireCallbacks)
                OnCurrencyRemovedFailed?.Invoke(this);
            return false;
        }

        value -= whole;
        if (fireCallbacks)
            Announce(OnCurrencyRemovedSuccess);
        return true;
    }

    public void SetValue(double balance)
    {
        value = Math.Max(0, balance);
        unshown = Math.Min(unshown, value);
        Announce(null);
    }

    /// <summary>
    /// Adds and saves a whole payment at once, so that a kill leaves the old balance or the new one, but keeps it off
    /// the counter until <see cref="Show"/> brings it there, as the coins land or the prize is revealed.
    /// </summary>
    public void AddUnshown(double amount)
    {
        double whole = Math.Max(0, Math.Truncate(amount));
        value += whole;
        unshown += whole;
        Announce(null);
    }

    /// <summary>Brings part of what was added unshown onto the counter, as an add would. It was saved already.</summary>
    public void Show(double amount)
    {
        unshown = Math.Max(0, unshown - Math.Max(0, amount));
        OnCurrencyAdded?.Invoke(this);
        OnCurrencyChanged?.Invoke(this);
    }

    public bool IsAmountAvailable(double amount) => amount <= value - unshown;

    public int IntValue() => (int)Math.Floor(value);

    public void ResetValue() => value = 0;

    public SavedCurrency GetSavedCurrency() => new(id, value);

    public string GetDisplayedValue() => (value - unshown).ToShortString();

    public override string ToString() => name;

    private void Announce(Action<Currency>? cause)
    {
        cause?.Invoke(this);
        OnCurrencyChanged?.Invoke(this);
        Wallet?.SaveCurrencies();
    }
}

/// <summary>One entry of the coins file.</summary>
public sealed record SavedCurrency(string id, double value);

/// <summary>What play is worth in coins.</summary>
public sealed class CurrencyConfigs
{
    public int CoinsPerKill = 2;
}
