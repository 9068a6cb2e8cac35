/*
 * Builds one segment of the prize wheel, gives it a prize, lights it up and pays the prize out.
 * Create makes the background, highlight, icon, tag and amount, which SetType then fills in.
 * SetType has to run before RunDecide, which reads Type and Amount only when its blinks have
 * ended. CatchMoney and CatchItem can also be called on their own, and both pass their view
 * through Send.
 */
using System.Globalization;

namespace Bonehall.Game;

/// <summary>One segment of the wheel, with its prize.</summary>
public sealed class GameRoulettePart : ObjectBase
{
    public static readonly Color CLR_COIN = new(0.97f, 0.9253f, 0.3007f), CLR_GEM = new(0.2008f, 0.5546f, 0.755f),
        CLR_BUS = new(0.95f, 0.6086f, 0.2185f), CLR_LIGHT = new(0.6569f, 0.6219f, 0.565f),
        CLR_DRINK = new(0.3559f, 0.73f, 0.3066f), CLR_OIL = new(0.888f, 0.3909f, 0.2548f),
        CLR_RADAR = new(0.2528f, 0.7553f, 0.881f), CLR_MAGNET = new(0.4742f, 0.4028f, 0.76f);

    private const float PrizeRadius = 67, HighlightAlpha = 0.5f, BlinkSeconds = 0.1f;
    private const float TagHeight = 11, TagMargin = 5, DigitWidth = 6;
    private const int Blinks = 5;

    private static readonly Color RareColor = new(0.943f, 0.587f, 0.183f);

    private ObjectRenderer _highlightRdr = null!, _iconRdr = null!, _bgRdr = null!;
    private SpriteRenderer _tagRdr = null!;
    private WorldText _infoTxt = null!;

    public RoulettePartType Type { get; private set; }

    public int Amount { get; private set; } = 1;

    public bool IsRare { get; private set; }

    public float OffsetEndAngle { get; private set; }

    /// <param name="degrees">Where its middle lies, clockwise from the top.</param>
    public static GameRoulettePart Create(Node wheel, int index, float degrees) =>
        Templates.Build<GameRoulettePart>($"part{index}", wheel, (part, root) =>
        {
            // The root sits in the middle of the segment, so Node.Position can serve as the place
            // where effects and prizes start. The two segment pictures are moved back by the same
            // vector, which centres them on the wheel.
            var place = root.LocalPosition = RouletteShow.OnCircle(degrees, PrizeRadius);
            part._bgRdr = root.Picture($"roulette_segment_{index}", -place).AsObject();
            part._highlightRdr = root.Picture($"roulette_highlight_{index}", -place, RouletteOrder.Highlight, "highlight")
                .AsObject();
            part._highlightRdr.Renderer.Material = new Material { Blend = Blend.Additive };
            var prize = root.Group("prize").Sorted(order: RouletteOrder.Prize);
            part._iconRdr = prize.Picture(null, at: (0, 6), name: "icon").AsObject();
            part._tagRdr = prize.Panel("ui_slip", (TagHeight, TagHeight), at: (0, -16), name: "tag");
            part._infoTxt = prize.Raised(1).Text("", at: (0, -15.5f), font: FontAtlas.Score, name: "amount");
        });

    /// <summary>
    /// HideHighlight needs _highlightRdr, so the callback in Create must have run before this.
    /// </summary>
    public override bool Init()
    {
        if (!base.Init())
            return false;
        HideHighlight();
        return true;
    }

