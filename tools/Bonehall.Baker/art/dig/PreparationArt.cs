/*
 * Bakes a mound with an emblem behind it and a bone in front, and a medallion of nested discs,
 * each painted from back to front.
 */
namespace Bonehall.Baker;

/// <summary>The pictures of the dialogs before and after a dig.</summary>
public sealed class PreparationArt : IRecipe
{
    public void Bake(Tray tray)
    {
        // Both ovals are centred at the canvas's lower edge, which cuts them to a flat-bottomed
        // heap.
        var heap = new Canvas(44, 16).Oval(22, 16, 22, 11, 'i').Oval(25, 15, 13, 14, 'i').Lit('j', 'h')
            .Grain(10, 8, 26, 7, "hhj", 12, 2, 2, 4).Outlined('g');
        tray.Sprite("prepare_mound", new Canvas(50, 30).Oval(26, 27, 24, 3, Paint.Shadow)
            .PutStanding(tray.Grid("map_emblem_4"), 30, 17)
            .PutStanding(heap, 24, 29).Put(tray.Grid("site_bone"), 10, 20), Pivot.At(25, 28));
        tray.Sprite("result_medallion", new Canvas(54, 54).Oval(27, 27, 27, 27, 'x').Oval(26.5, 26.5, 26.3, 26.3, 'z')
            .Oval(27, 27, 25, 25, '#').Oval(27, 27, 24, 24, 'E').Oval(27, 28, 20, 20, 'F').Outlined());
    }
}
