namespace Bonehall.Game;

public sealed class GameMuseumRoom : ObjectBase
{
    public TileControl Tile { get; set; } = null!;
    public MuseumOrder ObjectOrder { get; } = new(3);
    public List<DisplayMakeEntity> DisplayEtList { get; } = [];
    public SortingLayerName BaseLayerName => SortingLayerName.Default;
    public bool IsOnScreen => true;
    public void FadeoutMoney(MoneyMakeEntity et) { }
    public void FadeoutRoomMoney() { }
}
