/*
 * Gives the round tests short names for the game's singletons, and ways to set out food, drop a
 * squish box and read the event log. The properties look the singletons up at each use, so they
 * follow a restart.
 */
using System.Text.Json.Nodes;
using Crumbfall.Content.Foods;

namespace Crumbfall.Tests.Game.Arena;

/// <summary>What the tests of a round share.</summary>
internal static class Bout
{
    public static Player Me => Player.self;
    public static Vector3 MyPlace => PlayerMovement.self.Owner.Position;
    public static List<Ant> Opponents => AIManager.self.aliveAnts;
    public static (string, string) Headline =>
        (UIManager.self.gameOverText.Value, UIManager.self.gameOverSubText.Value);

    public static Vector3 Place(this Ant opponent) => opponent.movement.Owner.Position;

    public static ShredableObject ServeCake(Vector3 place) => Picnic.Lay(FoodBook.Cake, place).shredableObj;

    /// <summary>Puts a squish box where something stands, as falling food does.</summary>
    public static void DropFoodOn(Vector3 place, string name = "Shredable Brown Macaroon")
    {
        // The name goes on the outermost object, while the tag, layer and collider go on the
        // innermost, so whoever is touched must climb two parents to learn which food it was.
        var box = App.Scenes.Root.AddChild(name, place).AddChild("animated").AddChild("model");
        (box.Tag, box.Layer) = (Tags.FallingObject, Layers.KillZone);
        box.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 12, 1) });
    }

    /// <summary>The logged calls of one kind.</summary>
    public static List<JsonNode> Calls(this Playthrough game, string call) =>
        [.. game.Events.Select(line => JsonNode.Parse(line)!).Where(line => (string?)line["call"] == call)];
}
