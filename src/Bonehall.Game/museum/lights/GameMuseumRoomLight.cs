namespace Bonehall.Game;

/// <summary>A wash over the whole room that is seen only under a tint.</summary>
public sealed class GameMuseumRoomLight : GameBaseLight
{
    protected override void UpdateDefaultView(float duration, bool isAnim) =>
        EntityList.ForEach(part => UpdatePart(part.Renderer, part.DefaultColor.WithAlpha(0), duration, isAnim));
}
