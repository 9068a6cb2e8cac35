namespace Bonehall.Game;

/// <summary>The figure that a dig item brings onto the board. It plays its moves once and removes itself.</summary>
public class GameDigItem : ObjectAnimator
{
    public SortingLayerControl Sorting => field ??= Node.Get<SortingLayerControl>()!;

    public virtual void RunStart(Action? onComplete)
    {
    }

    protected static T CreateHidden<T>(Node parent) where T : GameDigItem, new()
    {
        var item = Instantiate<T>(parent);
        item.Hide(false);
        return item;
    }
}
