namespace Crumbfall.Game;

/// <summary>The coin counter. Only the shop cohorts see it, but it always follows the balance.</summary>
public sealed class CoinCurrencyDisplayer : SingletonComponent<CoinCurrencyDisplayer>
{
    public CurrencyItem currencyTemplate;
    public Currency currency;
    public CurrencyManager currencyManager;

    protected override void OnCreate()
    {
        currencyTemplate.Owner.SetActive(ABTestManager.TestingShop);
        currencyManager = CurrencyManager.Instance;
        currency.OnCurrencyChanged += currencyTemplate.Display;
        currencyTemplate.Display(currency);
    }
}
