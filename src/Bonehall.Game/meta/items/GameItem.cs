/*
 * Builds the picture of an item and plays its flight to a point on the screen. Create sets the id,
 * binds the entity and runs Init, in that order, and RunAppeal then plays the animation. The
 * caller chooses whether the picture removes itself at the end or is handed over through
 * onComplete.
 */
namespace Bonehall.Game;

/// <summary>An item's picture in flight: out of the purse when one is used, into it when one is won.</summary>
public sealed class GameItem : GameMoney
{
    /// <summary>Units a second.</summary>
    private const float Speed = 420;

    private const float FadeSeconds = 0.2f;

    private static readonly (float Degrees, float Seconds)[] Wiggle = [(10, 0.05f), (-10, 0.1f), (10, 0.1f), (0, 0.05f)];

    private SpriteRenderer _iconRdr = null!;

    public int ItemId { get; private set; }

    public static GameItem Create(int amount, ItemId itemId, Node? parent) =>
        Create(ItemMakeEntity.Create((int)itemId, amount, Vector2.Zero, parent));

    public static GameItem Create(ItemMakeEntity et)
    {
        var item = Templates.Instantiate<GameItem>(et.Parent);
        // Has to be set before Init, which gives up on an id of 0 and needs the id to choose the
        // sprite.
        item.ItemId = et.ItemId;
        item.Bind(et);
        item.Init();
        return item;
    }

    /// <summary>Money makes no item.</summary>
    public static new GameItem? Create(int gold, MoneyType type, Node? parent) => null;

    public override bool Init()
    {
        if (ItemId == 0 || !base.Init())
            return false;
        _animator!.Enabled = false;
        _iconRdr.Sprite = Assets.Sprite($"game_roulette_item_{ItemId}");
        return true;
    }

    /// <summary>Flies to a local position as a white shape, takes its colours there, and wiggles.</summary>
    public void RunAppeal(Vector2 endPos, bool isAutoRemove, Action<GameItem>? onComplete)
    {
        if (!Entity.CanTap)
            return;
        ReleaseAnim();
        // The flight takes at least 0.2 seconds: 210 units take 0.5, while 42 units would take 0.1
        // and are raised to 0.2.
        float seconds = Math.Max(Vector2.Distance(Node.LocalPosition, endPos) / Speed, FadeSeconds);
        _iconRdr.Material = new() { ColorRate = 1 };
        _iconRdr.Material.ColorRateTo(0, FadeSeconds).After(seconds).OwnedBy(this);
        Node.LocalScale = new(0.5f);
        Node.ScaleTo(1, seconds);

        var flight = Tween.Sequence().Then(Node.Move(endPos, seconds).Eased(Ease.InQuad)).Call(() => _light!.Show(true))
            .Wait(0.05f);
        // The turns take 0.3 seconds together and end at 0 degrees, so the picture is upright when
        // it is handed over.
        foreach (var (degrees, turnSeconds) in Wiggle)
            flight.Then(Node.RotateTo(degrees, turnSeconds).Eased(Ease.InOutQuad));
        if (isAutoRemove)
        {
            flight.Wait(0.5f).Then(Node.ScaleTo(2, seconds));
            // The fade runs beside the growth, which lasts no less than 0.2 seconds, so the
            // picture is gone by the time the growth ends.
            _rdrList.ForEach(renderer => flight.Join(renderer.FadeTo(0, FadeSeconds)));
        }
        flight.Wait(0.2f).OwnedBy(this).OnComplete(() =>
        {
            // With isAutoRemove the callback gets an item already removed. Without it, the
            // receiver has to call Remove, as GameItemButton.PlaceRadar does.
            if (isAutoRemove)
                Remove();
            onComplete?.Invoke(this);
        });
        // Runs as soon as the flight has been set up, not on arrival.
        Entity.SetStatusCatched(false);
    }

    [Template("Prefabs/World/GameItemPrefab")]
    private void Build(Node root) =>
        _iconRdr = BuildBody(root, "game_roulette_item_dollar_bag", hasRays: true).Get<SpriteRenderer>()!;
}
