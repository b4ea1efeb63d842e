/*
 * Hands a NameMaker the raw material for opponents' names. The words are kept as plain text, and
 * Words cuts them into new lists whenever GiveTo runs. ArenaSection asks for twice the greatest
 * number of opponents, so 32 names for 16.
 */
namespace Crumbfall.Content.Arena;

/// <summary>The words that opponents' names are made of: enough stems for a ranked board, with some to spare.</summary>
internal static class NameParts
{
    private const string Prefixes = "lil big mr ms sir dr dj mad sly hot top wee old its the";
    private const string Suffixes = "2 3 5 7 9 11 22 42 77 99 X XL Jr Pro Fan Pop Pal Go TV";
    private const string Stems = """
        Acorn Alfie Apple Bagel Basil Bean Benny Berry Bingo Biscuit Blip Bobo Bonbon Boots Bounce Brie Bubba
        Bubbles Buddy Bumble Bunny Button Buzz Candy Cashew Cherry Chili Chip Chomp Churro Clover Coco Comet Cookie
        Crumb Crunch Curly Daisy Dash Dizzy Doodle Dottie Dozer Dumpling Echo Fig Fizz Flip Fluff Frosty Fudge Gizmo
        Ginger Goober Gummy Hazel Honey Hopper Iggy Jam Jazz Jelly Jinx Juno Kiki Kiwi Latte Lemon Lolly Lulu Luna
        Mango Maple Melon Milo Minty Miso Mochi Mojo Momo Muffin Munch Nacho Nibble Noodle Nova Nugget Olive Ollie
        Otto Panda Peach Peanut Pebble Pecan Pepper Pickle Pinchy Pip Pixel Plum Pogo Poppy Pretzel Pudding Puff
        Radish Rocket Ruby Rusty Salsa Scoop Scout Shelby Skip Snack Snap Sparky Sprout Spud Sugar Sunny Sushi
        Taco Taffy Tango Tater Tiko Toast Toffee Tofu Truffle Tulip Turbo Twig Waffle Wasabi Wiggle Yoyo Yuzu Ziggy
        Zip Zoom
        """;

    public static void GiveTo(NameMaker maker, int amount)
    {
        maker.amountToGenerate = amount;
        maker.prefixes = Words(Prefixes);
        maker.stems = Words(Stems);
        maker.suffixes = Words(Suffixes);
        maker.flags = [.. Flags.All];
    }

    /// <summary>
    /// Splits at spaces and at both line-break characters, because Stems runs over several lines.
    /// Without RemoveEmptyEntries, a "\r\n" break or a doubled space would put an empty word in the
    /// list, and with it an empty part in a name.
    /// </summary>
    private static List<string> Words(string text) =>
        [.. text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)];
}
