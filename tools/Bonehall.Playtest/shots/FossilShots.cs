/*
 * Lays fossil views out on a wall that hides the game. Run makes a sheet for each stand type,
 * while Growth shows one fossil at several shares of its parts and two small stands. Both take
 * records from Owned, which builds them apart from the loaded save, and place them with Show. Wall
 * must come first, since it switches off the renderers that exist when it is called.
 */
namespace Bonehall.Playtest;

/// <summary>The fossil views on a plain wall, in front of whatever the game shows.</summary>
public static class FossilShots
{
    private const int SheetWidth = 1500, SheetHeight = 1120, CaptionHeight = 16;

    /// <summary>The room that a view and its caption get on a sheet, by stand type.</summary>
    private static readonly Vector2[] Cells = [new(240, 80), new(92, 78), new(124, 91), new(150, 110), new(150, 240)];

    [Command("fossils", "DIR [--lang CODE]")]
    public static int Run(Arguments args)
    {
        using var graphics = new HiddenWindow();
        using var studio = new Studio(args.Word(0, "The folder"), args.Option("lang") ?? "en", graphics.Renderer);
        var game = studio.Start();
        var sheet = new Vector2(SheetWidth, SheetHeight) / 2;
        foreach (var family in FossilMaster.Ids.GroupBy(id => (int)FossilMaster.GetStandType(id)))
        {
            // Stand types count from 1 and the array from 0.
            var cell = Cells[family.Key - 1];
            // The sheet is 750 by 560 units, half its size in pixels. Cells 92 wide give 750 / 92
            // = 8 columns, rounded down.
            int columns = (int)(sheet.X / cell.X);
            var wall = Wall();
            foreach (var (i, id) in family.Index())
            {
                // The floor lies 16 above the bottom of its cell, which leaves room for the
                // caption. The first cell of type 2 gets x 46 - 375 = -329 and y 280 - 78 + 16 =
                // 218.
                var floor = new Vector2((i % columns + 0.5f) * cell.X - sheet.X / 2,
                    sheet.Y / 2 - (i / columns + 1) * cell.Y + CaptionHeight);
                var fossil = Owned(id, 100);
                Show(wall, fossil, floor + new Vector2(0, family.Key == 1 ? 28 : 0), $"{id} {fossil.NameRaw}", floor);
            }
            game.Step();
            studio.Snap($"fossils-{family.Key}", SheetWidth, SheetHeight);
            // Without this the next family would be drawn among the nodes of the last.
            wall.Destroy();
        }
        return 0;
    }

    [Shot("fossil-growth")]
    public static void Growth(Studio studio)
    {
        var game = studio.Start(Saves.Full);
        var wall = Wall();
        foreach (var (i, percent) in ((int[])[0, 25, 50, 75, 100]).Index())
        {
            Vector2 floor = new(i % 2 * 124 - 62, 146 - i / 2 * 88);
            Show(wall, Owned(1301, percent), floor, $"{percent}%", floor);
        }
        Show(wall, Owned(1101, 60), new(0, -166), "", default);

        var stands = DataManager.Instance.Museum.Current.GetAllDisplayList()
            .Where(display => display.StandType == StandType.TYPE_1).ToList();
        // Parts come off the end until three are left, so the stand is shown partly filled.
        while (stands[0].Stand1PartList.Count > 3)
            stands[0].RemoveStand1Part(stands[0].Stand1PartList[^1].Part);
        foreach (var (i, stand) in stands.Take(2).Index())
        {
            var display = GameDisplay.Create(wall.Group("stand", (i * 124 - 62, -100)));
            display.InitInStatus(stand.Id);
            display.Fossil!.Hide(false);
            display.Fossil1Main!.SetButtonVisible(i == 0, false);
            // Puts the finished stand view in the wall's layer and frees it from masks, so that it
            // shows in front of the backdrop.
            SortingLayerControl.UpdateLayerInner(display.Node, SortingLayerName.UI, MaskInteraction.None);
        }
        game.Wait(0.2);
    }

    /// <summary>A record that owns this share of its parts, picked as digs might bring them.</summary>
    public static FossilData Owned(int fossilId, int percent)
    {
        var fossil = FossilData.Create(fossilId)!;
        // The key scatters the parts but gives the same pick every time: ids 1 to 7 are taken in
        // the order 1, 4, 7, 3, 6, 2, 5. The count is rounded down, so 50 percent of 7 parts is 3,
        // namely 1, 4 and 7.
        foreach (var part in fossil.PartList.OrderBy(part => (part.Id - 1) * 5 % 7).Take(fossil.PartList.Count * percent / 100))
            fossil.AddPartCnt(part.Id, isCollection: false);
        fossil.UpdateOwnPercent();
        return fossil;
    }

    private static Node Wall()
    {
        // An earlier wall that still stands would be hidden as well.
        Node.Roots.ToList().ForEach(root => root.GetAllBelow<Renderer>().ForEach(renderer => renderer.Enabled = false));
        var wall = new Node("wall").Sorted(SortingLayerName.UI, mask: MaskInteraction.None);
        wall.Sheet(new Color(0.09f, 0.23f, 0.29f, 1), (SheetWidth, SheetHeight), order: -1000);
        return wall;
    }

    private static void Show(Node wall, FossilData fossil, Vector2 at, string caption, Vector2 floor)
    {
        GameFossil.Create(fossil, wall).InitLocalPosition(at);
        wall.Text(caption, floor - new Vector2(0, 8), Align.Center);
    }
}
