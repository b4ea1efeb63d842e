using Crumbfall.Content.Screens;

namespace Crumbfall.Tests.Game.Screens;

/// <summary>What the controls say is what they lead to, in the same words wherever they are.</summary>
public sealed class PlainWordsTests
{
    [Fact]
    public void The_home_screen_and_the_results_call_the_place_of_the_skins_by_one_word()
    {
        using var game = new Playthrough(AtLevel(4));
        game.Settled();
        var home = Sight.Readable(PlayerAvatars.self.mainObj);

        game.Lose(kills: 2);
        var shop = UIManager.self.newEndGameButton.ShopButton;
        game.WaitUntil(() => Sight.Opacity(shop) > 0.99f);
        Assert.Contains(Sight.Readable(shop).Single(), home);
    }

    [Fact]
    public void The_advert_offer_says_what_it_is_for_and_the_advert_ends_with_thanks()
    {
        using var game = new Playthrough(AtLevel(4), WithoutShop);
        game.Lose();
        var offer = UIManager.self.interstitialAdButton;
        game.WaitUntil(() => Sight.Opacity(offer) > 0.99f);
        Assert.Equal(["support us"], Sight.Readable(offer));

        game.TapWhenReady(offer);
        var advert = App.Scenes.Find<AdvertPanel>()!;
        game.WaitUntil(() => advert.DoneButton.IsRunning);
        Assert.Contains("thank you!", Sight.Readable(advert.Owner));
        game.TapWhenReady(advert.DoneButton.Owner);
        Assert.True(GameManager.self.gameOver);
    }
}
