namespace Bonehall.Baker;

/// <summary>The tools' icons in iron, gold and crystal, and the diagrams of where each one strikes.</summary>
public sealed class ToolArt : IRecipe
{
    private static readonly string[] Metals = ["65432", "6zyxw", "6MHGF"];

    /// <summary>The colours of the three damage figures, strongest first: light, face, shade.</summary>
    private static readonly string[] Strengths = ["tsr", "yxw", "ezy"];

    /// <summary>
    /// Half-columns and rows: the middle, above and below, the four diagonals, the far corners, the row's sides, the far ends.
    /// </summary>
    private static readonly (int X, int Y)[] Cells =
        [(0, 0), (0, 2), (0, -2), (1, 1), (-1, 1), (1, -1), (-1, -1), (2, 2), (-2, 2), (2, -2), (-2, -2), (2, 0), (-2, 0), (0, 4),
            (0, -4)];

    /// <summary>Which damage figure each of <see cref="Cells"/> takes, for pictures numbered on from the first.</summary>
    private static readonly (int Tool, int First, string Pictures)[] Patterns =
    [
        (1, 0, "1 133 1333..3 1333333 1223333 1222332 1222222"),
        (101, 0, "1 133 1333..3 1333333 1223333 1222332 1222222"),
        (201, 0, "1"), (201, 101, "1"),
        (202, 0, "1..1111"), (202, 101, "1..1111 1..2222"),
        (301, 0, "1111111111111 1..1111 1111111....11"),
        (301, 101, "1111111111111 1211122222222 1211111222211 1211111111111 1112222222222 1111111222222 1111111111122 " +
            "1122222222222 1121111222222 1121111111122 1222222222222 1221111222222 1111111222211"),
        (401, 0, "111..........11"), (401, 101, "111..........11 122..........22"),
        (501, 0, "1.2.2..2...2 1 1...2 1...2......2 1.2.2......2"),
        (501, 101, "1.1.1..1...1 1.2.2..2...2 1.2.1..2...2 1.2.1..2...1 1.1.1..2...1"),
        (10001, 0, "122..11222211"),
    ];

    public void Bake(Tray tray)
    {
        foreach (int tool in new[] { 101, 201, 202, 301, 401, 501 })
        {
            for (int grade = 0; grade < Metals.Length; grade++)
            {
                var icon = tray.Grid($"tool_{tool}").Swapped("zyxw", tool == 201 && grade == 1 ? "tsrq" : "zyxw")
                    .Swapped(Metals[0], Metals[grade]).Outlined();
                if (grade == 2)
                    icon.Put(tray.Grid("ui_spark"), tool is 101 or 202 ? icon.Width - 11 : 0,
                        tool is 101 or 202 ? icon.Height - 5 : 0);
                tray.Sprite($"game_level_tool_{tool}_{grade + 1:00}", icon);
            }
        }
        foreach (var (tool, first, pictures) in Patterns)
        {
            foreach (var (index, picture) in pictures.Split(' ').Index())
                tray.Sprite($"tool_pattern_{tool}_{first + index}", Diagram(picture));
        }
        var legend = new Canvas(11, 25);
        for (int i = 0; i < Strengths.Length; i++)
            legend.Put(Cell(Strengths[i]), 0, 9 * i);
        tray.Sprite("tool_pattern_unit_111", legend);
    }

    private static Canvas Diagram(string picture)
    {
        var diagram = new Canvas(39, 31);
        foreach (var (index, (x, y)) in Cells.Index())
        {
            bool struck = index < picture.Length && picture[index] != '.';
            diagram.PutCentered(struck ? Cell(Strengths[picture[index] - '1']) : Cell("332"), 19 + 7 * x, 15 - 3 * y);
        }
        return diagram;
    }

    private static Canvas Cell(string ramp) =>
        Canvas.FromRows("...#####... ..#aaaab#.. .#abbbbbb#. #abbbbbbbc# .#bbbbbbc#. ..#bcccc#.. ...#####...", "abc", ramp);
}
