/*
 * Compares the wording of controls and hints in different places, so that one thing keeps one
 * name. Texts are collected with Sight.Readable, which is why the tests first wait for a control
 * to become opaque or a panel to appear. Changing a label or a hint in the game means changing it
 * wherever else it is used, and here too.
 */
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
        // Single insists that the shop button says just one thing, and that text must be among
        // those on the home screen's skins control.
        Assert.Contains(Sight.Readable(shop).Single(), home);
    }

    [Fact]
    public void The_tutorial_and_the_levels_ask_for_the_grab_and_the_throw_in_the_same_words()
    {
        List<string> seeking,
            carrying,
            carryingInALevel;
        // The tutorial is disposed before the level is started, as both games are reached through
        // the same static references. The lists read from it outlive it.
        using (var tutorial = new Playthrough())
        {
            for (int tap = 0; tap < 2; tap++)
            {
                tutorial.Wait(1);
                tutorial.Finger.Tap(Vector2.Zero);
            }
            PlayerSize.self.SizeUp();
            tutorial.Wait(2.5f);
            seeking = Read();
            carrying = ReadWhileCarrying(tutorial, 28);
        }
        using (var level = new Playthrough(AtLevel(4)).StartSparring())
            carryingInALevel = ReadWhileCarrying(level, 0);

        // Assert.Subset takes the larger set first: both phrases must be among the texts read, and
        // others may be there too.
        Assert.Subset(seeking.ToHashSet(), new HashSet<string> { "go and grab your rival!", "grab it from behind" });
        Assert.DoesNotContain(seeking, words => words.Contains("pick"));
        // Compares the complete filtered list, so a second hint that ends in "to throw" fails even
        // if the right one is there.
        Assert.Equal(["release to throw"], carrying.Where(words => words.EndsWith("to throw")));
        Assert.Equal(["release to throw"], carryingInALevel.Where(words => words.EndsWith("to throw")));
        Assert.Contains("carry it to the edge and release!", carrying);
        Assert.DoesNotContain(carrying.Concat(carryingInALevel), words => words.Contains("let go"));
    }

    private static List<string> ReadWhileCarrying(Playthrough game, float z)
    {
        game.Grab(z);
        game.Wait(0.6f);
        // Makes sure that the grab worked, so the words read next are those shown while carrying.
        Assert.True(Player.self.pickup.isHolding);
        return Read();
    }

    /// <summary>Every word on the screens and in the world, each text on one line.</summary>
    private static List<string> Read() =>
        [
            .. Sight
                .Readable(App.Scenes.Root)
                .Select(words =>
                    string.Join(' ', words.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
                ),
        ];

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
        // The thanks are due only at the end of the advert, and the done button marks that moment.
        game.WaitUntil(() => advert.DoneButton.IsRunning);
        Assert.Contains("thank you!", Sight.Readable(advert.Owner));
        game.TapWhenReady(advert.DoneButton.Owner);
        // Finishing the advert has to lead back to the results, not on to a new round.
        Assert.True(GameManager.self.gameOver);
    }
}
