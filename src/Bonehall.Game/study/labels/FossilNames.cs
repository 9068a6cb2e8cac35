namespace Bonehall.Game;

/// <summary>Writes a fossil's name as far as the player has uncovered it.</summary>
public static class FossilNames
{
    /// <summary>The letters that are still hidden get a colour of their own.</summary>
    public static void ShowName(this WorldText text, FossilData? dt)
    {
        text.UpdateText(dt?.NameRaw ?? WorldText.STR_DEFAULT, dt?.NamePercent ?? 100);
        foreach (var part in text.PartList.Where(part => part.Character == '?'))
            part.Renderer.Color = Constants.CLR_NAME_SECRET;
    }
}
