using Crumbfall.Content.Creatures;

namespace Crumbfall.Harness.Monkeys;

/// <summary>Watches over a monkey's visit for what must never happen, even though the game logs no error.</summary>
internal sealed class Keeper(BuildKind build)
{
    private readonly HashSet<string> owned = [];
    private readonly HashSet<string> faults = [];

    public IEnumerable<string> Faults => faults;

    public void Report(string fault) => faults.Add(fault);

    public void CheckProgress()
    {
        if (App.Scenes.CurrentName != SceneIds.MainName)
            return;
        if (CurrencyManager.Coins.value < 0)
            Report($"The coins are down to {CurrencyManager.Coins.value}.");
        if (SizeUpPowerUp.self.GetCount() < 0)
            Report($"The size-up charges are down to {SizeUpPowerUp.self.GetCount()}.");

        // The test build has a button that locks every skin.
        if (build != BuildKind.Test)
            CheckSkins();
    }

    /// <summary>For a round that is well under way: nothing of the menus may have come into it.</summary>
    public void CheckRound()
    {
        if (Player.self.dead)
            return;
        if (!float.IsFinite(PlayerMovement.self.Owner.Position.LengthSquared()))
            Report("The player is nowhere.");
        if (CameraMovement.self.target != PlayerMovement.self.Owner)
            Report($"In a round the camera follows {CameraMovement.self.target}.");
        if (Paw.InReach().Find(control => control != WiggleOutButton.self?.button) is { } stray)
            Report($"In a round {stray.Owner} can be pressed.");
    }

    private void CheckSkins()
    {
        foreach (string skin in SkinBook.All.Select(skin => skin.skinName))
        {
            if (PlayerAvatars.self.skinUnlocked(skin))
                owned.Add(skin);
            else if (owned.Remove(skin))
                Report($"The skin '{skin}' was lost.");
        }
    }
}
