/*
 * Gives the game scene one place to get atlases, materials, button sprites and fonts. The atlases
 * and materials are built once with the instance and stay the same objects for its lifetime. The
 * sprites and fonts hold nothing here: each read goes through to ButtonStyle or Font, so it
 * returns whatever they supply at that moment.
 */
namespace Bonehall.Game;

/// <summary>The assets that the game scene's code asks for by role.</summary>
public sealed partial class GameResource : BaseReference<GameResource>
{
    public SpriteAtlas UIAtlas { get; } = new();
    public SpriteAtlas MuseumAtlas { get; } = new();
    public SpriteAtlas MapAtlas { get; } = new();
    public SpriteAtlas ResearchAtlas { get; } = new();
    public SpriteAtlas Fossil1Atlas { get; } = new();

    public Material ResearchFossilMat { get; } = new();
    public Material OverlayMat { get; } = new() { Blend = Blend.Overlay };

    public Sprite? ButtonBlueUpSpr => ButtonStyle.Blue.Up;
    public Sprite? ButtonBlueDownSpr => ButtonStyle.Blue.Down;
    public Sprite? ButtonOrangeUpSpr => ButtonStyle.Orange.Up;
    public Sprite? ButtonOrangeDownSpr => ButtonStyle.Orange.Down;
    public Sprite? ButtonGreenUpSpr => ButtonStyle.Green.Up;
    public Sprite? ButtonGreenDownSpr => ButtonStyle.Green.Down;
    public Sprite? ButtonDisableSpr => ButtonStyle.Grey.Up;

    public Font JaIAPFont => Font.Japanese;
    public Font KoIAPFont => Font.Korean;
    public Font ChIAPFont => Font.SimplifiedChinese;
}
