/*
 * Draws one row per wallet currency, where a row's place in currencyItems matches its currency's
 * place in the manager's list. Init subscribes to each currency, so a balance change redraws that
 * currency's row alone, while enabling the component redraws them all. Rows are spawned from a
 * template on first need.
 */
namespace Crumbfall.Game;

/// <summary>A list with a row for every currency of the wallet.</summary>
public class CurrencyDisplayer : Component
{
    public CurrencyManager currencyManager;
    public List<CurrencyItem> currencyItems = [];
    public CurrencyItem currencyTemplate;
    public SceneObject? currencyItemParent;

    public virtual void Init()
    {
        currencyItems = [];
        currencyManager = CurrencyManager.Instance;
        foreach (var currency in currencyManager.currencies)
        {
            currency.OnCurrencyChanged += Display;
            currency.OnCurrencyAdded += added => Log.Info($"{added.Name} added successfully");
            currency.OnCurrencyRemovedSuccess += _ => Log.Info("Product bought successfully");
            currency.OnCurrencyRemovedFailed += held =>
                Log.Info($"Couldn't buy this product because you only have {held.GetDisplayedValue()} {held.Name}");
        }
    }

    public virtual void Display() => currencyManager.currencies.ForEach(Display);

    public virtual void Display(Currency currency)
    {
        var configured = currencyManager.currencies;
        // An unknown currency is only logged: the loop below then finds no match, so no row is
        // spawned or changed.
        if (!configured.Contains(currency))
            Log.Info($"The currency {currency} doesn't exist in the CurrencyManager currencies list.");

        for (int i = 0; i < configured.Count; i++)
        {
            if (configured[i] == currency)
                GetCurrencyItem(currency, i).Display(currency);
        }
    }

    public virtual CurrencyItem GetCurrencyItem(Currency currency, int index)
    {
        // Fills the list up to the index, so a first draw of index 2 spawns three rows, and rows 0
        // and 1 keep the default name until their own currencies are drawn.
        while (currencyItems.Count <= index)
        {
            var row = currencyTemplate.Owner.Spawn(currencyItemParent ?? Owner);
            row.Name = "Currency default name";
            currencyItems.Add(row.Get<CurrencyItem>());
        }

        currencyItems[index].Owner.Name = currency.Name;
        return currencyItems[index];
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable() => Display();
}
