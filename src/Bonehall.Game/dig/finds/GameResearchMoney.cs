/*
 * Shows buried money, which blinks with a material shared by its kind, coins or gems. Create fills
 * in type, amount and group before Init, because Init picks the material and sprite by the type.
 * GetPartAndCatch starts the way out: after a delay ReleasePart lets the pile rise, and RunCatch
 * then flies it to the purse, adds the amount and removes the view. The static materials last
 * until ClearMaterial, after which the next Init makes new ones.
 */
namespace Bonehall.Game;

/// <summary>A buried pile of coins or a gem. It is credited when it arrives in the purse.</summary>
public sealed class GameResearchMoney : GameResearchPartBase
{
    private const float FlightSpeed = 480, CoinSpeed = 4;

    private static readonly Color GemTint = new(0.2299f, 0.7234f, 0.888f);
    private static readonly List<Tween> _sharedMatTwList = [];
    private static Material? _sharedCoinMat, _sharedGemMat;

    private Animator _anim = null!;

    public int Amount { get; set; }

    public AmountType AmountType { get; private set; }

    private bool IsGem => AmountType == AmountType.GEM;

    public static GameResearchMoney Create(AmountType type, int amount, GameBlockGroup? group, Node parent)
    {
        var view = Templates.Instantiate<GameResearchMoney>(parent);
        (view.AmountType, view.Type, view.Parent, view.Amount) = (type, ResearchPartType.MONEY, group, amount);
        view.Node.Name = $"{(view.IsGem ? "Gem" : "Gold")}_{amount}";
        view.Init();
        return view;
    }

    /// <summary>
    /// The pulse has no end, so its tween is kept in the static list, where ClearMaterial can stop
    /// it.
    /// </summary>
    public static Material CreateMaterial(Color color)
    {
        var mat = new Material { Color = color };
        _sharedMatTwList.Add(Pulse(mat));
        return mat;
    }

    public static void ClearMaterial()
    {
        _sharedMatTwList.Clear(false);
        _sharedCoinMat = _sharedGemMat = null;
    }

    public override bool Init()
    {
        // Money of type NONE is refused before the base's Init runs.
        if (AmountType == AmountType.NONE || !base.Init())
            return false;
        _partRdr.Material = IsGem ? _sharedGemMat ??= CreateMaterial(GemTint)
            : _sharedCoinMat ??= CreateMaterial(GameResearchFossilBase.CLR_RELEASE);
        // AnimGet swaps the shared material for _mat, and taking over the colour keeps the tint
        // the same at that moment.
        _mat.Color = _partRdr.Material.Color;
        // In the ground the still sprite shows. AnimGet switches the animator on.
        _anim.Enabled = false;
        _partRdr.Sprite = _partShadowRdr.Sprite = Assets.Sprite(IsGem ? "dig_gem" : "dig_coins");
        return true;
    }

    public override void AnimGet(float speed, Action? onComplete)
    {
        _anim.Enabled = true;
        // Coins run through the rise four times as fast: 0.4 + 1.5 + 0.5 = 2.4 s for a gem at
        // speed 1 becomes 0.6 s. Their light is shrunk to nothing below, though the base's
        // sequence still shows and hides it.
        base.AnimGet(IsGem ? speed : CoinSpeed * speed, onComplete);
        if (!IsGem)
            _light.Node.LocalScale = Vector2.Zero;
        Quillon.Utils.Play(_anim, IsGem ? "ResearchGem_Spin" : "ResearchCoin_Spin", 1);
    }

    public void GetPartAndCatch(float delay, bool isForce)
    {
        // ReleasePart tests both flags again after the delay, so a pile that came free in the
        // meantime is not caught twice. Without isForce it also needs its cells crushed, or
        // nothing happens.
        if (!IsRemove && !IsRelease)
            Tween.Delay(delay, () => ReleasePart(isForce, RunCatch)).OnScaledTime().OwnedBy(this);
    }

    /// <summary>Flies to the purse.</summary>
    public void RunCatch()
    {
        var end = GameReference.Instance.UI.MoneyGauge.CatchPosition;
        Node.SetParent(GameReference.Instance.OverlayTf);
        // The purse belongs to the interface, so the pile moves to the UI layer and leaves the
        // sprite masks behind.
        Sorting.UpdateLayer(SortingLayerName.UI, MaskInteraction.None);
        Sorting.AddOrder(201);
        // A distance of 240 takes 0.5 s, and one of 48 would take 0.1 s and is raised to 0.2. That
        // minimum also keeps the start of the shadow's fade, seconds - FlightMin, from falling
        // below 0.
        float seconds = Math.Max(Vector2.Distance(Node.Position, end) / FlightSpeed, FlightMin);
        // Moving _partGrp back to 0 undoes the lift from the rise, so the picture itself meets the
        // purse and not a point above it.
        Tween.Sequence().Then(Node.Travel(end, seconds).Eased(Ease.InQuad)).Join(_partGrp.MoveY(0, seconds))
            .Insert(seconds - FlightMin, _partShadowRdr.FadeTo(0, FlightMin))
            .OnComplete(() =>
            {
                (IsGem ? DataManager.Instance.GemAmount : DataManager.Instance.GoldAmount).Add(Amount);
                SoundManager.Instance.PlaySound(SoundType.MoneyUpdate);
                Remove();
            });
    }

    [Template("Prefabs/World/GameResearchMoneyPrefab")]
    private void Build(Node root)
    {
        BuildFind(root);
        _anim = root.Animate("DigMoney");
    }
}
