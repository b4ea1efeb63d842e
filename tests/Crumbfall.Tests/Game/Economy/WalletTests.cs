using System.Text.Json.Nodes;

namespace Crumbfall.Tests.Game.Economy;

public sealed class WalletTests
{
    private static Currency Coins => CurrencyManager.Coins;
    private static string Counter => CoinCurrencyDisplayer.Instance.currencyTemplate.amount!.Value;

    [Theory]
    [InlineData(0.99, "0")]
    [InlineData(999, "999")]
    [InlineData(999.5, "1.00k")]
    [InlineData(1239, "1.23k")]
    [InlineData(12399, "12.3k")]
    [InlineData(100000, "100k")]
    [InlineData(1234567, "1.23m")]
    [InlineData(2.505e120, "2.50Z")]
    [InlineData(2.505e126, "2.50ab")]
    [InlineData(double.PositiveInfinity, "Inf")]
    public void Balances_are_cut_to_three_digits(double balance, string shown) =>
        Assert.Equal(shown, balance.ToShortString());

    [Fact]
    public void Whole_coins_are_kept_across_a_restart_and_cannot_be_overspent()
    {
        using var game = new Playthrough(AtLevel(1));
        Coins.Add(1214.9, true);
        Coins.Add(-5, false);
        Assert.False(Coins.Remove(1210, true));

        game.Restart(folder =>
        {
            var entry = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "currencies.json")))!["array"]![0]!;
            Assert.Equal("""{"id":"COIN","value":1209}""", entry.ToJsonString());
        });
        Assert.Equal("1.20k", Counter);
        Assert.True(Coins.Remove(1209, true));
    }

    [Theory]
    [InlineData("""{"array": [{"id": "CO""")]
    [InlineData("""[{"id": "COIN", "value": 5}]""")]
    [InlineData("""{"array": [{"id": "COIN", "value": 1e999}]}""")]
    [InlineData("""{"array": [{"id": "COIN"}]}""")]
    [InlineData("""{"array": [null]}""")]
    [InlineData("{}")]
    [InlineData("""{"array": []}""")]
    [InlineData("""{"array": [{"id": "GEM", "value": 5}]}""")]
    [InlineData("""{"array": [{"id": "COIN", "value": 41.5}]}""")]
    [InlineData("""{"array": [{"id": "COIN", "value": 3, "value": 90}]}""")]
    [InlineData("""{"array": [{"id": "COIN", "value": 90}, {"id": "COIN", "value": 3}]}""")]
    [InlineData("""{"array": [{"id": "COIN", "value": 3}], "array": [{"id": "COIN", "value": 90}]}""")]
    [InlineData("""{"array": [{"id": "COIN", "value": -5}]}""")]
    [InlineData("""{"array": [{"id": "COIN", "value": 90, "bonus": 1}]}""")]
    public void A_damaged_file_is_kept_aside_for_the_last_good_copy(string damaged)
    {
        using var game = new Playthrough(AtLevel(1));
        Coins.Add(40, true);
        Coins.Add(2, true);

        game.Restart(folder => File.WriteAllText(Path.Combine(folder, "currencies.json"), damaged));

        Assert.Equal(40, Coins.value);
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(App.Data.Location, "currencies.json.damaged-1")));
    }

    [Fact]
    public void A_kill_between_the_settings_and_the_coins_file_is_made_good_by_the_next_launch()
    {
        using var game = new Playthrough(AtLevel(1));
        Coins.Add(40, true);
        game.Step();
        var earlier = game.CopyFiles();

        PrizeIsland.self.SetPrizeIndex(7);
        Coins.Add(10, true);
        var killed = game.CopyFiles();
        killed[CurrencyManager.FileName] = earlier[CurrencyManager.FileName];
        game.KillAndRestart(killed);

        Assert.Equal((50, 7), (Coins.value, PrizeIsland.self.GetPrizeIndex()));
        game.Step();
        game.Restart();
        Assert.Equal((50, ""), (Coins.value, App.Settings.GetString(CurrencyManager.UnwrittenKey)));
    }

    [Fact]
    public void Overlapping_flights_save_their_whole_amounts_at_once_and_count_them_up_on_the_counter()
    {
        using var game = new Playthrough(AtLevel(1));
        Coins.SetValue(100);
        int finished = 0;
        _ = new CoinAnimationHandler(30, default, () => finished++, 1);
        _ = new CoinAnimationHandler(7, default, () => finished++, 2);
        Assert.Equal((137, "100"), (Coins.value, Counter));

        var stored = new HashSet<double>();
        game.WaitUntil(() => Counter != "100");
        Assert.InRange(int.Parse(Counter), 101, 103);
        Assert.False(Coins.Remove(120, true));
        Coins.Remove(40, true);
        for (int frame = 0; frame < 180; frame++, game.Step())
            stored.Add(StoredCoins(App.Data.Location));

        Assert.Equal((97, "97", 2), (Coins.value, Counter, finished));
        Assert.Equal([97], stored);
        _ = new CoinAnimationHandler(33, default, null, 1);
        Assert.Equal(33, GenericRewardAnimator.Instance.Owner.Children.Count);
    }

    [Theory]
    [InlineData("forced")]
    [InlineData("scene load")]
    [InlineData("quit")]
    public void A_flight_cut_short_settles_once_and_hears_no_later_flight(string cause)
    {
        using var game = new Playthrough(AtLevel(1));
        var flight = new CoinAnimationHandler(30, default, null, 1);
        game.WaitUntil(() => Counter != "0");

        if (cause == "forced")
            flight.ForceComplete();
        else if (cause == "quit")
            game.Restart();
        else
            GameManager.self.ReloadGame();
        game.Step();
        Assert.Equal((30, "30"), (Coins.value, Counter));

        _ = new CoinAnimationHandler(4, default, null, 1);
        game.Wait(3);
        game.Restart();
        Assert.Equal(34, Coins.value);
    }

    [Theory]
    [InlineData(Ease.EaseInQuad, 0.5f, 0.25f)]
    [InlineData(Ease.EaseInOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.EaseInExpo, 0, 1f / 1024)]
    [InlineData(Ease.Linear, 2, 1)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.EaseInOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.EaseOutElastic, 0.15f, 1.3536f)]
    public void Easings_follow_the_classic_curves(Ease ease, float t, float share) =>
        Assert.Equal(10 + 10 * share, CalculationEasing.GetEasingFunction(ease)!(10, 20, t), 0.002f);

    private static double StoredCoins(string folder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "currencies.json")))!["array"]![0]![
            "value"
        ]!.GetValue<double>();
}
