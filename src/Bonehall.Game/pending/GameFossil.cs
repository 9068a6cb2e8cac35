/*
 * Builds fossils from the "fossil" template through Make. The ids given to the Create methods are
 * not used, so Data is null until a caller sets it, and the view methods change nothing.
 */
namespace Bonehall.Game;

public class GameFossil : ObjectBase
{
    public FossilData? Data { get; set; }
    public DisplayDirection Direction { get; set; }
    public SortingLayerControl Sorting { get; private set; } = null!;
    public List<GameFossilTotal> TotalList { get; } = [];
    public static GameFossil CreateByOwnId(int ownId, Node parent) => Make<GameFossil>(parent);
    public void InitLocalPosition(Vector2 localPos) { }
    public void UpdateView(bool isAnim) { }
    public void UpdateColor(int colorId, bool isAnim) { }
    /// <summary>
    /// Sorting is set inside the build callback; a fossil constructed any other way keeps it null
    /// despite its non-nullable type.
    /// </summary>
    protected static T Make<T>(Node parent) where T : GameFossil, new() => Templates.Build<T>("fossil", parent, (f, root) => f.Sorting = root.Add<SortingLayerControl>());
}

public sealed record GameFossilTotal(ObjectRenderer Total, ObjectRenderer Overlay);

public sealed class GameFossil1Main : GameFossil
{
    public static GameFossil1Main Create(int fossilId, GameDisplay display) => Make<GameFossil1Main>(display.Node);
    public void SetButtonVisible(bool visible, bool isAnim) { }
}

public sealed class GameFossil1Collection : GameFossil
{
    public void SetButtonVisible(bool visible, bool btnControllable, bool isAnim) { }
}