    /// <summary>
    /// Stores the prize and redraws the segment to match. A rare prize is raised here: 20 gems
    /// become 30, 3000 coins become 6000, and 1 item becomes 2. The amount passed in must therefore
    /// be the plain one.
    /// </summary>
    public void SetType(RoulettePartType type, int amount, float offsetEndAngle, bool isRare)
    {
        (Type, OffsetEndAngle, IsRare) = (type, offsetEndAngle, isRare);
        Amount = !isRare ? amount
            : type switch { RoulettePartType.GEM => amount + 10, RoulettePartType.COIN => amount * 2, _ => amount + 1 };
        _iconRdr.Show(false);
        // Item sprites are named after the number of their type, so BUS loads
        // "game_roulette_item_101". A new item type needs a sprite named that way.
        _iconRdr.Renderer.Sprite = GameResource.Instance.UIAtlas.GetSprite(type switch
        {
            RoulettePartType.GEM => "gem",
            RoulettePartType.COIN => "game_roulette_item_dollar_bag",
            _ => $"game_roulette_item_{(int)type}",
        });
        _iconRdr.Node.LocalScale = new(type == RoulettePartType.GEM ? 2 : 1);
        (_infoTxt.Text, _infoTxt.Color) = (Amount.ToString(CultureInfo.InvariantCulture), isRare ? RareColor : Color.White);
        // The tag grows with the text: "3000" gives 4 * 6 + 5 = 29, while a single digit gives 11,
        // a square as wide as it is high.
        _tagRdr.Size = new(_infoTxt.Text.Length * DigitWidth + TagMargin, TagHeight);
        _bgRdr.Renderer.Color = type switch
        {
            RoulettePartType.COIN => CLR_COIN,
            RoulettePartType.GEM => CLR_GEM,
            RoulettePartType.BUS => CLR_BUS,
            RoulettePartType.LIGHT => CLR_LIGHT,
            RoulettePartType.DRINK => CLR_DRINK,
            RoulettePartType.OIL => CLR_OIL,
            RoulettePartType.RADAR => CLR_RADAR,
            RoulettePartType.CONTAINER => CLR_MAGNET,
            _ => Color.White,
        };
    }

    /// <summary>
    /// Feeds the current Amount back in, so the bonus adds up with repeated calls: 10 gems become
    /// 20, then 30. Call it once for a prize.
    /// </summary>
    public void RunRare() => SetType(Type, Amount, OffsetEndAngle, true);

    public void ShowHighlight()
    {
        _highlightRdr.Show(false);
        _highlightRdr.Renderer.Alpha = HighlightAlpha;
        SoundManager.Instance.PlaySound(SoundType.RoulettePart);
    }

    public void HideHighlight() => _highlightRdr.Hide(false);

    /// <summary>Blinks, and sends the prize to the purse, also if the dialog is hidden meanwhile.</summary>
    public void RunDecide(Action? onComplete)
    {
        HideHighlight();
        SoundManager.Instance.PlaySound(SoundType.RouletteStop);
        // Even steps show the highlight and odd ones hide it. With five steps of 0.1 seconds the
        // last one shows it, so the segment stays lit when the prize leaves after half a second.
        // An even count would end dark.
        var blinks = Tween.Sequence();
        for (int i = 0; i < Blinks; i++)
            blinks.Wait(BlinkSeconds).Call(i % 2 == 0 ? ShowHighlight : HideHighlight);
        blinks.OwnedBy(this).OnComplete(() =>
        {
            // Item types share their numbers with ItemId, so a cast is enough for them. COIN and
            // GEM do not, and have to be taken out first.
            if (Type is RoulettePartType.COIN or RoulettePartType.GEM)
                CatchMoney(Amount, Type == RoulettePartType.COIN ? MoneyType.MONEY_BAG : MoneyType.GEM);
            else
                CatchItem(Amount, (ItemId)Type);
            onComplete?.Invoke();
        });
    }

    public GameMoney CatchMoney(int amount, MoneyType moneyType)
    {
        var view = GameMoney.Create(amount, moneyType, GameReference.Instance.UI.Node);
        view.AnimRoll(0);
        return Send(view);
    }

    public GameMoney CatchItem(int amount, ItemId itemId) =>
        Send(GameItem.Create(ItemMakeEntity.Create((int)itemId, amount, Vector2.Zero, GameReference.Instance.UI.Node)));

    /// <summary>
    /// The prize takes off from the segment's middle, though its view hangs under the UI node and
    /// not under the wheel.
    /// </summary>
    private GameMoney Send(GameMoney view) =>
        view.RunLiftAndCatch(Node.Position, SortingLayerName.AdDialog, SortingLayerName.AdDialog);
}
