namespace Bonehall.Game;

/// <summary>A sprite of a fossil view that belongs to one part and is drawn above the view's shadows.</summary>
public abstract class GameFossilElement : ObjectRenderer
{
    private const int OrderRise = 100;

    public int PartId { get; private set; }

    /// <summary>The order that the template gave it.</summary>
    public int OrderDef { get; private set; }

    public void InitEditor(int partId) => PartId = partId;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        OrderDef = Renderer.Order;
        Renderer.Order += OrderRise;
        return true;
    }
}
