/*
 * Bakes two four-frame loops, in which a coin turns and a streak of light crosses a gem.
 */
namespace Bonehall.Baker;

/// <summary>The turning coin and the glinting gem that visitors drop.</summary>
public sealed class MoneyArt : IRecipe
{
    private static readonly string[] CoinTurn =
    [
        "..zzzz.. .z6yyyx. zzyxxyyx zyxyyzyx zyxyyzyx zyyzzyyx .yyyyyx. ..xxxw..",
        "..zzw. .z6yxw zyxyxw zyxzxw zyxzxw zyyzxw .yyyxw ..xxw.",
        "6z zy zy zx zx yx yx xw",
    ];

    public void Bake(Tray tray)
    {
        Canvas[] coins = [.. CoinTurn.Select(rows => Canvas.FromRows(rows).Outlined())];
        for (int i = 0; i < 4; i++)
        {
            // The fourth frame mirrors the second, so three drawings make the full turn.
            tray.Sprite($"money_coin_{i}", i < 3 ? coins[i] : coins[1].Flipped());
            var gem = tray.Grid("gem");
            var glint = new Canvas(gem.Width, gem.Height).Line(Paint.Wash('6', 0.75), 2, (i * 4, 0), (i * 4 - 6, gem.Height));
            // Swapping the outline key for an empty one keeps the streak, which moves four columns
            // a frame, off the outline.
            tray.Sprite($"money_gem_{i}", gem.Put(glint.Clipped(gem.Swapped("#", ".")), 0, 0));
        }
    }
}
