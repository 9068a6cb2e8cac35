/*
 * Lists the looks from which PeopleArt bakes figures, as plain data built once when the class is
 * first used. A look names its colour ramps and the grids that Doll stacks for head and clothes.
 * PeopleArt goes through both arrays alike, but a look in Staff also gets the clips of StaffClips.
 * The name becomes the controller's name and, in lower case, the start of its sprite names, so two
 * looks must not share one.
 */
namespace Bonehall.Baker;

/// <summary>Everybody who walks through the museum.</summary>
public static class Cast
{
    /// <summary>
    /// Ramps run from light to dark, and their lengths count: Look.Dye joins skin, hair, top,
    /// trousers, hat and trim into 3+3+3+2+3+3 = 17 keys that answer its placeholders by position.
    /// A ramp one key short would shift the colours after it.
    /// </summary>
    private const string Pale = "WVt", Tan = "VUt", Deep = "UTs";
    private const string Black = "321", Brown = "ihg", Dark = "hgf", Blond = "zyx", Ginger = "tsr", Grey = "543", White = "654";
    private const string Red = "tsr", Wine = "srq", Gold = "zyx", Green = "DCB",
        Forest = "CBA", Teal = "HGF", Blue = "LKJ", Navy = "KJI",
        Ice = "MLK", Pink = "6SR", Violet = "SRQ", Plum = "RQP", Cream = "edc", Khaki = "dcb", Camel = "jih";

    /// <summary>
    /// Order within the head string matters, because Doll wipes the upper rows of what is already
    /// drawn when it meets a word that starts with "hat"; hair therefore stands before the hat.
    /// Digs picks the tool of the dig clips and stays a pick where it is not set. StaffClips knows
    /// Main01 and Main02 by name, so renaming them would lose their scenes.
    /// </summary>
    public static readonly Look[] Staff =
    [
        new("Main01", Pale, "short hat_pith", Brown, Green, "cb", "belt kerchief", Gold) { IsSummery = true },
        new("Main02", Pale, "wild moustache", White, White, "21", "coat", Red) { Digs = Tool.Hammer },
        new("Main03", Tan, "short beard hat_hard", Dark, Blue, "hg", "belt", Hat: Gold) { Digs = Tool.Shovel },
        new("Main04", Pale, "short ponytail hat_cap", Ginger, Gold, "KJ", "overalls", Hat: Teal),
        new("Main05", Deep, "short hat_hard", Black, Red, "32", "stripes belt", "6zy", White),
        new("Main06", Tan, "long hat", Black, Violet, "cb", "belt kerchief", Teal, Camel) { Digs = Tool.Shovel },
    ];

    public static readonly Look[] Visitors =
    [
        new("Customer1_01", Pale, "short", Black, Navy, "JI", "tie", Red),
        new("Customer1_02", Tan, "short shades hat", Dark, Red, "dc", "camera", Navy) { IsSummery = true },
        new("Customer1_03", Pale, "long", Ginger, Gold, "yx", "dress", White),
        new("Customer1_04", Deep, "curly", Dark, Pink, "RQ", "skirt satchel", Gold),
        new("Customer1_05", Pale, "spiky", Blond, Blue, "21", "print", White),
        new("Customer1_06", Deep, "short hat_cap", Black, Gold, "KJ", "pack", Green, Red),
        new("Customer1_07", Pale, "bob hat_beret", Black, White, "21", "stripes skirt", Navy, Wine),
        new("Customer1_08", Tan, "long hat_sun", Brown, Ice, "LK", "dress", Violet) { IsSummery = true },
        new("Customer1_09", Pale, "short beard hat_wool", Ginger, Forest, "hg", "belt", Cream, Blue),
        new("Customer1_10", Pale, "short ponytail", Blond, Violet, "32", "satchel", Teal),
        new("Customer1_11", Tan, "spiky phones", Plum, Grey, "JI", "pack", Red),
        new("Customer1_12", Pale, "short glasses", Brown, Camel, "21", "coat", Teal),
        new("Customer1_13", Tan, "bun glasses", Black, Red, "21", "skirt pearls"),
        new("Customer1_14", Deep, "beard", Black, White, "KJ", "overalls"),
        .. Aged(Age.Child,
            new("Customer2_01", Pale, "short hat_cap", Brown, White, "KJ", "stripes", Red, Red) { IsSummery = true },
            new("Customer2_02", Tan, "spiky", Black, Gold, "BA", "pack", Blue) { IsSummery = true },
            new("Customer2_03", Pale, "bob pigtails", Blond, Pink, "SR", "dress", Red),
            new("Customer2_04", Deep, "curly bow", Black, Gold, "yx", "dress", Pink),
            new("Customer2_05", Pale, "hat_hood", Brown, Green, "CB", "tail", Gold, Green),
            new("Customer2_06", Pale, "bob hat", Dark, Ice, "JI", "skirt pack", Red, Gold),
            new("Customer2_07", Deep, "short hat_wool", Black, Red, "KJ", "overalls", White, Violet),
            new("Customer2_08", Tan, "long bow", Ginger, Teal, "65", "skirt", White)),
        .. Aged(Age.Old,
            new("Customer3_01", Pale, "bald moustache", White, Camel, "32", "tie cane", Wine),
            new("Customer3_02", Pale, "bun glasses", White, Violet, "RQ", "dress pearls", Cream),
            new("Customer3_03", Pale, "short moustache hat_top", Grey, Black, "21", "coat cane", Wine, Black),
            new("Customer3_04", Tan, "short hat_scarf", White, Cream, "BA", "skirt cane", Hat: Wine),
            new("Customer3_05", Deep, "short beard hat_beret", White, Blue, "cb", "muffler", Gold, Khaki),
            new("Customer3_06", Tan, "bald beard glasses", Grey, Wine, "hg", "belt cane")),
    ];

    /// <summary>
    /// Copies the looks with the age set and keeps their other properties, such as IsSummery. Age
    /// changes no colours or grids here; Doll.Assemble reads it to shorten the body.
    /// </summary>
    private static IEnumerable<Look> Aged(Age age, params Look[] looks) => looks.Select(look => look with { Age = age });
}
