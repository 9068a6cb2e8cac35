namespace Bonehall.Game;

/// <summary>
/// The builders that templates are written in. What is built takes the sorting of the nearest <c>Sorted</c> node above it,
/// and within one order it is drawn as it is written, the later on top.
/// </summary>
public static partial class Kit
{
    extension(Node node)
    {
        public Node Group(string name, Xy at = default) => new(name, node) { LocalPosition = at };

        /// <summary>Sets the sorting of what is built here afterwards; a value that is not given is inherited.</summary>
        public Node Sorted(SortingLayerName? layer = null, int? order = null, MaskInteraction? mask = null)
        {
            var outer = TemplateSorting.At(node);
            node.Add(new TemplateSorting
            {
                Layer = layer ?? outer.Layer,
                Order = order ?? outer.Order,
                Mask = mask ?? outer.Mask,
            });
            return node;
        }

        /// <summary>Draws what is built here afterwards so many orders above its surroundings.</summary>
        public Node Raised(int orders) => node.Sorted(order: TemplateSorting.At(node).Order + orders);

        public Node Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Adds any renderer to the node itself, with the sorting that holds here.</summary>
        public T AddRenderer<T>(T renderer, int? order = null) where T : Renderer
        {
            var sorting = TemplateSorting.At(node);
            renderer.SortingLayer = sorting.Layer;
            renderer.MaskInteraction = sorting.Mask;
            renderer.Order = order ?? sorting.Order;
            return node.Add(renderer);
        }

        /// <summary>A sprite on the node itself.</summary>
        public SpriteRenderer AddSprite(string? sprite, int? order = null) =>
            node.AddRenderer(new SpriteRenderer { Sprite = sprite == null ? null : Assets.Sprite(sprite) }, order);

        /// <summary>A sprite on a child of its own, which is named after the sprite unless a name is given.</summary>
        public SpriteRenderer Picture(string? sprite, Xy at = default, int? order = null, string? name = null) =>
            node.Group(name ?? sprite ?? "picture", at).AddSprite(sprite, order);

        /// <summary>A sliced or tiled sprite at any size.</summary>
        public SpriteRenderer Panel(string sprite, Xy size, Xy at = default,
            int? order = null, bool tiled = false, string? name = null)
        {
            var panel = node.Picture(sprite, at, order, name);
            (panel.Mode, panel.Size) = (tiled ? DrawMode.Tiled : DrawMode.Sliced, size);
            return panel;
        }

        /// <summary>A flat sheet of colour: a shade, a flash, a fade.</summary>
        public SpriteRenderer Sheet(Color color, Xy size, Xy at = default, int? order = null, string name = "sheet")
        {
            var sheet = node.Panel("white", size, at, order, name: name);
            sheet.Color = color;
            return sheet;
        }

        /// <summary>
        /// A window onto one layer, for the orders above <paramref name="back"/> up to <paramref name="front"/>.
        /// </summary>
        public SpriteMask Mask(Xy size, Xy at = default, SortingLayerName? layer = null,
            int back = -SpriteMask.AnyOrder, int front = SpriteMask.AnyOrder)
        {
            var child = node.Group("mask", at);
            child.LocalScale = (Vector2)size / SpriteMask.Side;
            var mask = child.Add(new SpriteMask { BackOrder = back, FrontOrder = front });
            mask.SetLayer(layer ?? TemplateSorting.At(node).Layer);
            return mask;
        }

        /// <summary>
        /// Lets the node take the pointer. With nothing drawn here yet it gets an empty sprite, which holds its place in the
        /// order.
        /// </summary>
        public Collider HitArea(Xy size, Xy offset = default)
        {
            if (node.GetBelow<Renderer>(includeInactive: true) == null)
                node.AddSprite(null);
            return node.Add(new Collider { Size = size, Offset = offset });
        }

        public Animator Animate(string controller, string? defaultState = null) =>
            node.Add(new Animator { Controller = Assets.Controller(controller), DefaultState = defaultState });

        /// <summary>An animator together with the object that hears its "AnimEnded".</summary>
        public T Animate<T>(string controller, string? defaultState = null) where T : ObjectAnimator, new()
        {
            var owner = node.Get<T>() ?? node.Add<T>();
            node.Animate(controller, defaultState).On(nameof(ObjectAnimator.AnimEnded), owner.AnimEnded);
            return owner;
        }
    }

    /// <summary>Makes a sprite an object that its owner can show and hide.</summary>
    public static ObjectRenderer AsObject(this SpriteRenderer renderer) => renderer.Node.Add<ObjectRenderer>();
}
