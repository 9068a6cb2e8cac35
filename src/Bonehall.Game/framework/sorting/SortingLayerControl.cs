namespace Bonehall.Game;

/// <summary>Moves everything drawn below its node to another layer, or raises it as a whole above its neighbours.</summary>
public sealed class SortingLayerControl : Behaviour
{
    private readonly List<SortingLayerEntity> _etList = [];
    private bool _isInit;

    public SortingLayerName SortingLayer { get; set; } = SortingLayerName._Parent;

    public MaskInteraction MaskInteraction { get; set; } = MaskInteraction._Parent;

    /// <summary>Among the controls of one tree the higher has the last word; at a tie, the inner.</summary>
    public int Priority { get; set; }

    /// <summary>Lets the controls at and below a node apply their values. A tree without any control stays as it is.</summary>
    public static void UpdateLayer(Node node, SortingLayerName layer, MaskInteraction mask)
    {
        bool isPending = node.Get<SortingLayerControl>() == null;
        foreach (var control in node.GetAllBelow<SortingLayerControl>(includeInactive: true).OrderBy(control => control.Priority))
        {
            if (isPending && control.Priority >= 0)
            {
                UpdateLayerInner(node, layer, mask);
                isPending = false;
            }
            UpdateLayerInner(control.Node, control.SortingLayer, control.MaskInteraction);
        }
    }

    public static void UpdateLayerInner(Node node, SortingLayerName layer, MaskInteraction mask)
    {
        foreach (var renderer in node.GetAllBelow<Renderer>(includeInactive: true))
        {
            renderer.SortingLayer = layer;
            renderer.MaskInteraction = mask;
        }
    }

    public void UpdateLayer() => UpdateLayer(Node, SortingLayer, MaskInteraction);

    public void UpdateLayer(SortingLayerName layer) => UpdateLayer(layer, MaskInteraction);

    public void UpdateLayer(SortingLayerName layer, MaskInteraction mask)
    {
        (SortingLayer, MaskInteraction) = (layer, mask);
        UpdateLayer();
    }

    /// <summary>Remembers what is drawn below with its present order. What is added later needs a forced call.</summary>
    public void InitList(bool isForce)
    {
        if (_isInit && !isForce)
            return;
        _isInit = true;
        Raise(0);
        _etList.Clear();
        foreach (var renderer in Node.GetAllBelow<Renderer>(includeInactive: true))
        {
            // Glyphs come and go, and follow their text.
            if (renderer.Node.Get<WorldTextPart>() == null)
                _etList.Add(new(renderer, renderer.Node.Get<WorldText>(), renderer.Order));
        }
    }

    /// <summary>The offset replaces the one given before; 0 restores the remembered orders.</summary>
    public void AddOrder(int offset)
    {
        InitList(false);
        Raise(offset);
    }

    private void Raise(int offset)
    {
        for (int i = _etList.Count - 1; i >= 0; i--)
        {
            var (renderer, text, orderBase) = _etList[i];
            if (!renderer.IsAlive())
                _etList.RemoveAt(i);
            else if (text != null)
                text.OrderInLayer = orderBase + offset;
            else
                renderer.Order = orderBase + offset;
        }
    }

    private readonly record struct SortingLayerEntity(Renderer Renderer, WorldText? Text, int OrderBase);
}
